namespace Drovanthe.Platform;

/// <summary>
/// One thing for the host to paint, in layout units. Shapes compare by value, so the host can tell what changed.
/// </summary>
public abstract record Shape(Rect Bounds)
{
    public Rect Clip { get; init; }
}

/// <summary>A rounded rectangle with a fill, a thin border and perhaps a soft shadow around it.</summary>
public sealed record BoxShape(Rect Bounds, float Corner, Color Fill, Color Border, bool Shadow) : Shape(Bounds);

/// <summary>A rounded rectangle that blends evenly through its colours, rightwards or downwards.</summary>
public sealed record GradientShape(Rect Bounds, float Corner, Color[] Colors, bool Downwards) : Shape(Bounds);

/// <summary>One line of text, starting at the left edge of its bounds and centred in their height.</summary>
public sealed record TextShape(Rect Bounds, string Text, TextStyle Style, Color Color) : Shape(Bounds);

public sealed record IconShape(Rect Bounds, Picture Icon, Color Color) : Shape(Bounds);

/// <summary>A picture in its own proportions: whole inside its bounds, or covering them and cropped.</summary>
public sealed record PictureShape(Rect Bounds, Picture Picture, Color Tint, float Corner, bool Cover) : Shape(Bounds);
