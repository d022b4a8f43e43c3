namespace Drovanthe.Platform;

/// <summary>What a timed step yields to pause itself.</summary>
public sealed class Wait
{
    /// <summary>Frame times are floats, so ten frames of 0.1 s must still count as a second.</summary>
    private const double Tolerance = 1e-5;

    private Wait(Func<bool> isOver, bool takesAFrame = true) => (IsOver, TakesAFrame) = (isOver, takesAFrame);

    /// <summary>Until the next frame, even while game time is stopped.</summary>
    public static Wait Frame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    internal bool TakesAFrame { get; }

    /// <summary>For that much game time and at least a frame. It never ends while game time is stopped.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Clock.Time + seconds - Tolerance;
        return new(() => Clock.Scale > 0 && Clock.Time >= end);
    }

    /// <summary>Until the condition holds; not at all if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, takesAFrame: false);

    /// <summary>Until another step has finished or was ended.</summary>
    public static Wait For(TimedStep step) => Until(() => step.IsOver);
}
