/*
 * Builds the legend cards that the HUD places above its mode buttons. Population, Diplomacy and
 * Points each choose their colours and captions, then pass through Swatch, Scale and Legend, which
 * give them one look. Nothing is kept between calls: each call makes new widgets, and a title
 * passed in stays under its caller's control.
 */
namespace Drovanthe.Game;

/// <summary>The keys to the colours of the map's three views.</summary>
internal static class MapLegend
{
    private const int PopulationShades = 6;
    private const int MillionsPerShade = 25;
    private const float MillionsAtFullRed = 127.5f;

    /// <summary>
    /// The shades stand for 0, 25, 50, 75, 100 and 125 million. The last, (6 - 1) * 25 = 125, is
    /// captioned "125+" as it covers everything above. Its mix is 125 / 127.5, about 0.98, just
    /// short of full red.
    /// </summary>
    public static Column Population() => Legend(
        Kit.Strong(T("Inhabitants in millions")),
        Scale(Enumerable.Range(0, PopulationShades).Select(shade => shade * MillionsPerShade).Select(millions => Swatch(
            Color.White.Mix(Color.Red, millions / MillionsAtFullRed),
            millions < (PopulationShades - 1) * MillionsPerShade ? $"{millions}" : $"{millions}+"))),
        T("Click a country for its figures."));

    public static Column Diplomacy(Label title) => Legend(
        title,
        Scale(
            Swatch(Diplomacy_Durum.Baris.MapColor(), T("Itself and friends")),
            Swatch(Diplomacy_Durum.Savas.MapColor(), T("War")),
            Swatch(Diplomacy_Durum.Ateskes.MapColor(), T("Truce")),
            Swatch(Diplomacy_Durum.Yok.MapColor(), T("No ties"))),
        T("Click a country to see the world from its side."));

    public static Column Points(Label title) => Legend(
        title,
        new Row(Swatch(Color.Black, T("Itself")), PointScale()) { Gap = 16 },
        T("War can be declared at -3, friendship made at +3."));

    /// <summary>
    /// Gives each member of Diplomacy_Puan a swatch, so a new member appears here by itself.
    /// Enum.GetValues sorts by the underlying value read as unsigned, not by declaration.
    /// </summary>
    public static Row PointScale() =>
        Scale(Enum.GetValues<Diplomacy_Puan>().Select(points => Swatch(points.MapColor(), Standing.Signed(points))));

    private static Column Legend(Label title, Row scale, Text advice) =>
        Kit.Card(title, scale, Kit.Caption(advice)).With(card => (card.Across, card.Padding) = (Align.Center, Edges.Of(16, 12)));

    private static Row Scale(params IEnumerable<Widget> swatches) => new(swatches) { Gap = 4 };

    private static Column Swatch(Color color, Text caption) =>
        new(
            new Widget { Height = 12, Corner = 3, Background = color, Border = Theme.Muted },
            new Label(caption) { Style = TextStyle.Caption, TextAlign = Align.Center, Padding = Edges.Of(8, 0) })
        {
            Gap = 4,
            MinWidth = 44,
        };
}
