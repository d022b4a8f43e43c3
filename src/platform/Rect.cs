/*
 * Plain immutable geometry, which DrawList uses for shape bounds and clipping. The least edges
 * belong to the rectangle and the far ones don't, so neighbours that share an edge never both
 * contain a point. Negative sizes are accepted as given.
 */
namespace Drovanthe.Platform;

/// <summary>An upright rectangle, given by its corner of least coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float MaxX => X + Width;
    public float MaxY => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    /// <summary>
    /// Touching edges don't count: 0..10 and 10..20 fail on 10 &lt; 10.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.MaxX && other.X < MaxX && Y < other.MaxY && other.Y < MaxY;

    /// <summary>The rectangle grown on every side; a negative amount shrinks it.</summary>
    public Rect Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    public Rect Intersect(Rect other)
    {
        float x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        // Without the clamp to 0, rectangles that don't meet would get a negative size: 0..10 and
        // 15..20 give 10 - 15.
        return new(x, y, Math.Max(0, Math.Min(MaxX, other.MaxX) - x), Math.Max(0, Math.Min(MaxY, other.MaxY) - y));
    }

    public Rect Union(Rect other)
    {
        float x = Math.Min(X, other.X), y = Math.Min(Y, other.Y);
        // An empty rectangle still counts by its corner: 10..20 joined with a default one gives
        // 0..20.
        return new(x, y, Math.Max(MaxX, other.MaxX) - x, Math.Max(MaxY, other.MaxY) - y);
    }
}
