namespace Drovanthe.Game;

/// <summary>The pieces that the help and tutorial pages are made of.</summary>
internal static class Lesson
{
    private const float SubjectHeight = 44;

    /// <summary>One rule: a heading and a few sentences.</summary>
    public static Row Point(string icon, Text heading, Text text) =>
        new(
            Kit.GoldIcon(icon, 24).At(Align.Start, Align.Start),
            new Column(Kit.Strong(heading), Kit.Paragraph(text)) { Gap = 2, Grow = 1 })
        {
            Gap = 12,
            Across = Align.Start,
            AlignY = Align.Start,
        };

    /// <summary>Figures spread over the spare room. Their buttons are only to look at, so a pane takes the mouse.</summary>
    public static Stack Picture(params IEnumerable<Widget> figures) =>
        new(new Row([.. figures.SelectMany(Spaced), new Spacer()]) { Gap = 0 }, new Widget { BlocksInput = true })
        {
            Background = Theme.Well,
            Corner = Theme.CardCorner,
            Grow = 1,
        };

    /// <summary>A picture of figures that follow one from another.</summary>
    public static Stack Sequence(params IEnumerable<Widget> figures) =>
        Picture(figures.SelectMany(figure => new[] { Arrow(), figure }).Skip(1));

    /// <summary>Something to look at above its caption.</summary>
    public static Column Figure(Text caption, params IEnumerable<Widget> subject) =>
        new(new Row(subject) { Height = SubjectHeight, Gap = 4 }, Kit.Caption(caption)) { Across = Align.Center };

    public static Column Figure(Text caption, params string[] icons) =>
        Figure(caption, icons.Select(icon => Kit.GoldIcon(icon, 36)));

    public static Image Flag(string country) =>
        Kit.Flag(54).With(flag => flag.Picture = Flags.Small(country));

    public static Button Sample(Text caption, string? icon = null, ButtonStyle style = ButtonStyle.Normal) =>
        new(caption, icon: icon) { Style = style };

    /// <summary>Only outlined in gold, so that nobody takes it for the page's own action.</summary>
    public static Button NextTurn() => Sample(T("Next turn"), Glyphs.Next).With(sample => sample.Selected = true);

    private static Widget[] Spaced(Widget figure) => [new Spacer(), figure];

    private static Icon Arrow() => new Icon(Glyphs.ArrowRight) { Margin = new(Bottom: 24) };
}
