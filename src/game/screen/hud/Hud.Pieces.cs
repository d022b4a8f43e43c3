namespace Drovanthe.Game;

// The looks of the HUD's buttons and read-outs.
public sealed partial class Hud
{
    /// <summary>A line of the left panel.</summary>
    public static Button Entry(string icon, Text caption)
    {
        Button entry = new(caption, icon: icon) { Style = ButtonStyle.Quiet, Justify = Align.Start, Padding = Edges.Of(8, 0) };
        entry.Label.Style = TextStyle.Body;
        return entry;
    }

    private static Row Floating(Row row, Edges padding) => row.With(it =>
        (it.Background, it.Border, it.Corner, it.Shadow, it.Padding) = (Theme.Card, Theme.Line, Theme.CardCorner, true, padding));

    /// <summary>A disabled button is see-through, so one that lies on the map needs something behind it.</summary>
    private static Stack Backed(Button button) =>
        new(button) { Background = Theme.Card, Corner = Theme.CardCorner, HideWhenEmpty = true };

    private static void Explain(Row hint, Text text) =>
        hint.AddAll(Kit.GoldIcon(Glyphs.Info), new Label(text));

    private static Row Stock(string icon, Label amount, Text name) =>
        Kit.Amount(icon, amount).With(row => (row.Tooltip, row.Yields) = (name, true));

    private static Button BarButton(string icon, Text name) => Kit.IconButton(icon, name, null, ButtonStyle.Quiet);

    private static Button Gauge(Text name) =>
        new(default) { Style = ButtonStyle.Quiet, Tooltip = name, Padding = Edges.Of(GaugePadding, 0) };

    private static Button FloatingButton(string icon, Text name) =>
        Kit.IconButton(icon, name, null).Wide(BarHeight).High(BarHeight)
            .With(it => (it.Corner, it.Shadow) = (Theme.CardCorner, true));

    /// <summary>Marked in its mode and in the views that <paramref name="alike"/> names, which have no button on show.</summary>
    private static Tab ModeButton(Text caption, Oyun_Modları mode, params Oyun_Modları[] alike) =>
        new(caption, () => Oyunn.Oyun_Modu = mode, () => Oyunn.Oyun_Modu == mode || alike.Contains(Oyunn.Oyun_Modu))
        {
            Grow = 0,
            Padding = Edges.Of(12, 0),
        };

    private static Button MainButton(Text caption, string icon)
    {
        Button button = new(caption, icon: icon, iconTrails: true) { Style = ButtonStyle.Primary };
        (button.Label.Style, button.Corner, button.Shadow) = (TextStyle.Heading, Theme.CardCorner, true);
        return button.Wide(CardWidth).High(BarHeight);
    }
}
