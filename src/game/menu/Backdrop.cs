namespace Drovanthe.Game;

/// <summary>The still world map behind the main menu.</summary>
internal static class Backdrop
{
    private const float Zoom = 0.5f;
    private const float PaintOpacity = 0.55f;

    private static readonly int[] Palette = [0xD9534A, 0xE9B13F, 0x3F9E6E, 0x3F7FD0, 0x9460C4, 0xE5803A, 0x35A9B0];

    /// <summary>The Old World, with neighbours in different colours. It draws on no chance, so it never changes.</summary>
    public static WorldMap NewMap()
    {
        WorldMap map = new(MapEdition.Modern) { Interactive = false, ShowLabels = false };
        map.LookAt(Globe.Position(longitude: 8, latitude: 22), Zoom);
        foreach (Country country in map.Countries)
            Paint(country, map.Find(SplitCountry.MainOf(country.Name)) ?? country);
        return map;
    }

    private static void Paint(Country country, Country whole)
    {
        for (int tried = 0; whole.SurfaceColor == Color.Clear; tried++)
        {
            Color color = Color.FromRgb(Palette[(whole.Index + tried) % Palette.Length]).WithAlpha(PaintOpacity);
            if (tried == Palette.Length || whole.Neighbours.All(neighbour => neighbour.SurfaceColor != color))
                whole.Paint(color);
        }

        country.Paint(whole.SurfaceColor);
    }
}

/// <summary>Darkens the left of the window, so that the title stands clear of the map.</summary>
internal sealed class Shade : Stack
{
    private static readonly Color[] Fading =
        [.. ((float[])[0.96f, 0.94f, 0.88f, 0.74f, 0.46f, 0.18f, 0.04f, 0]).Select(Theme.Well.WithAlpha)];

    public Shade() => (Width, AlignX) = (800, Align.Start);

    protected override void DrawSelf(DrawList list) => list.Gradient(Bounds, 0, Fading);
}
