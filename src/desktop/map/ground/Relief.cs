using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>
/// The earth's relief as textures. Only the hill shade needs the picture's full size, and only close up, so the rest is
/// kept at half size: that is ready sooner, does not shimmer from afar and halves the memory.
/// </summary>
internal sealed class Relief(GL gl) : IDisposable
{
    private static readonly Preloaded<SKBitmap> EarthBitmap = new(DecodeEarth);
    private static readonly Preloaded<SKBitmap> ShadeBitmap = new(DecodeShade);

    private Texture? earth;
    private Texture? shade;

    /// <summary>Hill shade in red, land height in green, sea depth in blue.</summary>
    public Texture Earth => earth ??= Upload(EarthBitmap);

    /// <summary>The hill shade alone, twice as fine.</summary>
    public Texture Shade => shade ??= Upload(ShadeBitmap);

    public static void Preload()
    {
        EarthBitmap.Start();
        ShadeBitmap.Start();
    }

    public void Dispose()
    {
        earth?.Dispose();
        shade?.Dispose();
    }

    private Texture Upload(Preloaded<SKBitmap> source)
    {
        using SKBitmap bitmap = source.Take();
        return new Texture(gl, bitmap);
    }

    private static SKCodec Open()
    {
        string file = Resources.FileOf("Map/relief.jpg");
        return SKCodec.Create(file) ?? throw new FileNotFoundException("The map's relief is missing.", file);
    }

    private static SKBitmap DecodeEarth()
    {
        using SKCodec codec = Open();
        SKSizeI size = codec.GetScaledDimensions(0.5f);
        return SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
    }

    /// <summary>Row by row, so that the whole picture is never in memory.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKBitmap DecodeShade()
    {
        using SKCodec codec = Open();
        SKImageInfo whole = codec.Info.WithColorType(SKColorType.Rgba8888);
        using var row = new SKBitmap(whole.WithSize(whole.Width, 1));
        var shade = new SKBitmap(whole.WithColorType(SKColorType.Gray8));
        codec.StartScanlineDecode(whole);
        Span<byte> source = row.GetPixelSpan(), target = shade.GetPixelSpan();
        for (int y = 0, width = whole.Width; y < whole.Height; y++)
        {
            codec.GetScanlines(row.GetPixels(), 1, row.RowBytes);
            for (int x = 0; x < width; x++)
                target[y * width + x] = source[4 * x];
        }

        return shade;
    }
}
