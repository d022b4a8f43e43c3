using SkiaSharp;

namespace Drovanthe.Bake;

/// <summary>
/// Makes the picture that the map's shader colours. Red is hill shade (128 is flat), green is the height of land and
/// blue the depth of the sea, both on a square-root scale that is 0 at sea level.
/// </summary>
internal static class Relief
{
    private const int Width = 4096, Height = 2048, JpegQuality = 90;
    private const float HighestLand = 6000, DeepestSea = 8000;

    /// <summary>Blur radii in pixels. Plains need the most: the source stores them as terraces with square corners.</summary>
    private const float MountainBlur = 0.7f, PlainBlur = 3f, SeaBlur = 1.6f;

    /// <summary>Slopes in metres a pixel: below the first the land is a plain, above the second it is mountains.</summary>
    private const float PlainSlope = 18, MountainSlope = 65;

    /// <summary>In pixels: how far the land is typically pushed aside, and the blur radius that sizes the bends.</summary>
    private const float CrumpleShift = 1.5f, CrumpleBlur = 3;

    /// <summary>The slope, in metres a pixel, at which the shade is halfway to its extreme.</summary>
    private const float SteepSlope = 150;

    /// <summary>The sea floor is shaded faintly, or the drop beside a coast would put a rim on the land.</summary>
    private const float SeaFloorShare = 0.12f;

    private const float SeamLatitude = -80, SeamFadeDegrees = 5;

    /// <summary>Towards the light, in the north-west (y runs south).</summary>
    private static readonly Vector2 Light = Vector2.Normalize(new(-1, -1));

    public static void Bake(string etopoFile, string pictureFile)
    {
        HeightField metres = HeightField.ReadEtopo(etopoFile, Width, Height);
        HeightField land = WithoutTerraces(Crumpled(metres.Select(height => Math.Max(height, 0))));
        HeightField sea = metres.Select(height => Math.Max(-height, 0)).Blur(SeaBlur);
        HeightField surface = land.Select((x, y) => land[x, y] - SeaFloorShare * sea[x, y]);
        SKColor[] pixels = new SKColor[Width * Height];
        Parallel.For(0, pixels.Length, i =>
        {
            (int y, int x) = Math.DivRem(i, Width);
            byte shade = Shade(Slope(surface, x, y) * Trust(y));
            pixels[i] = new SKColor(shade, Root(land[x, y] / HighestLand), Root(sea[x, y] / DeepestSea));
        });
        Save(pixels, pictureFile);
    }

    /// <summary>The source is pieced together from map sheets. Bending it a little hides their dead straight edges.</summary>
    private static HeightField Crumpled(HeightField land)
    {
        HeightField east = Ripples(seed: 1), south = Ripples(seed: 2);
        return land.Select((x, y) => land.Between(x + CrumpleShift * east[x, y], y + CrumpleShift * south[x, y]));
    }

    /// <summary>Smooth noise around 0, with a standard deviation of 1.</summary>
    private static HeightField Ripples(int seed)
    {
        Random chance = new(seed);
        int[] signs = chance.GetItems([-1, 1], Width * Height);
        float lostToBlur = 2 * MathF.Sqrt(MathF.PI) * CrumpleBlur;
        return new HeightField(Width, Height, (x, y) => signs[y * Width + x] * lostToBlur).Blur(CrumpleBlur);
    }

    private static HeightField WithoutTerraces(HeightField land)
    {
        HeightField sharp = land.Blur(MountainBlur), soft = land.Blur(PlainBlur);
        HeightField steepness = land.Select((x, y) => Slope(sharp, x, y).Length()).Blur(PlainBlur);
        return land.Select((x, y) =>
            float.Lerp(soft[x, y], sharp[x, y], Math.Clamp((steepness[x, y] - PlainSlope) / (MountainSlope - PlainSlope), 0, 1)));
    }

    /// <summary>Points uphill, in metres a pixel.</summary>
    private static Vector2 Slope(HeightField field, int x, int y) =>
        new Vector2(field[x + 1, y] - field[x - 1, y], field[x, y + 1] - field[x, y - 1]) / 2;

    private static byte Shade(Vector2 slope)
    {
        float facingLight = -Vector2.Dot(slope, Light);
        return (byte)MathF.Round(128 + 127 * facingLight / (Math.Abs(facingLight) + SteepSlope));
    }

    /// <summary>1 for most rows, falling to 0 over inner Antarctica, where the source has long seams.</summary>
    private static float Trust(int y) => Math.Clamp((90 - 180f * y / Height - SeamLatitude) / SeamFadeDegrees, 0, 1);

    private static byte Root(float share) => (byte)MathF.Round(255 * MathF.Sqrt(Math.Min(share, 1)));

    private static void Save(SKColor[] pixels, string path)
    {
        using SKBitmap bitmap = new(Width, Height) { Pixels = pixels };
        using SKPixmap pixmap = bitmap.PeekPixels();
        using FileStream file = File.Create(path);

        // The channels are three unrelated pictures, so none may be stored at a lower resolution.
        SKJpegEncoderOptions options = new(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        if (!pixmap.Encode(file, options))
            throw new IOException($"Could not encode {path}.");
    }
}
