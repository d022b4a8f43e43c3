/*
 * Paints an explosion as 16 frames on one transparent sheet of 1024 by 1024 pixels. Bake moves the
 * origin to the middle of each cell and gives DrawFrame an age, from which come the growth and
 * heat that drive the shapes. DrawFrame paints from back to front: ground, cloud, then flash.
 * Coordinates are pixels from ground zero with y running down, so the cloud rises towards negative
 * y. Each step that moves, squashes or fades the canvas must restore it, or the later shapes and
 * frames inherit the change.
 */
using SkiaSharp;

namespace Drovanthe.Bake;

/// <summary>
/// The nuclear blast as a sheet of frames, left to right and top to bottom: a flash, a shock ring, and a fireball that rises
/// into a mushroom cloud and cools to smoke. Ground zero is the middle of each frame.
/// </summary>
internal static class BlastBaker
{
    private const int Columns = 4;
    private const int Frames = Columns * Columns;
    /// <summary>
    /// Frames are not clipped, so whatever reaches further than 128 pixels from the middle shows up
    /// in the neighbouring cell.
    /// </summary>
    private const int FrameSize = 256;

    /// <summary>From cold smoke to white heat.</summary>
    private static readonly SKColor[] HeatColors =
        [new(0xFF2B2828), new(0xFF6A615C), new(0xFFB8401A), new(0xFFF58220), new(0xFFFFD04A), new(0xFFFFFFF0)];

    public static void Bake()
    {
        using SKBitmap sheet = new(Columns * FrameSize, Columns * FrameSize);
        using SKCanvas canvas = new(sheet);
        canvas.Clear();
        for (int frame = 0; frame < Frames; frame++)
        {
            canvas.Save();
            // The integer division gives the row: frame 6 is in column 2 and row 1, so its middle
            // is at (640, 384).
            canvas.Translate((frame % Columns + 0.5f) * FrameSize, (frame / Columns + 0.5f) * FrameSize);
            // Ages are taken at the middle of each frame's share of time, from 0.03 to 0.97, so
            // even the last frame shows a faint trace.
            DrawFrame(canvas, (frame + 0.5f) / Frames);
            canvas.Restore();
        }

        Raster.Save(sheet, "Effects/Nuke");
    }

    /// <param name="age">From 0 at the flash to 1 when nothing is left.</param>
    private static void DrawFrame(SKCanvas canvas, float age)
    {
        // Fast at first, then slowing down: at age 0.5 the growth is already 0.875.
        float growth = 1 - MathF.Pow(1 - age, 3);
        using SKPaint fading = new() { Color = SKColors.White.WithAlpha(Opacity((1 - age) * 4)) };
        // The layer fades the finished frame as one picture; fading each puff by itself would let
        // the ones behind show through. It stays opaque until age 0.75.
        canvas.SaveLayer(fading);
        DrawGround(canvas, age, growth);
        DrawCloud(canvas, growth, heat: 1.25f - 1.2f * age);
        // Drawn last, so that the flash covers the cloud. It is opaque up to age 0.06 and gone at
        // 0.26, about when its radius stops growing at 125.
        DrawGlow(canvas, 70 + 220 * Math.Min(age, 0.25f), HeatColors[^1].WithAlpha(Opacity(1.3f - age * 5)));
        canvas.Restore();
    }

    private static void DrawGround(SKCanvas canvas, float age, float growth)
    {
        canvas.Save();
        // Flattens the circles into ellipses, as if the ground were seen at a slant. The cloud is
        // drawn after the restore and stays upright.
        canvas.Scale(1, 0.55f);
        DrawGlow(canvas, 30 + 70 * growth, HeatColors[0].WithAlpha(Opacity(growth * 0.8f)));
        DrawGlow(canvas, 124, HeatColors[3].WithAlpha(Opacity(0.9f - age * 1.1f)));
        using SKPaint shock = new()
        {
            Color = SKColors.White.WithAlpha(Opacity(1.3f - age * 2)),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2),
        };
        canvas.DrawCircle(0, 0, 24 + 96 * growth, shock);
        canvas.Restore();
    }

    private static void DrawCloud(SKCanvas canvas, float growth, float heat)
    {
        // The same seed in every frame, so that each puff keeps its place in the cloud as it grows.
        Random chance = new(3);
        float scale = 0.25f + 0.75f * growth;
        // Squared, so the cloud swells before it climbs: at growth 0.5 the scale is 0.625, but
        // only a quarter of the height is reached.
        float top = -86 * growth * growth;

        // Dust at the base, then the stem, then the cap, each covering the one before. The order
        // also fixes which random numbers each billow gets.
        DrawBillow(90, new(0, 4), new(62, 20), 11, heat - 0.35f);
        // The stem is 13 small billows, with a half-width of about 18 at the ground, 7 just above
        // the middle and 13 under the cap, before scaling.
        for (float along = 0; along < 1; along += 0.08f)
            DrawBillow(5, new(0, top * along), new(7 + 36 * (along - 0.55f) * (along - 0.55f), 4), 8, heat + 0.05f);
        DrawBillow(110, new(0, top), new(52, 22), 15, heat);

        void DrawBillow(int puffs, Vector2 centre, Vector2 reach, float puffRadius, float coreHeat)
        {
            // Each puff uses up two random numbers, so changing the number of puffs in one billow
            // rearranges all the billows after it.
            for (int puff = 0; puff < puffs; puff++)
            {
                // The square root spreads the puffs evenly over the ellipse. It falls from 1
                // towards 0, so the rim is painted first and the hot core ends up on top.
                float outward = MathF.Sqrt(1 - (float)puff / puffs);
                (float sin, float cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
                Vector2 place = centre + new Vector2(cos, sin) * reach * outward * scale;
                float radius = puffRadius * scale * (0.7f + 0.5f * chance.NextSingle());
                // Puffs cool towards the rim, and those on the underside, where sin is positive,
                // stay hotter. The floor of 0.16 leaves room for the 0.13 that DrawPuff takes off
                // at the edge, so cold smoke keeps its shading.
                DrawPuff(canvas, place, radius, Math.Max(0.16f, coreHeat - 0.28f * outward + 0.12f * sin * outward));
            }
        }
    }

    private static void DrawPuff(SKCanvas canvas, Vector2 place, float radius, float heat)
    {
        using SKPaint paint = new()
        {
            Shader = SKShader.CreateRadialGradient(
                new(place.X - radius * 0.2f, place.Y - radius * 0.35f),
                radius * 1.4f,
                [ColorOf(heat + 0.06f), ColorOf(heat - 0.13f)],
                SKShaderTileMode.Clamp),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1),
        };
        canvas.DrawCircle(place.X, place.Y, radius, paint);
    }

    /// <summary>
    /// The colour is given twice so that it holds out to half the radius and fades only from there.
    /// </summary>
    private static void DrawGlow(SKCanvas canvas, float radius, SKColor color)
    {
        using SKPaint paint = new()
        {
            Shader = SKShader.CreateRadialGradient(default, radius, [color, color, color.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static SKColor ColorOf(float heat)
    {
        // Stopping at 0.999 keeps the hotter index inside the array. A heat of 0.5 gives position
        // 2.5, halfway between colours 2 and 3.
        float position = Math.Clamp(heat, 0, 0.999f) * (HeatColors.Length - 1);
        SKColor cooler = HeatColors[(int)position], hotter = HeatColors[(int)position + 1];
        byte Between(byte from, byte to) => (byte)float.Lerp(from, to, position % 1);
        return new(Between(cooler.Red, hotter.Red), Between(cooler.Green, hotter.Green), Between(cooler.Blue, hotter.Blue));
    }

    /// <summary>
    /// Callers pass ramps that run past 0 and 1 to hold or delay a fade; the clamp keeps the cast
    /// within a byte.
    /// </summary>
    private static byte Opacity(float share) => (byte)(255 * Math.Clamp(share, 0, 1));
}
