namespace Drovanthe.Game;

/// <summary>The pieces that panels are laid out from.</summary>
public static class Kit
{
    public static Label Caption(Text text = default) => new(text) { Style = TextStyle.Caption, Color = Theme.Muted };

    /// <summary>A caption that may take several lines.</summary>
    public static Label Hint(Text text = default) => Caption(text).With(it => it.Wrap = true);

    public static Label Strong(Text text = default) => new(text) { Style = TextStyle.Strong };

    public static Label Heading(Text text = default) => new(text) { Style = TextStyle.Heading };

    /// <summary>A figure: bold, and aligned right.</summary>
    public static Label Number(Text text = default) => new(text) { Style = TextStyle.Strong, TextAlign = Align.End };

    /// <summary>Running text that explains something.</summary>
    public static Label Paragraph(Text text = default) => new(text) { Wrap = true, Color = Theme.Muted };

    public static Label CentredParagraph(Text text) => Paragraph(text).Aligned(Align.Center);

    public static Icon GoldIcon(string icon, float size = 20) => new(icon, size) { Color = Theme.Gold };

    /// <summary>Texts close above one another, which take the spare room of their row.</summary>
    public static Column Lines(params IEnumerable<Widget> lines) => new(lines) { Gap = 0, Grow = 1 };

    /// <summary>A flag in 3:2.</summary>
    public static Image Flag(float width = 27) => new(width, width * 2 / 3) { Corner = width < 40 ? 2 : 3 };

    /// <summary>The one main action of a view.</summary>
    public static Button Primary(Text caption, Action pressed, string? icon = null) =>
        new(caption, pressed, icon) { Style = ButtonStyle.Primary, Height = 44, MinWidth = 140, Padding = Edges.Of(24, 0) };

    public static Button Danger(Text caption, Action pressed, string? icon = null) =>
        new(caption, pressed, icon) { Style = ButtonStyle.Danger };

    /// <summary>The way back to the page before, at the left of a footer; null leaves it out.</summary>
    public static Button Back(Action? back) =>
        new(T("Back"), back, Glyphs.ChevronLeft) { Height = 44, Active = back is not null };

    /// <summary>A square button with only an icon; <paramref name="name"/> is its tooltip.</summary>
    public static Button IconButton(string icon, Text name, Action? pressed, ButtonStyle style = ButtonStyle.Normal) =>
        new(default, pressed, icon) { Tooltip = name, Style = style, Width = Theme.ControlHeight, Padding = 0 };

    /// <summary>A dark card that floats over the map.</summary>
    public static Column Card(params IEnumerable<Widget> content) =>
        new(content) { Background = Theme.Card, Border = Theme.Line, Corner = Theme.CardCorner, Shadow = true, Padding = 16 };

    /// <summary>A group of things on a card.</summary>
    public static Column Tile(params IEnumerable<Widget> content) =>
        new(content) { Background = Theme.Tile, Corner = Theme.ControlCorner, Padding = 12 };

    /// <summary>One page of a dialog, which takes all the room there is.</summary>
    public static Column Page(params IEnumerable<Widget> content) => new(content) { Gap = 12, Grow = 1 };

    /// <summary>A page's title, above a sentence that explains the page.</summary>
    public static Column PageHead(Text title, Text explanation) => new(Heading(title), Paragraph(explanation)) { Gap = 4 };

    /// <summary>A dialog's last line, below a rule, gathered at the right. Put a spacer after what belongs at the left.</summary>
    public static Column Footer(params IEnumerable<Widget> content) =>
        new(new Rule(), new Row(content) { Gap = 12, Justify = Align.End }) { Gap = 16 };

    /// <summary>A page's last line: the way back at the left, and its actions at the right.</summary>
    public static Column BackFooter(Action back, params IEnumerable<Widget> actions) =>
        Footer([Back(back), new Spacer(), .. actions]);

    /// <summary>A gold icon and an amount of what it stands for.</summary>
    public static Row Amount(string icon, Label amount) => new(GoldIcon(icon), amount);

    /// <summary>A caption at the left and its value at the right.</summary>
    public static Row StatRow(Text caption, Widget value, string? icon = null)
    {
        Label label = new(caption) { Color = Theme.Muted, Grow = 1 };
        return icon is null ? new(label, value) : new(new Icon(icon), label, value);
    }

    /// <summary>The two ends of the slider above it.</summary>
    public static Row Limits(Label least, Label most) =>
        new(Caption(T("At least")), least.Growing(), Caption(T("At most")), most) { Gap = 4 };

    /// <summary>Something to buy: what it is, what it gives, what it costs and the button that buys it.</summary>
    public static Row PriceRow(string icon, Text name, Widget gives, Widget price, Button buy) =>
        new(new Icon(icon, 28), Lines(Strong(name), gives), price, buy)
        {
            Gap = 12,
            Background = Theme.Tile,
            Corner = Theme.ControlCorner,
            Padding = Edges.Of(12, 8),
        };

    /// <summary>Introduces a page that offers only one thing. It takes the spare room.</summary>
    public static Column Feature(string icon, Text title, Text explanation) =>
        new(GoldIcon(icon, 72), Heading(title), CentredParagraph(explanation))
        {
            Across = Align.Center,
            Justify = Align.Center,
            Padding = Edges.Of(24, 8),
            Grow = 1,
        };

    /// <summary>Covers the window while the player has to wait. It starts hidden.</summary>
    public static Stack Waiting(Text message) =>
        new(Card(new Row(GoldIcon(Icons.Time, 28), Heading(message)) { Gap = 12, Padding = 8 })
            .At(Align.Center, Align.Center))
        {
            Background = Theme.Scrim,
            Active = false,
        };

    /// <summary>Stands in for a list that has nothing to show.</summary>
    public static Column Empty(string icon, Text why) =>
        new(new Icon(icon, 48) { Color = Theme.Line }, CentredParagraph(why))
        {
            Across = Align.Center,
            Justify = Align.Center,
            Gap = 12,
            Padding = 24,
            Grow = 1,
        };
}
