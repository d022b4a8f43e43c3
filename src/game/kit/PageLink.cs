namespace Drovanthe.Game;

/// <summary>A large button that leads on to a page, with a line that says what is found there.</summary>
public sealed class PageLink : Button
{
    public PageLink(string icon, Text title, Text explanation, Action open) : base(default, open, icon)
    {
        (Height, Gap, Padding, Icon.Width, Icon.Height) = (88, 16, Edges.Of(16, 0), 32, 32);
        Explanation = Kit.Caption(explanation).With(it => it.Wrap = true);
        AddAll(new Column(Kit.Strong(title), Explanation) { Gap = 4, Grow = 1 }, new Icon(Glyphs.ChevronRight, 16));
    }

    public Label Explanation { get; }

    /// <summary>Enables the link, or has it say why it is closed, in a colour that can still be read when dimmed.</summary>
    public void Gate(Text explanation, Text obstacle)
    {
        Enabled = obstacle.IsEmpty;
        (Explanation.Text, Explanation.Color) = Enabled ? (explanation, Theme.Muted) : (obstacle, Color.White);
    }
}
