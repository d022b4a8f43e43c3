namespace Drovanthe.Game;

/// <summary>The pieces that the help and tutorial pages are made of.</summary>
internal static class Lesson
{
    private const float PictureHeight = 112;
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

    /// <summary>Figures side by side. The buttons among them are only to look at, so a pane takes the mouse from them.</summary>
    public static Stack Picture(params IEnumerable<Widget> figures) =>
        new(new Row(figures) { Gap = 20, Justify = Align.Center, Padding = Edges.Of(8, 0) }, new Widget { BlocksInput = true })
        {
            Background = Theme.Well,
            Corner = Theme.CardCorner,
            Height = PictureHeight,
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

    private static Widget Arrow() => new Icon(Glyphs.ArrowRight) { Margin = new(Bottom: 24) };
}
