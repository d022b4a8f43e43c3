namespace Drovanthe.Platform;

/// <summary>Room on the four sides of something. A single number converts to the same room all round.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public Rect Inside(Rect outer) =>
        new(outer.X + Left, outer.Y + Top, Math.Max(0, outer.Width - Horizontal), Math.Max(0, outer.Height - Vertical));
}

/// <summary>Where something goes along one axis of the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class Alignment
{
    /// <summary>The share of the spare room that goes before the thing.</summary>
    public static float Lead(this Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };
}
