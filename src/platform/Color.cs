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

    /// <summary>
    /// A colour by its perceived lightness (0..1), its chroma (about 0..0.3) and its hue in degrees, in a space where equal
    /// steps look equal; what lies outside the screen's colours is brought to their edge.
    /// </summary>
    public static Color FromLightnessChromaHue(float lightness, float chroma, float hue, float alpha = 1f)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(hue));
        (float a, float b) = (chroma * cos, chroma * sin);
        float l = Cube(lightness + 0.3963377774f * a + 0.2158037573f * b);
        float m = Cube(lightness - 0.1055613458f * a - 0.0638541728f * b);
        float s = Cube(lightness - 0.0894841775f * a - 1.2914855480f * b);
        return new(
            Encoded(4.0767416621f * l - 3.3077115913f * m + 0.2309699292f * s),
            Encoded(-1.2684380046f * l + 2.6097574011f * m - 0.3413193965f * s),
            Encoded(-0.0041960863f * l - 0.7034186147f * m + 1.7076147010f * s),
            alpha);

        static float Cube(float x) => x * x * x;

        // From light's own scale to the one that screens take.
        static float Encoded(float linear)
        {
            linear = Math.Clamp(linear, 0, 1);
            return linear <= 0.0031308f ? 12.92f * linear : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
        }
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour moved towards <paramref name="other"/> by a share of 0..1.</summary>
    public Color Mix(Color other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share),
        float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));
}
