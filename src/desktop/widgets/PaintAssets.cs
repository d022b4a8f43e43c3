using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>Fonts, icons and pictures as Skia needs them, each read when first used.</summary>
internal sealed class PaintAssets : IDisposable
{
    /// <summary>Well over a screenful. Scrolling through all the flags would otherwise keep every one of them.</summary>
    private const int MostImages = 64;

    private readonly Dictionary<Font, SKFont> fonts = [];
    private readonly Dictionary<Picture, SKPath> outlines = [];
    private readonly Dictionary<Picture, SKImage> images = [];

    public SKFont Typeface(Font font) => Cached(fonts, font, () => new SKFont(SKTypeface.FromFile(font.File))
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    });

    /// <summary>An icon's file is an SVG with a single path.</summary>
    public SKPath Outline(Picture icon) =>
        Cached(outlines, icon, () => SKPath.ParseSvgPathData(File.ReadAllText(icon.File).Split(" d=\"")[1].Split('"')[0]));

    public SKImage Image(Picture picture)
    {
        if (images.Count >= MostImages && !images.ContainsKey(picture))
            Release(images);
        return Cached(images, picture, () => SKImage.FromEncodedData(picture.File));
    }

    public void Dispose()
    {
        Release(fonts);
        Release(outlines);
        Release(images);
    }

    private static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TValue> read)
        where TKey : notnull =>
        cache.TryGetValue(key, out TValue? value) ? value : cache[key] = read();

    private static void Release<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        foreach (TValue value in cache.Values)
            value.Dispose();
        cache.Clear();
    }
}
