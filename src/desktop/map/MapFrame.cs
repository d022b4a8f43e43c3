namespace Drovanthe.Desktop;

/// <summary>A map and the pixels it is being drawn into. Pixel positions have y down, like layout units.</summary>
internal readonly record struct MapFrame(WorldMap Map, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public Vector2 PixelsPerUnit => Size / Map.Viewport;

    /// <summary>How many pixels the whole world would be wide and high.</summary>
    public Vector2 WorldSize => Vector2.Abs(Map.Scale) * PixelsPerUnit;

    public Vector2 ToPixels(Vector2 position) => Map.ToScreen(position) * PixelsPerUnit;

    public float ToPixels(float layoutUnits) => layoutUnits * PixelsPerUnit.Y;
}
