namespace Drovanthe.Desktop;

/// <summary>Draws the ticker's bands like the game's cards, dark and with a shadow, each lit by its own colour.</summary>
internal static class TickerPainter
{
    // The font size, the shadow's depth and the edge line's thickness, as shares of the band's height.
    private const float TextShare = 0.5f, ShadowShare = 0.4f, EdgeShare = 0.03f;

    // How much of the band's colour lies on the card at its left and right ends.
    private const float LeftGlow = 0.85f, RightGlow = 0.2f;

    private const float UsualAspect = 16f / 9;

    private static readonly Color Shadow = Color.Black.WithAlpha(0.35f), NoShadow = Color.Black.WithAlpha(0);
    private static readonly Color Edge = Color.White.WithAlpha(0.2f);

    public static void Draw(MapFrame frame, SpriteBatch batch, TextSprites texts)
    {
        // All shadows first, so that none falls on a neighbouring band.
        foreach (TickerBand band in frame.Map.Ticker.Bands)
            DrawShadow(band.AreaIn(frame.Size), batch);

        foreach (TickerBand band in frame.Map.Ticker.Bands)
        {
            Rect area = band.AreaIn(frame.Size);
            DrawPlate(area, band.Background, batch);

            // Texts are spaced by the view's width, so in a narrow window that must limit their size too.
            float size = TextShare * band.Height * Math.Min(frame.Height, frame.Width / UsualAspect);
            foreach (TickerText text in band.Texts.Where(text => text.IsLit && Math.Abs(text.Offset) < 1))
                texts.Draw(text.Text, new TextStyle(size, text.Color), area.Center + new Vector2(text.Offset * area.Width, 0));
        }
    }

    private static void DrawShadow(Rect area, SpriteBatch batch)
    {
        float depth = ShadowShare * area.Height;
        batch.FillDown(area with { Y = area.Y - depth, Height = depth }, NoShadow, Shadow);
        batch.FillDown(area with { Y = area.MaxY, Height = depth }, Shadow, NoShadow);
    }

    private static void DrawPlate(Rect area, Color color, SpriteBatch batch)
    {
        batch.Fill(area, Theme.Card);
        batch.FillAcross(area, color.WithAlpha(color.A * LeftGlow), color.WithAlpha(color.A * RightGlow));
        batch.Fill(area with { Height = Math.Max(1, EdgeShare * area.Height) }, Edge);
    }
}
