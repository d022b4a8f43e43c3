namespace Drovanthe.Playtest;

/// <summary>
/// A scripted player. It runs the game without a window on a hand-stepped clock, and acts through the same input and
/// hit test as the mouse, so it can't use a hidden, covered or disabled control.
/// </summary>
public sealed partial class Player : IHost
{
    public const float FrameSeconds = 0.05f;

    private readonly Action frame = () => Engine.Tick(FrameSeconds);

    /// <summary>Starts the program afresh, with no scene running. Pass an earlier player's files to play on.</summary>
    public Player(int seed = 1, FileStore? files = null)
    {
        Files = files ?? new MemoryStore();
        GameScenes.Define();
        Engine.Start(this, Files, seed);
    }

    /// <summary>Joins a program that another host has started, and leaves each frame to that host.</summary>
    public Player(Action frame) => (Files, this.frame) = (Engine.Files, frame);

    public FileStore Files { get; }

    public string Clipboard { get; set; } = "";

    /// <summary>The addresses that the game has opened.</summary>
    public List<Uri> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    bool IHost.Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    void IHost.Quit() => HasQuit = true;

    public Player Enter(string scene)
    {
        Engine.Enter(scene);
        Frame();
        return this;
    }

    public void Frame() => frame();

    /// <summary>Lets that many real seconds pass.</summary>
    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f); frames > 0; frames--)
            Frame();
    }

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 300)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
                throw new PlayerException($"Still waiting after {atMostSeconds} s.");
            Frame();
        }
    }

    /// <summary>Waits for a change of scene that is under way, or about to be, and for its fade.</summary>
    public void WaitForScene(string name) => WaitUntil(() => Scenes.Active.Name == name && !Scenes.IsLeaving && Scenes.Fade == 0);
}

/// <summary>The player could not do as the script asked. The message ends with what is on screen.</summary>
public sealed class PlayerException(string message) : Exception($"{message} On screen: {string.Join(" | ", TextsOnScreen())}");
