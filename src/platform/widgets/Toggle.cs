namespace Drovanthe.Platform;

/// <summary>A switch with a caption.</summary>
public sealed class Toggle : Control
{
    private const float KnobInset = 2;

    private readonly Widget track = new() { Width = 36, Height = 20 };

    public Toggle(Text caption = default, Action? changed = null)
    {
        (Changed, Height) = (changed, 28);
        Add(track);
        Label = Add(new Label(caption) { Active = !caption.IsEmpty });
    }

    /// <summary>Raised when <see cref="IsOn"/> really changes, by the user or from code.</summary>
    public Action? Changed { get; set; }

    public Label Label { get; }

    /// <summary>Switching this toggle on first switches the others of its group off.</summary>
    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke();
        }
    }

    protected internal override void Click() => IsOn = !IsOn || Group is not null;

    protected override void DrawSelf(DrawList list)
    {
        base.DrawSelf(list);
        Rect inside = track.Bounds.Inflate(-KnobInset);
        Rect knob = inside with { X = IsOn ? inside.MaxX - inside.Height : inside.X, Width = inside.Height };
        list.Pill(track.Bounds, Lit(IsOn ? Theme.Gold : Theme.Line));
        list.Pill(knob, IsOn ? Color.White : Theme.Muted);
    }
}

/// <summary>Toggles of which at most one is on. A click does not switch that one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Toggle other in Members.Where(member => member != chosen))
            other.IsOn = false;
    }
}
