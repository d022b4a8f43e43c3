namespace Drovanthe.Platform;

/// <summary>Game time. It moves only when the host calls <see cref="Engine.Tick"/>.</summary>
public static class Clock
{
    /// <summary>Game seconds for each real second: 0 stops game time. Every scene starts at 1.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the scene started.</summary>
    public static double Time { get; private set; }

    /// <summary>Game seconds of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds of this frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Real seconds since the program started. Unlike <see cref="Time"/>, it runs on through every scene.</summary>
    public static double RealTime { get; private set; }

    internal static long FrameNumber { get; private set; }

    internal static void Advance(float realSeconds)
    {
        FrameNumber++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = realSeconds * Scale;
        Time += Delta;
    }

    internal static void Reset() => (Scale, Time, Delta) = (1, 0, 0);
}
