using SkiaSharp;
using Svg.Skia;

namespace Drovanthe.Bake;

/// <summary>Turns drawings into pixels, and pixels into assets.</summary>
internal static class Raster
{
    // Shapes that share an edge leave a faint seam when they are smoothed one by one; drawing large hides it.
    private const int Oversampling = 4;

    /// <summary>Draws an SVG document stretched to a size, or at its own size.</summary>
    public static SKBitmap Draw(string document, SKSizeI? size = null)
    {
        using SKSvg svg = new();
        SKPicture picture = svg.FromSvg(document) ?? throw new InvalidDataException("The drawing cannot be read.");
        SKSize own = picture.CullRect.Size;
        SKSizeI target = size ?? own.ToSizeI();

        SKBitmap bitmap = new(target.Width * Oversampling, target.Height * Oversampling);
        using (SKCanvas canvas = new(bitmap))
        {
            canvas.Clear();
            canvas.Scale(bitmap.Width / own.Width, bitmap.Height / own.Height);
            canvas.DrawPicture(picture);
        }

        while (bitmap.Width > target.Width)
            bitmap = Halve(bitmap);
        return bitmap;
    }

    /// <summary>Stores a picture so that the game finds it at a resource path.</summary>
    public static void Save(SKBitmap bitmap, string resourcePath)
    {
        string file = Resources.FileOf(resourcePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    private static SKBitmap Halve(SKBitmap large)
    {
        using (large)
            return large.Resize(new SKSizeI(large.Width / 2, large.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
