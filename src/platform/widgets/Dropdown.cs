namespace Drovanthe.Platform;

/// <summary>An entry of a dropdown.</summary>
public sealed record Option(Text Text, Picture? Picture = null);

/// <summary>Shows one of its options, and opens the list of all of them when clicked.</summary>
public sealed class Dropdown : Control
{
    private readonly Image picture;
    private readonly Label label;
    private int value;

    public Dropdown(Action? changed = null)
    {
        (Changed, Height, MinWidth, Corner, Padding) = (changed, Theme.ControlHeight, 140, Theme.ControlCorner, Edges.Of(12, 0));
        picture = Add(OptionPicture(null));
        label = Add(new Label { Style = TextStyle.Strong, Grow = 1 });
        Add(new Icon(Glyphs.ChevronDown, 16));
    }

    /// <summary>The numbers of its options are written in a form of their own, both when chosen and in the open list.</summary>
    public bool KeepsItsForm { get => label.KeepsItsForm; set => label.KeepsItsForm = value; }

    /// <summary>Raised when <see cref="Value"/> is really changed, by the user or from code.</summary>
    public Action? Changed { get; set; }

    /// <summary>Replacing the options keeps the position, brought back inside the list, and raises nothing.</summary>
    public IReadOnlyList<Option> Options
    {
        get;
        set
        {
            field = value;
            Select(this.value);
        }
    } = [];

    /// <summary>The position of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            if (Select(value))
                Changed?.Invoke();
        }
    }

    /// <summary>Null while there are no options.</summary>
    public Option? Chosen => Options.Count > 0 ? Options[value] : null;

    internal static Image OptionPicture(Picture? picture) => new(27, 18, picture) { Corner = 2, Active = picture is not null };

    protected internal override void Click()
    {
        if (Options.Count > 0)
            Input.Open(new DropdownList(this));
    }

    protected internal override bool KeyDown(Key key)
    {
        Value += key switch { Key.Up => -1, Key.Down => 1, _ => 0 };
        return key is Key.Up or Key.Down;
    }

    protected override void DrawSelf(DrawList list) => list.Box(Bounds, Corner, Lit(Theme.Control), Theme.Line);

    private bool Select(int position)
    {
        bool changed = Change(ref value, Math.Clamp(position, 0, Math.Max(0, Options.Count - 1)));
        (label.Text, picture.Picture, picture.Active) = (Chosen?.Text ?? "", Chosen?.Picture, Chosen?.Picture is not null);
        return changed;
    }
}
