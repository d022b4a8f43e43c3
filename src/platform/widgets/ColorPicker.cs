/*
 * Keeps the choice as hue, saturation and brightness, each from 0 to 1, and works out the colour
 * from them whenever it is read. A drag and the Color setter both go through Choose, which stores
 * the new shade and raises Changed. Drawing reads the same shade, so gradients and handles follow
 * it.
 */
namespace Drovanthe.Platform;

/// <summary>Picks an opaque colour: saturation and brightness on a field, the hue on a strip below it.</summary>
public sealed class ColorPicker : Control
{
    private const float StripHeight = 14;
    private const float StripGap = 12;

    /// <summary>
    /// Channels run straight between neighbouring sixths, so seven stops suffice; the first and
    /// last are both red.
    /// </summary>
    private static readonly Color[] Rainbow = [.. Enumerable.Range(0, 7).Select(sixth => PureHue(sixth / 6f))];
    private static readonly Color[] Darkening = [Color.Clear, Color.Black];

    private (float Hue, float Saturation, float Brightness) shade;
    private bool onStrip;

    public ColorPicker(Action? changed = null) => (Changed, Height, MinWidth) = (changed, 160, 200);

    /// <summary>Raised when <see cref="Color"/> really changes, by the user or from code.</summary>
    public Action? Changed { get; set; }

    public Color Color
    {
        get => Color.Black.Mix(Color.White.Mix(PureHue(shade.Hue), shade.Saturation), shade.Brightness);
        set => Choose(ShadeOf(value));
    }

    private Rect Field => Bounds with { Height = Bounds.Height - StripHeight - StripGap };

    private Rect Strip => Bounds with { Y = Bounds.MaxY - StripHeight, Height = StripHeight };

    protected internal override void Drag(Vector2 point, bool begins)
    {
        // Decided only at the press, so a drag that strays off the strip still changes the hue.
        if (begins)
            onStrip = point.Y > Field.MaxY + StripGap / 2;
        Vector2 share = Vector2.Clamp((point - Field.Position) / Field.Size, Vector2.Zero, Vector2.One);
        Choose(onStrip ? shade with { Hue = share.X } : (shade.Hue, share.X, 1 - share.Y));
    }

    protected override void DrawSelf(DrawList list)
    {
        list.Gradient(Field, Theme.ControlCorner, [Color.White, PureHue(shade.Hue)]);
        list.Gradient(Field, Theme.ControlCorner - 1, Darkening, downwards: true);
        list.Gradient(Strip, StripHeight / 2, Rainbow);
        DrawHandle(list, Field.Position + Field.Size * new Vector2(shade.Saturation, 1 - shade.Brightness), Color);
        DrawHandle(list, new(Strip.X + Strip.Width * shade.Hue, Strip.Center.Y), PureHue(shade.Hue));
    }

    private static void DrawHandle(DrawList list, Vector2 at, Color color)
    {
        list.Pill(Rect.Around(at, new(18)), Color.White, Theme.Line);
        list.Pill(Rect.Around(at, new(12)), color);
    }

    private static Color PureHue(float hue)
    {
        // Each channel is full within a sixth of the circle around its peak and fades to 0 over
        // the next: hue 1/6 gives 1, 1, 0.
        float Channel(float peak) => Math.Clamp(Math.Abs((hue * 6 + 6 - peak) % 6 - 3) - 1, 0, 1);
        return new(Channel(0), Channel(2), Channel(4));
    }

    private static (float, float, float) ShadeOf(Color color)
    {
        (float r, float g, float b, _) = color;
        float high = Math.Max(r, Math.Max(g, b)), span = high - Math.Min(r, Math.Min(g, b));
        // Adding 6 keeps the red case from going negative: (1, 0, 0.5) gives 5.5 sixths, a hue of
        // about 0.92. Greys get hue 0.
        float sixths = span == 0 ? 0 : high == r ? (g - b) / span + 6 : high == g ? (b - r) / span + 2 : (r - g) / span + 4;
        return (sixths % 6 / 6, high == 0 ? 0 : span / high, high);
    }

    private void Choose((float Hue, float Saturation, float Brightness) chosen)
    {
        // On white, a new hue moves the strip's handle but leaves the colour alone, so the colours
        // are compared, not the shades.
        Color before = Color;
        Change(ref shade, chosen);
        if (Color != before)
            Changed?.Invoke();
    }
}
