/*
 * Turns a MapLook into the numbers that the look shader works with. LookPass asks Of for a grade
 * whenever it draws through a look, and copies each property into a uniform. A property added here
 * therefore has no effect until LookPass.UseShader sets it and the shader reads it.
 */
namespace Drovanthe.Desktop;

/// <summary>The colour grading of one post-processing look. The defaults change nothing.</summary>
internal sealed record Grade
{
    /// <summary>
    /// These are neutral at 1 and need their initialisers, or a look that leaves one out would get
    /// 0. Vignette, Sharpen and Grain are neutral at 0, which a float starts with anyway.
    /// </summary>
    public float Exposure { get; init; } = 1;
    public float Contrast { get; init; } = 1;
    public float Saturation { get; init; } = 1;

    /// <summary>What the dark and the light tones are multiplied by.</summary>
    public Vector3 Shadows { get; init; } = Vector3.One;
    /// <summary>
    /// Unequal components tint as well as scale: Ice multiplies light tones by 0.88 in the first
    /// channel and 1.12 in the third.
    /// </summary>
    public Vector3 Highlights { get; init; } = Vector3.One;

    /// <summary>How much the corners darken.</summary>
    public float Vignette { get; init; }

    /// <summary>Above 0 sharpens, below 0 softens.</summary>
    public float Sharpen { get; init; }
    /// <summary>
    /// Strength of the noise. The looks that use it stay between 0.02 and 0.08.
    /// </summary>
    public float Grain { get; init; }

    /// <summary>
    /// Each look names only what departs from the defaults, so Ice keeps Contrast at 1 and has no
    /// vignette, sharpening or grain. A look without an arm of its own, None included, falls
    /// through to the last one and gets a neutral grade instead of an exception. LookPass never
    /// asks for None, as it copies the canvas out without the shader then. Every call makes a new
    /// record.
    /// </summary>
    public static Grade Of(MapLook look) => look switch
    {
        MapLook.High => new() { Contrast = 1.15f, Saturation = 1.25f, Sharpen = 0.3f },
        MapLook.High2 => new() { Contrast = 1.25f, Saturation = 1.5f, Highlights = new(1.04f, 1, 0.92f), Vignette = 0.2f },
        MapLook.High3 => new() { Exposure = 0.88f, Contrast = 1.45f, Saturation = 1.7f, Sharpen = 0.6f, Vignette = 0.3f },
        MapLook.Cinematic => new()
        {
            Exposure = 0.9f,
            Contrast = 1.3f,
            Saturation = 0.85f,
            Shadows = new(0.65f, 0.98f, 1.05f),
            Highlights = new(1.14f, 1, 0.8f),
            Vignette = 0.55f,
            Grain = 0.02f,
        },
        MapLook.Cry => new()
        {
            Exposure = 1.03f,
            Contrast = 1.2f,
            Saturation = 1.3f,
            Shadows = new(0.7f, 1.1f, 1),
            Highlights = new(0.96f, 1.06f, 0.86f),
            Sharpen = 0.5f,
        },
        MapLook.Horror => new()
        {
            Exposure = 0.82f,
            Contrast = 1.4f,
            Saturation = 0.3f,
            Shadows = new(1.15f, 0.8f, 0.78f),
            Highlights = new(0.92f, 1, 0.88f),
            Vignette = 0.75f,
            Grain = 0.08f,
        },
        MapLook.Ice => new()
        {
            Exposure = 1.05f,
            Saturation = 0.6f,
            Shadows = new(0.74f, 0.94f, 1.14f),
            Highlights = new(0.88f, 1, 1.12f),
        },
        MapLook.Lomo => new()
        {
            Contrast = 1.45f,
            Saturation = 1.4f,
            Shadows = new(0.85f, 1, 1.1f),
            Highlights = new(1.06f, 1.02f, 0.72f),
            Vignette = 0.75f,
            Sharpen = -0.4f,
            Grain = 0.04f,
        },
        MapLook.Realistic => new()
        {
            Exposure = 0.86f,
            Contrast = 1.2f,
            Saturation = 0.72f,
            Highlights = new(1.02f, 1.01f, 0.92f),
            Sharpen = 0.5f,
        },
        MapLook.UeHigh => new() { Exposure = 1.08f, Contrast = 1.1f, Saturation = 1.15f, Sharpen = -0.7f, Vignette = 0.4f },
        MapLook.Vice => new()
        {
            Contrast = 1.15f,
            Saturation = 1.35f,
            Shadows = new(0.8f, 0.85f, 1.12f),
            Highlights = new(1.14f, 0.88f, 1.02f),
            Vignette = 0.3f,
        },
        _ => new(),
    };
}
