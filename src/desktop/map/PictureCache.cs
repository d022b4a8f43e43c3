using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>A picture on the graphics card, with premultiplied alpha.</summary>
/// <param name="MainColor">The colour that covers most of it.</param>
internal sealed record MapPicture(Texture Texture, Color MainColor)
{
    public long LastUsed { get; set; }
}

/// <summary>
/// Keeps flags and sprites as textures of about the size they are drawn at. That looks as smooth as mipmaps, draws faster
/// in software, and a world full of flags takes a few megabytes instead of a hundred.
/// </summary>
internal sealed class PictureCache(GL gl) : IDisposable
{
    private const int SmallestWidth = 32;
    private const int LargestWidth = 2048;
    private const int PixelBudget = 4_000_000;
    private const int ColorSamplesPerSide = 12;

    // Each thread that decodes keeps, afterwards, as much memory as it has ever held at once.
    private const int DecodedAtOnce = 9;
    private static readonly ParallelOptions FewThreads = new() { MaxDegreeOfParallelism = 3 };

    private readonly Dictionary<Key, MapPicture> pictures = [];
    private long frame;
    private int pixelsHeld;

    /// <summary>The picture, good for drawing <paramref name="pixelWidth"/> wide.</summary>
    public MapPicture Get(Picture picture, float pixelWidth)
    {
        Key key = KeyOf(picture, pixelWidth);
        if (!pictures.TryGetValue(key, out MapPicture? found))
            found = Store(key, Decode(key));

        found.LastUsed = frame;
        return found;
    }

    /// <summary>Decodes many pictures side by side, ahead of <see cref="Get"/>.</summary>
    public void Prefetch(IEnumerable<(Picture Picture, float PixelWidth)> wanted)
    {
        Key[] missing = [.. wanted.Select(one => KeyOf(one.Picture, one.PixelWidth)).Except(pictures.Keys)];
        foreach (Key[] batch in missing.Chunk(DecodedAtOnce))
        {
            var bitmaps = new SKBitmap[batch.Length];
            Parallel.For(0, batch.Length, FewThreads, index => bitmaps[index] = Decode(batch[index]));
            foreach ((Key key, SKBitmap bitmap) in batch.Zip(bitmaps))
                Store(key, bitmap);
        }
    }

    /// <summary>Once over budget, lets go of what this frame did not draw.</summary>
    public void EndFrame()
    {
        if (pixelsHeld > PixelBudget)
            Release(picture => picture.LastUsed < frame);
        frame++;
    }

    public void Dispose() => Release(_ => true);

    private void Release(Func<MapPicture, bool> unwanted)
    {
        foreach ((Key key, MapPicture picture) in pictures.Where(entry => unwanted(entry.Value)).ToList())
        {
            pixelsHeld -= picture.Texture.Width * picture.Texture.Height;
            picture.Texture.Dispose();
            pictures.Remove(key);
        }
    }

    private MapPicture Store(Key key, SKBitmap bitmap)
    {
        using (bitmap)
        {
            pixelsHeld += bitmap.Width * bitmap.Height;
            return pictures[key] = new MapPicture(new Texture(gl, bitmap), MainColorOf(bitmap));
        }
    }

    private static Key KeyOf(Picture picture, float pixelWidth) =>
        new(picture.File, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixelWidth, SmallestWidth, LargestWidth)));

    private static SKBitmap Decode(Key key)
    {
        using SKCodec codec = SKCodec.Create(key.File) ?? throw new InvalidDataException($"{key.File} is not a picture.");
        SKImageInfo info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        SKBitmap whole = SKBitmap.Decode(codec, info);
        if (info.Width <= key.Width)
            return whole;

        using (whole)
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
            return whole.Resize(info.WithSize(key.Width, Math.Max(1, info.Height * key.Width / info.Width)), smooth);
        }
    }

    private static Color MainColorOf(SKBitmap bitmap)
    {
        var counts = new Dictionary<uint, int>();
        for (int sample = 0; sample < ColorSamplesPerSide * ColorSamplesPerSide; sample++)
        {
            (int row, int column) = Math.DivRem(sample, ColorSamplesPerSide);
            uint color = (uint)bitmap.GetPixel(Middle(column, bitmap.Width), Middle(row, bitmap.Height));
            counts[color] = counts.GetValueOrDefault(color) + 1;
        }

        return Color.FromRgb((int)counts.MaxBy(entry => entry.Value).Key);

        static int Middle(int cell, int length) => (2 * cell + 1) * length / (2 * ColorSamplesPerSide);
    }

    private readonly record struct Key(string File, int Width);
}
