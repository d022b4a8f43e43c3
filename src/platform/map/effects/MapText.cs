namespace Drovanthe.Platform;

/// <summary>A text pinned to a map position.</summary>
public sealed class MapText(string text, Vector2 position, Color color) : MapEffect
{
    public string Text => text;
    public Vector2 Position => position;
    public Color Color => color;
}
