namespace Drovanthe.Platform;

/// <summary>A colour of four floats, normally within 0..1. Whoever draws it clamps what lies outside.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Yellow = new(1, 235f / 255, 4f / 255);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour moved towards <paramref name="other"/> by a share of 0..1.</summary>
    public Color Mix(Color other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share),
        float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));
}
