namespace Drovanthe.Platform;

/// <summary>Collects the shapes of one frame, back to front.</summary>
public sealed class DrawList(Rect screen)
{
    public List<Shape> Shapes { get; } = [];

    public Rect Clip { get; set; } = screen;

    public float Opacity { get; set; } = 1;

    public void Box(Rect bounds, float corner, Color fill, Color border = default, bool shadow = false)
    {
        if (fill.A > 0 || border.A > 0)
            Add(new BoxShape(bounds, corner, Faded(fill), Faded(border), shadow) { Clip = Clip });
    }

    /// <summary>A box whose short sides are half circles.</summary>
    public void Pill(Rect bounds, Color fill, Color border = default) =>
        Box(bounds, Math.Min(bounds.Width, bounds.Height) / 2, fill, border);

    /// <remarks>Pass the same array each time while the colours stay the same, or the host repaints the shape.</remarks>
    public void Gradient(Rect bounds, float corner, Color[] colors, bool downwards = false) =>
        Add(new GradientShape(bounds, corner, colors, downwards) { Clip = Clip });

    public void Text(Rect bounds, string line, TextStyle style, Color color)
    {
        if (line.Length > 0)
            Add(new TextShape(bounds with { Width = style.WidthOf(line) }, line, style, Faded(color)) { Clip = Clip });
    }

    public void Icon(Rect bounds, string name, Color color)
    {
        if (Resources.Icon(name) is { } icon)
            Add(new IconShape(bounds, icon, Faded(color)) { Clip = Clip });
    }

    public void Picture(Rect bounds, Picture picture, Color tint, float corner = 0, bool cover = false) =>
        Add(new PictureShape(bounds, picture, Faded(tint), corner, cover) { Clip = Clip });

    private Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    private void Add(Shape shape)
    {
        if (shape.Bounds.Overlaps(Clip))
            Shapes.Add(shape);
    }
}
