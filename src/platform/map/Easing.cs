namespace Drovanthe.Platform;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Easing
{
    Linear,
    SmoothStep,
    SmootherStep,
}

internal static class EasingCurves
{
    /// <summary>The share of the way covered after a share of the time.</summary>
    public static float Apply(this Easing easing, float time) => easing switch
    {
        Easing.SmoothStep => time * time * (3 - 2 * time),
        Easing.SmootherStep => time * time * time * (time * (6 * time - 15) + 10),
        _ => time,
    };
}
