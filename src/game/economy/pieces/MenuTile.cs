namespace Drovanthe.Game;

/// <summary>A large button that leads to a page: an icon, the page's name and a line about it.</summary>
public sealed class MenuTile : Button
{
    private readonly Label note;
    private readonly Text about;

    public MenuTile(string icon, Text name, Text about, Action open) : base(default, open)
    {
        (this.about, note) = (about, Kit.Caption(about).With(it => it.Wrap = true));
        (Height, Gap, Padding) = (72, 12, Edges.Of(12, 0));
        AddAll(
            new Icon(icon, 28) { Color = Theme.Gold },
            new Column(Kit.Strong(name), note) { Gap = 0, Grow = 1 },
            new Icon(Glyphs.ChevronRight, 16));
    }

    /// <summary>Disables the tile and says why; an empty text enables it.</summary>
    public Text Obstacle
    {
        // The reason starts brighter, so that it can still be read on the dimmed tile.
        set => (Enabled, note.Text, note.Color) = value.IsEmpty ? (true, about, Theme.Muted) : (false, value, Color.White);
    }
}
