/*
 * Computes a square of noise on the processor, once in the background if Preload was called, and
 * uploads it at the first Bind. Generate sums octaves of gradient noise from Layers into two
 * patterns and packs them into one texel each. Every step wraps at the edges, which lets the
 * texture repeat without a seam.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>
/// A seamless tile of noise. Red holds billows for clouds and fog. Green holds the shading of small ridges, which stands
/// in for the detail that the relief lacks close up.
/// </summary>
internal sealed class NoiseTile(GL gl) : IDisposable
{
    private const int Size = 512;
    private const float RidgeContrast = 2.5f;

    private static readonly Preloaded<uint[]> Pixels = new(Generate);

    private Texture? texture;

    public static void Preload() => Pixels.Start();

    public void Bind(int unit)
    {
        if (texture is null)
        {
            texture = new Texture(gl, Size, Size);
            // Take gives the pixels up, so another tile would have them generated anew.
            texture.Write(Pixels.Take());
            texture.Wrap(GLEnum.Repeat);
        }

        texture.Bind(unit);
    }

    public void Dispose() => texture?.Dispose();

    /// <summary>
    /// The ten octaves of both patterns need about 2.6 million noise samples, so this is optimised
    /// from its first run.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Generate()
    {
        float[] billows = Layers(coarsestCells: 6, octaves: 6, roughness: 0.58f, creased: false);
        float[] ridges = Layers(coarsestCells: 20, octaves: 4, roughness: 0.42f, creased: true);
        uint[] pixels = new uint[Size * Size];
        for (int index = 0; index < pixels.Length; index++)
        {
            // Lit from the north-west, like the relief.
            int southEast = (index + Size) % pixels.Length / Size * Size + (index + 1) % Size;
            // The neighbour is one row down and one column right, both wrapped: 511 leads to 512,
            // and the last index to 0.
            float light = (ridges[index] - ridges[southEast]) * RidgeContrast;
            // Level ground gives a green of 0.5, and a difference of 0.1 gives 0.75. Summed
            // octaves can leave the range, hence the clamp below.
            var texel = new Vector4(0.5f + billows[index] / 2, 0.5f + light, 0, 1);
            pixels[index] = Vector4.Clamp(texel, Vector4.Zero, Vector4.One).Packed();
        }

        return pixels;
    }

    /// <summary>The sum of ever finer and weaker noise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Layers(int coarsestCells, int octaves, float roughness, bool creased)
    {
        float[] sums = new float[Size * Size];
        // The fixed seed gives the same pattern at each run, and a different one for each cell
        // count.
        var chance = new Random(coarsestCells);
        for (int octave = 0; octave < octaves; octave++)
        {
            // Whole cells fit the tile at each octave: 6, 12, 24 and so on.
            int cells = coarsestCells << octave;
            float weight = MathF.Pow(roughness, octave);
            var slopes = new Vector2[cells * cells];
            foreach (ref Vector2 slope in slopes.AsSpan())
                (slope.X, slope.Y) = float.SinCosPi(2 * chance.NextSingle());

            for (int index = 0; index < sums.Length; index++)
            {
                float noise = GradientNoise(new Vector2(index % Size, index / Size) * cells / Size, slopes, cells);
                // The absolute value folds the noise at zero, which leaves sharp creases there.
                sums[index] += weight * (creased ? Math.Abs(noise) : noise);
            }
        }

        return sums;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float GradientNoise(Vector2 point, Vector2[] slopes, int cells)
    {
        int left = (int)point.X, top = (int)point.Y;
        // The last cell borrows the corners of the first, which makes the tile seamless. The point
        // must lie from 0 up to, but not including, cells.
        int right = left + 1 < cells ? left + 1 : 0, bottom = top + 1 < cells ? top + 1 : 0;
        // The blend eases in and out, 0.25 becoming about 0.16, so that no cell edges show.
        Vector2 inside = point - new Vector2(left, top), blend = inside * inside * (new Vector2(3) - 2 * inside);
        float upper = float.Lerp(
            Vector2.Dot(slopes[top * cells + left], inside),
            Vector2.Dot(slopes[top * cells + right], inside - Vector2.UnitX), blend.X);
        float lower = float.Lerp(
            Vector2.Dot(slopes[bottom * cells + left], inside - Vector2.UnitY),
            Vector2.Dot(slopes[bottom * cells + right], inside - Vector2.One), blend.X);
        return float.Lerp(upper, lower, blend.Y);
    }
}
