namespace Drovanthe.Desktop;

/// <summary>Draws the ticker's bands and their texts.</summary>
internal static class TickerPainter
{
    /// <summary>The font size as a share of the band's height.</summary>
    private const float TextShare = 0.56f;

    /// <summary>Bands are darkened to sit with the game's cards and to carry light text.</summary>
    private const float Darkening = 0.3f;

    private const float UsualAspect = 16f / 9;

    private static readonly Color Night = Color.FromRgb(0x151B24);

    public static void Draw(MapFrame frame, SpriteBatch batch, TextSprites texts)
    {
        foreach (TickerBand band in frame.Map.Ticker.Bands)
        {
            Rect area = band.AreaIn(frame.Size);
            batch.Fill(area, band.Background.Mix(Night, Darkening));

            // Texts are spaced by the view's width, so in a narrow window that must limit their size too.
            float size = TextShare * band.Height * Math.Min(frame.Height, frame.Width / UsualAspect);
            foreach (TickerText text in band.Texts.Where(text => text.IsLit && Math.Abs(text.Offset) < 1))
                texts.Draw(text.Text, new TextStyle(size, text.Color), area.Center + new Vector2(text.Offset * area.Width, 0));
        }
    }
}
