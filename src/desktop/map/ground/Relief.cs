using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>
/// The earth's relief as a texture: hill shade in red, land height in green, sea depth in blue. Far views use a copy of
/// half the size, which does not shimmer and is ready sooner.
/// </summary>
internal sealed class Relief(GL gl) : IDisposable
{
    /// <summary>Where the whole world is wider than this many pixels, the far copy would look soft.</summary>
    private const float FarWorldWidth = 2400;

    private static Task<SKBitmap>? farBitmap;
    private static Task<SKBitmap>? nearBitmap;

    private Texture? far;
    private Texture? near;

    public static void Preload()
    {
        farBitmap ??= Task.Run(() => Decode(0.5f));
        nearBitmap ??= Task.Run(() => Decode(1));
    }

    public Texture For(MapFrame frame) =>
        frame.WorldSize.X <= FarWorldWidth ? far ??= Upload(ref farBitmap) : near ??= Upload(ref nearBitmap);

    public void Dispose()
    {
        far?.Dispose();
        near?.Dispose();
    }

    private Texture Upload(ref Task<SKBitmap>? decoding)
    {
        using SKBitmap bitmap = decoding!.GetAwaiter().GetResult();
        decoding = null;
        return new Texture(gl, bitmap);
    }

    private static SKBitmap Decode(float scale)
    {
        string file = Resources.FileOf("Map/relief.jpg");
        using SKCodec codec = SKCodec.Create(file) ?? throw new FileNotFoundException("The map's relief is missing.", file);
        SKSizeI size = codec.GetScaledDimensions(scale);
        return SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
    }
}
