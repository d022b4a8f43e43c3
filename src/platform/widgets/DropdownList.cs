namespace Drovanthe.Platform;

/// <summary>A dropdown's open list. It covers the window, so a click beside it closes it. Typing jumps to an entry.</summary>
public sealed class DropdownList : Control
{
    private const float Clearance = 4;
    private const float EntryHeight = 32, ListPadding = 4;

    /// <summary>Ten whole entries: a longer list scrolls.</summary>
    private const float LongestList = 2 * ListPadding + 10 * EntryHeight;

    /// <summary>How far a list stays from the window's edges, so that it plainly ends inside the window.</summary>
    private const float EdgeMargin = 12;

    private readonly Dropdown owner;
    private readonly ScrollList list;
    private int marked;
    private string typed = "";

    internal DropdownList(Dropdown owner)
    {
        this.owner = owner;
        Entries = [.. owner.Options.Select(Entry)];
        list = Add(new ScrollList(Entries)
        {
            Background = Theme.Card,
            Border = Theme.Line,
            Corner = Theme.ControlCorner,
            Shadow = true,
            Padding = ListPadding,
            MaxHeight = LongestList,
        });
        list.Rows.Gap = 0;
        Mark(owner.Value);
    }

    public IReadOnlyList<Button> Entries { get; }

    internal bool IsOrphaned => !owner.IsUsable;

    protected override bool FollowsAnother => true;

    protected internal override void Click() => Input.ClosePopup();

    protected internal override bool KeyDown(Key key)
    {
        typed = "";
        if (key == Key.Enter)
            Choose(marked);
        else if (key == Key.Back)
            Input.ClosePopup();
        else
            Mark(marked + key switch { Key.Up => -1, Key.Down => 1, Key.Home => -marked, Key.End => Entries.Count, _ => 0 });
        return true;
    }

    protected internal override void Type(string text)
    {
        typed = FirstStartingWith(typed + text) >= 0 ? typed + text : text;
        if (FirstStartingWith(typed) is var position and >= 0)
            Mark(position);
    }

    /// <summary>
    /// The list opens on a layer of its own, whose content is the whole screen: downwards where it fits, else towards the
    /// side with more room, and shortened then to whole entries that it scrolls through.
    /// </summary>
    protected override void PlaceChildren(Rect content)
    {
        Rect anchor = owner.Bounds.Inflate(Clearance);
        float width = Math.Max(owner.Bounds.Width, list.WantedWidth() + 16);
        float whole = list.HeightIn(width);
        float below = content.MaxY - EdgeMargin - anchor.MaxY, above = anchor.Y - content.Y - EdgeMargin;
        bool opensDown = whole <= below || (whole > above && below >= above);
        float room = Math.Max(0, opensDown ? below : above);
        float height = whole <= room ? whole : Math.Min(whole, WholeEntriesIn(room));
        float top = opensDown ? anchor.MaxY : anchor.Y - height;
        list.Place(new(Math.Max(content.X, Math.Min(owner.Bounds.X, content.MaxX - width)), top, width, height));
    }

    /// <summary>The height of as many whole entries as fit into the room, and at least of one.</summary>
    private static float WholeEntriesIn(float room) =>
        2 * ListPadding + EntryHeight * Math.Max(1, MathF.Floor((room - 2 * ListPadding) / EntryHeight));

    private Button Entry(Option option, int position)
    {
        Button entry = new(default, () => Choose(position))
        {
            Style = ButtonStyle.Quiet,
            Justify = Align.Start,
            Height = EntryHeight,
            Padding = Edges.Of(8, 0),
        };
        Color ink = position == owner.Value ? Theme.Gold : Theme.Text;
        Label text = new(option.Text) { Color = ink, KeepsItsForm = owner.KeepsItsForm };
        entry.AddAll(Dropdown.OptionPicture(option.Picture), text);
        return entry;
    }

    private int FirstStartingWith(string start) =>
        owner.Options.ToList().FindIndex(option => option.Text.ToString().StartsWith(start, StringComparison.OrdinalIgnoreCase));

    private void Mark(int position)
    {
        Entries[marked].Selected = false;
        marked = Math.Clamp(position, 0, Entries.Count - 1);
        Entries[marked].Selected = true;
        list.Reveal(Entries[marked]);
    }

    private void Choose(int position)
    {
        Input.ClosePopup();
        owner.Value = position;
    }
}
