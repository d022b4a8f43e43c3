namespace Drovanthe.Desktop;

/// <summary>Draws coasts and frontiers as soft-edged lines, which also cover the stepped edges of the land under them.</summary>
internal static class BorderPainter
{
    /// <summary>Lines are full width from this zoom inwards and thin out towards the view of the whole world.</summary>
    private const float FullWidthZoom = 0.1f;
    private const float ThinnestShare = 0.62f;

    private static readonly Color PlainCoastColor = Color.FromRgb(0xA9BEC4);

    private enum Kind
    {
        None,

        /// <summary>The coast of a hidden country.</summary>
        PlainCoast,

        /// <summary>Between two countries that bear the same label, and so belong together.</summary>
        Inner,
        Coast,
        Frontier,
    }

    public static void Draw(MapFrame frame, AtlasMeshes meshes, Rect view, ShaderProgram program)
    {
        WorldMap map = frame.Map;
        Kind[] kinds = [.. map.Atlas.Borders.Select(border => KindOf(border, map.Countries))];
        float thinning = Math.Clamp(MathF.Pow(FullWidthZoom / map.Zoom, 0.25f), ThinnestShare, 1);
        program.Set("pixelSize", new Vector2(2) / frame.Size);

        DrawAll(Kind.PlainCoast, PlainCoastColor, 1.3f, 1);
        DrawAll(Kind.Inner, map.FrontierColor, 1, 0.3f);
        DrawAll(Kind.Coast, map.FrontierColor, 1.2f, 0.62f);
        DrawAll(Kind.Frontier, map.FrontierColor, 1.3f, 0.72f);

        void DrawAll(Kind kind, Color color, float width, float opacity)
        {
            // A line under a pixel wide is drawn one pixel wide and paler instead.
            float pixels = frame.ToPixels(width * thinning);
            program.Set("reach", (Math.Max(pixels, 1) + 1) / 2);
            program.Set("color", color.WithAlpha(color.A * opacity * Math.Min(pixels, 1)).Premultiplied());
            using var lines = new RunDrawer(meshes.Lines, view);
            for (int border = 0; border < kinds.Length; border++)
            {
                if (kinds[border] == kind)
                    lines.Draw(meshes.Borders[border]);
            }
        }
    }

    private static Kind KindOf(Border border, IReadOnlyList<Country> countries)
    {
        Country left = countries[border.Left];
        if (border.Right < 0)
            return left.Hidden ? Kind.PlainCoast : Kind.Coast;

        Country right = countries[border.Right];
        if ((left.Hidden && right.Hidden) || left.MergedInto == right || right.MergedInto == left)
            return Kind.None;
        return left.Label == right.Label ? Kind.Inner : Kind.Frontier;
    }
}
