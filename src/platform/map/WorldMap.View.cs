namespace Drovanthe.Platform;

// The view settings.
public sealed partial class WorldMap
{
    /// <summary>The render resolution that gives every pixel of the window its own.</summary>
    public const float FullResolution = 2;

    public const float FullElevation = 2;

    /// <summary>The water level at which the sea ends at the coasts.</summary>
    public const float SeaLevel = 0.122f;

    /// <summary>The water level at which the lowlands lie under water.</summary>
    public const float FloodLevel = 1;

    /// <summary>Below <see cref="FullResolution"/> the land and sea are drawn with fewer pixels; texts stay sharp.</summary>
    public float RenderResolution { get; set => Set(ref field, value); } = FullResolution;

    /// <summary>How strongly the mountains stand out: 0 is flat, <see cref="FullElevation"/> the usual relief.</summary>
    public float Elevation { get; set => Set(ref field, value); } = FullElevation;

    public bool ShowClouds { get; set => Set(ref field, value); }

    /// <summary>From <see cref="SeaLevel"/> up to <see cref="FloodLevel"/>.</summary>
    public float WaterLevel { get; set => Set(ref field, value); } = SeaLevel;

    /// <summary>Off, the relief and the seas give way to a plain chart.</summary>
    public bool ShowEarth { get; set => Set(ref field, value); } = true;

    public bool ShowLabels { get; set => Set(ref field, value); } = true;

    /// <summary>The colour of all country labels; their halo takes the contrasting one.</summary>
    public Color LabelColor { get; set => Set(ref field, value); } = Color.Black;

    public Color FrontierColor { get; set => Set(ref field, value); } = Color.FromRgb(0x2B303B);

    /// <summary>The colour that lights the country under the pointer.</summary>
    public Color FillColor { get; set => Set(ref field, value); } = Color.White;

    public MapLook Look { get; set => Set(ref field, value); }
}

/// <summary>The post-processing looks, numbered as the settings list them; <see cref="None"/> switches it off.</summary>
public enum MapLook
{
    None,
    High,
    High2,
    High3,
    Cinematic,
    Cry,
    Horror,
    Ice,
    Lomo,
    Realistic,
    UeHigh,
    Vice,
}
