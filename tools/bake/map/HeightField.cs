using System.Buffers.Binary;

namespace Drovanthe.Bake;

/// <summary>A number for each cell of an equirectangular grid, north row first. It wraps around from east to west.</summary>
internal sealed class HeightField
{
    private const int EtopoWidth = 4320, EtopoHeight = 2161;

    private readonly float[] cells;

    public HeightField(int width, int height, Func<int, int, float> valueAt)
    {
        (Width, Height) = (width, height);
        cells = new float[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                cells[y * width + x] = valueAt(x, y);
        });
    }

    public int Width { get; }
    public int Height { get; }

    public float this[int x, int y] => cells[Math.Clamp(y, 0, Height - 1) * Width + (x + Width) % Width];

    /// <summary>
    /// Reads metres above sea level from ETOPO5 onto a grid that starts at longitude -180. The heights are the last thing
    /// in that NetCDF file: big-endian floats, from the south pole up and from Greenwich eastwards.
    /// </summary>
    public static HeightField ReadEtopo(string path, int width, int height)
    {
        byte[] file = File.ReadAllBytes(path);
        int start = file.Length - EtopoWidth * EtopoHeight * sizeof(float);
        HeightField source = new(EtopoWidth, EtopoHeight, (x, y) => BinaryPrimitives.ReadSingleBigEndian(
            file.AsSpan(start + ((EtopoHeight - 1 - y) * EtopoWidth + (x + EtopoWidth / 2) % EtopoWidth) * sizeof(float))));
        return new(width, height, (x, y) =>
            source.Between((x + 0.5f) / width * EtopoWidth, (y + 0.5f) / height * (EtopoHeight - 1)));
    }

    public HeightField Select(Func<int, int, float> valueAt) => new(Width, Height, valueAt);

    public HeightField Select(Func<float, float> change) => Select((x, y) => change(this[x, y]));

    /// <summary>A Gaussian blur; <paramref name="sigma"/> is in cells.</summary>
    public HeightField Blur(float sigma)
    {
        int radius = (int)MathF.Ceiling(3 * sigma);
        float[] weights = [.. Enumerable.Range(-radius, 2 * radius + 1).Select(i => MathF.Exp(-i * i / (2 * sigma * sigma)))];
        return Convolve(weights, 1, 0).Convolve(weights, 0, 1);
    }

    /// <summary>The value at a place between the cells.</summary>
    public float Between(float x, float y)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        return float.Lerp(
            float.Lerp(this[left, top], this[left + 1, top], x - left),
            float.Lerp(this[left, top + 1], this[left + 1, top + 1], x - left), y - top);
    }

    private HeightField Convolve(float[] weights, int stepX, int stepY)
    {
        float total = weights.Sum();
        int radius = weights.Length / 2;
        return Select((x, y) =>
        {
            float sum = 0;
            for (int i = -radius; i <= radius; i++)
                sum += weights[i + radius] * this[x + i * stepX, y + i * stepY];

            return sum / total;
        });
    }
}
