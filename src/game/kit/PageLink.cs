namespace Drovanthe.Game;

/// <summary>A large button that leads on to a page, with a line that says what is found there.</summary>
public sealed class PageLink : Button
{
    private readonly Text about;

    public PageLink(string icon, Text title, Text explanation, Action open) : base(default, open)
    {
        (about, Explanation) = (explanation, Kit.Caption(explanation).With(it => it.Wrap = true));
        (Height, Gap, Padding) = (72, 12, Edges.Of(12, 0));
        AddAll(
            new Icon(icon, 28) { Color = Theme.Gold },
            new Column(Kit.Strong(title), Explanation) { Gap = 0, Grow = 1 },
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
