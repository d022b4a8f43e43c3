using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Drovanthe.Bake;

/// <summary>Turns drawings into pixels, and pixels into assets.</summary>
internal static class Raster
{
    // Shapes that share an edge leave a faint seam when they are smoothed one by one; drawing large hides it.
    private const int Oversampling = 4;

    /// <summary>Draws an SVG drawing stretched to a size, or at its own size.</summary>
    public static SKBitmap Draw(XElement drawing, SKSizeI? size = null, SKColor ground = default)
    {
        SKSizeI target = size ?? new((int)drawing.Attribute("width")!, (int)drawing.Attribute("height")!);
        SKBitmap bitmap = new(target.Width * Oversampling, target.Height * Oversampling);

        XElement stretched = new(drawing);
        stretched.SetAttributeValue("width", bitmap.Width);
        stretched.SetAttributeValue("height", bitmap.Height);
        stretched.SetAttributeValue("preserveAspectRatio", "none");
        using (SKSvg svg = new())
        using (SKCanvas canvas = new(bitmap))
        {
            canvas.Clear(ground);
            canvas.DrawPicture(svg.FromSvg(stretched.ToString()) ?? throw new InvalidDataException("The drawing is broken."));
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
