namespace Drovanthe.Platform;

/// <summary>Places the running scene's widgets in the window and turns them into shapes.</summary>
public static class Ui
{
    /// <summary>Everything is laid out to fit this. A window of other proportions gives more room along one axis.</summary>
    public static readonly Vector2 SmallestSize = new(1280, 720);

    private const float TooltipWidth = 300;

    /// <summary>The window in layout units.</summary>
    public static Rect Screen { get; private set; } = new(0, 0, SmallestSize.X, SmallestSize.Y);

    /// <summary>Pixels for each layout unit in a window of that many pixels.</summary>
    public static float ScaleFor(Vector2 pixels) => Math.Min(pixels.X / SmallestSize.X, pixels.Y / SmallestSize.Y);

    public static void Resize(Vector2 pixels)
    {
        Vector2 size = pixels / ScaleFor(pixels);
        Screen = new(0, 0, size.X, size.Y);
        Scenes.Running?.Invalidate();
        FitMap();
    }

    /// <summary>Brings every shown widget's bounds up to date.</summary>
    public static void Place() => Scenes.Active.Root.Place(Screen);

    /// <summary>The topmost widget that takes the mouse at a point; null where the map gets it.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        Place();
        return Scenes.Active.Root.HitTest(point);
    }

    /// <summary>What a click at a point would operate, enabled or not.</summary>
    public static Control? ControlAt(Vector2 point) => WidgetAt(point)?.Lineage().OfType<Control>().FirstOrDefault();

    public static List<Shape> Draw()
    {
        Place();
        DrawList list = new(Screen);
        Scenes.Active.Root.Draw(list);
        if (Input.Explained is { } widget)
            DrawTooltip(list, widget);
        return list.Shapes;
    }

    internal static void FitMap() => Scenes.Running?.MapOrNull?.Viewport = Screen.Size;

    private static void DrawTooltip(DrawList list, Widget widget)
    {
        TextStyle style = TextStyle.Caption;
        Edges padding = Edges.Of(10, 6);
        string[] lines = [.. style.Wrap(widget.Tooltip.ToString(), TooltipWidth)];
        float widest = lines.Max(line => style.WidthOf(line));
        Vector2 size = new(widest + padding.Horizontal, lines.Length * style.LineHeight + padding.Vertical);
        Rect anchor = widget.Bounds.Inflate(6), room = Screen.Inflate(-4);
        Rect box = new(
            Math.Clamp(anchor.Center.X - size.X / 2, room.X, room.MaxX - size.X),
            anchor.MaxY + size.Y <= room.MaxY ? anchor.MaxY : anchor.Y - size.Y,
            size.X,
            size.Y);

        list.Box(box, Theme.ControlCorner, Theme.Well, Theme.Line, shadow: true);
        Rect inside = padding.Inside(box) with { Height = style.LineHeight };
        foreach ((int i, string line) in lines.Index())
            list.Text(inside with { Y = inside.Y + i * style.LineHeight }, line, style, Theme.Text);
    }
}
