namespace Drovanthe.Platform;

/// <summary>An explosion, played once from a sheet of four by four frames. It removes itself.</summary>
public sealed class MapBlast(Picture? sheet, Vector2 position) : MapEffect
{
    public const int FramesPerRow = 4;

    public Picture? Sheet => sheet;
    public Vector2 Position => position;

    /// <summary>Its width on screen in layout units, at every zoom.</summary>
    public float Size { get; init; } = 240;

    public float Seconds { get; init; } = 6;

    /// <summary>The share of it that has been played.</summary>
    public float Progress { get; private set => Set(ref field, value); }

    internal override void Advance(float seconds)
    {
        Progress += seconds / Seconds;
        if (Progress >= 1)
            Remove();
    }
}
