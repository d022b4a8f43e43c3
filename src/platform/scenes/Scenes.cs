namespace Drovanthe.Platform;

/// <summary>Knows how to build each scene, and which one is running.</summary>
public static class Scenes
{
    private const float FadeSeconds = 0.2f;

    private static readonly Dictionary<string, Action<Scene>> Builders = [];
    private static string? next;
    private static bool fadingOut;

    public static Scene Active => Running ?? throw new InvalidOperationException("No scene is running.");

    public static Scene? Running { get; private set; }

    /// <summary>How far the window is darkened by a change of scene, 0..1.</summary>
    public static float Fade { get; private set; }

    /// <summary>The running scene is about to end and takes no more input.</summary>
    public static bool IsLeaving => next is not null;

    public static void Define(string name, Action<Scene> build) => Builders[name] = build;

    /// <summary>Replaces the running scene at the end of this frame.</summary>
    public static void Load(string name) => (next, fadingOut) = (name, false);

    /// <summary>Replaces the running scene through a short fade, during which the old one stands still.</summary>
    public static void FadeTo(string name) => (next, fadingOut) = (name, true);

    internal static void Frame(float realSeconds)
    {
        Fade = Math.Clamp(Fade + (fadingOut ? realSeconds : -realSeconds) / FadeSeconds, 0, 1);
        if (next is { } name && (!fadingOut || Fade >= 1))
            Enter(name);
    }

    internal static void Enter(string name)
    {
        End();
        Running = new Scene(name);
        Builders[name](Running);
        Ui.FitMap();
        Running.FinishBuilding();
    }

    internal static void End()
    {
        (next, fadingOut) = (null, false);
        Running?.End();
        Running = null;
        Clock.Reset();
        Input.Reset();
    }
}
