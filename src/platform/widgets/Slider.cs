namespace Drovanthe.Platform;

/// <summary>Picks a number from a range, exactly for all 32-bit whole numbers. The arrow keys move it by single steps.</summary>
public sealed class Slider : Control
{
    private const float KnobSize = 16;
    private const float TrackHeight = 6;
    private const int FractionalSteps = 100;

    private double min, max = 1;

    public Slider(Action? changed = null) => (Changed, Height, MinWidth) = (changed, 24, 96);

    /// <summary>Raised when <see cref="Value"/> really changes: by the user, from code, or because the range moved.</summary>
    public Action? Changed { get; set; }

    public bool WholeNumbers { get; init; } = true;

    public double Min { get => min; set => SetRange(value, max); }

    public double Max { get => max; set => SetRange(min, value); }

    public double Value
    {
        get;
        set
        {
            if (Change(ref field, Math.Clamp(WholeNumbers ? Math.Round(value) : value, min, Math.Max(min, max))))
                Changed?.Invoke();
        }
    }

    /// <summary>The value as a whole number, halves to even.</summary>
    public int Whole => (int)Math.Round(Value);

    private Rect Travel => Edges.Of(KnobSize / 2, 0).Inside(Bounds);

    public void SetRange(double from, double to)
    {
        (min, max) = (from, to);
        Invalidate();
        Value = Math.Clamp(Value, min, Math.Max(min, max));
    }

    /// <summary>Where the knob stands at a value.</summary>
    public Vector2 PointOf(double value) =>
        new(Travel.X + Travel.Width * (max > min ? (float)((value - min) / (max - min)) : 0), Bounds.Center.Y);

    protected internal override void Drag(Vector2 point, bool begins)
    {
        // The last half unit counts as the end, so that a click on the knob's resting place means all or nothing.
        double share = (point.X - Travel.X - 0.5) / (Travel.Width - 1);
        Value = min + (max - min) * share;
    }

    protected internal override bool KeyDown(Key key)
    {
        double step = WholeNumbers ? 1 : (max - min) / FractionalSteps;
        double? value = key switch
        {
            Key.Left or Key.Down => Value - step,
            Key.Right or Key.Up => Value + step,
            Key.Home => min,
            Key.End => max,
            _ => null,
        };
        Value = value ?? Value;
        return value is not null;
    }

    protected override void DrawSelf(DrawList list)
    {
        Rect track = Rect.Around(Bounds.Center, new(Travel.Width + TrackHeight, TrackHeight));
        Vector2 knob = PointOf(Value);
        list.Pill(track, Theme.Line);
        if (Value > min)
            list.Pill(track with { Width = knob.X - track.X }, Theme.Gold);
        if (IsHovered || IsHeld)
            list.Pill(Rect.Around(knob, new(KnobSize + 8)), Theme.Text.WithAlpha(IsHeld ? 0.28f : 0.14f));
        list.Pill(Rect.Around(knob, new(KnobSize)), Theme.Text);
    }
}
