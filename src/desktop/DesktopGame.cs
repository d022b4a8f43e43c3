using System.Diagnostics;
using Drovanthe.Game;
using static SDL.SDL3;

namespace Drovanthe.Desktop;

/// <summary>The game in its window: feeds it input, ticks its clock, and draws a frame whenever something has changed.</summary>
public sealed class DesktopGame : IHost, IDisposable
{
    /// <summary>Has the program draw the menu, say so and end, which is how its start is timed.</summary>
    public const string FirstFrameOption = "--first-frame";

    /// <summary>A frame is ticked in slices, so that a chain of short waits doesn't take a whole frame for each.</summary>
    private const float LongestTick = 0.012f;

    /// <summary>After a stall the game goes on where it was, instead of rushing to catch up.</summary>
    private const float LongestFrame = 0.25f;

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly Renderer renderer;
    private readonly ErrorReporter errors;
    private readonly SoundOutput sound;
    private readonly Sweeper sweeper = new();
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool quitting;

    public DesktopGame(DiskStore files, int seed)
    {
        MapRenderer.Preload();
        window = new GameWindow();
        errors = new ErrorReporter(files.Folder, window);
        renderer = new Renderer(window.Gl);
        events = new WindowEvents(window, Quit, renderer.Invalidate);
        Engine.Sound = sound = new SoundOutput(errors.Write);
        GameScenes.Define();
        Engine.Start(this, files, seed);
        Ui.Resize(window.PixelSize);
    }

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    private TimeSpan UntilNextFrame => TimeSpan.FromSeconds(1.0 / Engine.TargetFrameRate) - Stopwatch.GetElapsedTime(lastFrame);

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Quit() => quitting = true;

    /// <summary>Runs until the player quits.</summary>
    public void Run()
    {
        while (!quitting)
        {
            errors.Guard(Frame);
            errors.Guard(AwaitNextFrame);
        }
    }

    /// <summary>Draws one frame, and writes a line to the standard output once it is on screen.</summary>
    public void ReportFirstFrame()
    {
        Frame();
        AwaitDriver();
        Console.WriteLine(FirstFrameOption);
    }

    /// <summary>Advances the game by the time that has passed and shows the result.</summary>
    public void Frame() => Frame(Math.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(lastFrame).TotalSeconds));

    /// <summary>Advances the game by that many seconds and shows the result.</summary>
    public void Frame(float seconds)
    {
        lastFrame = Stopwatch.GetTimestamp();
        int slices = (int)MathF.Ceiling(seconds / LongestTick);
        for (int slice = 0; slice < slices; slice++)
            errors.Guard(() => Engine.Tick(seconds / slices));

        if (renderer.Draw(window.PixelSize))
            window.Present();
        sweeper.AfterFrame();
    }

    /// <summary>Hands on every event that arrives until the next frame is due.</summary>
    public void AwaitNextFrame()
    {
        while (events.HandleNext(UntilNextFrame))
        {
        }
    }

    /// <summary>Waits until the graphics driver has done all that it was asked to.</summary>
    public void AwaitDriver() => window.Gl.Finish();

    public void Dispose()
    {
        Engine.Stop();
        Engine.Sound = null;
        sound.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
