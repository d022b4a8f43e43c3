namespace Drovanthe.Platform;

/// <summary>What the platform needs of the program that runs it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Hands an address to the user's browser or mail program, and tells whether that worked.</summary>
    bool Open(Uri address);

    void Quit();
}

/// <summary>The host's handle on the platform: start it, then tick it and feed it <see cref="Input"/>.</summary>
public static class Engine
{
    public static IHost Host { get => field ?? throw NotStarted(); private set; }

    /// <summary>The user's data folder: settings and saved games.</summary>
    public static FileStore Files { get => field ?? throw NotStarted(); private set; }

    /// <summary>Null plays in silence.</summary>
    public static ISoundOutput? Sound { get; set; }

    /// <summary>The host draws at most this many frames a second.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>Asks the host to keep the screen from dimming.</summary>
    public static bool KeepScreenAwake { get; set; }

    /// <summary>Starts afresh, as a new process would, with no scene running.</summary>
    public static void Start(IHost host, FileStore files, int seed)
    {
        Scenes.End();
        (Host, Files) = (host, files);
        Settings.Open(files);
        Chance.Seed(seed);
        Localisation.Restore();
    }

    /// <summary>Runs the first scene.</summary>
    public static void Enter(string scene) => Scenes.Enter(scene);

    /// <summary>Runs one frame of that many real seconds.</summary>
    public static void Tick(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame(seconds);
        if (Scenes.Running is { } scene && !Scenes.IsLeaving)
        {
            scene.Frame();
            scene.MapOrNull?.Tick(Clock.Delta, seconds);
            Input.EndFrame();
        }

        Scenes.Frame(seconds);
        Settings.Flush();
    }

    /// <summary>Ends the running scene and writes what is still unwritten.</summary>
    public static void Stop()
    {
        Scenes.End();
        Settings.Flush();
    }

    private static InvalidOperationException NotStarted() => new("The engine has not been started.");
}
