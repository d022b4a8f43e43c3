namespace Drovanthe.Game;

/// <summary>A large button that leads on to a page, with a line that says what is found there.</summary>
public sealed class PageLink : Button
{
    private readonly Text about;

    public PageLink(string icon, Text title, Text explanation, Action open) : base(default, open)
    {
        (about, Explanation) = (explanation, Kit.Hint(explanation));
        (Height, Gap, Padding) = (72, 12, Edges.Of(12, 0));
        AddAll(
            Kit.GoldIcon(icon, 28),
            Kit.Lines(Kit.Strong(title), Explanation),
            new Icon(Glyphs.ChevronRight, 16));
    }

    public Label Explanation { get; }

    /// <summary>Disables the link and says why, in a colour that can be read when dimmed; an empty text enables it.</summary>
    public Text Obstacle
    {
        set
        {
            Enabled = value.IsEmpty;
            (Explanation.Text, Explanation.Color) = Enabled ? (about, Theme.Muted) : (value, Color.White);
        }
    }
}
