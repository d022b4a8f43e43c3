namespace Drovanthe.Platform;

/// <summary>An arc that draws itself from one map position to another, stays a moment, fades and removes itself.</summary>
public sealed class MapLine(Vector2 from, Vector2 to) : MapEffect
{
    private const float FadeSeconds = 0.4f;

    public Vector2 From => from;
    public Vector2 To => to;
    public Color Color { get; init; } = Color.White;

    /// <summary>How high the arc rises: 0 is straight, 0.1 a slight bow, 1 a missile's flight.</summary>
    public float ArcElevation { get; init; }

    /// <summary>0.25 is a fine line, 1 a bold one; it is the same at every zoom.</summary>
    public float Width { get; init; } = 0.25f;

    public float DrawSeconds { get; init; }

    /// <summary>How long the finished line stays before it fades.</summary>
    public float FadeAfterSeconds { get; init; } = 1;

    /// <summary>Above 0 the line is dashed, and each dash moves up to the next one's place in this time.</summary>
    public float DashSeconds { get; init; }

    /// <summary>Seconds since it was added.</summary>
    public float Age { get; private set => Set(ref field, value); }

    /// <summary>The share of the way that is drawn so far.</summary>
    public float Progress => Age >= DrawSeconds ? 1 : Age / DrawSeconds;

    public float Opacity => Math.Clamp(1 - (Age - DrawSeconds - FadeAfterSeconds) / FadeSeconds, 0, 1);

    /// <summary>The map position at a share of the way.</summary>
    public Vector2 PointAt(float share) => Arc.PointAt(from, to, ArcElevation, share);

    internal override void Advance(float seconds)
    {
        Age += seconds;
        if (Opacity <= 0)
            Remove();
    }
}
