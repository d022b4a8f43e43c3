using System.Diagnostics;

namespace Drovanthe.Playtest;

// The measurements. Their frames come at the window's own pace.
internal sealed partial class WindowBench
{
    private const float EuropeZoom = 0.14f;
    private const int PanFrames = 120, FramesPerCircle = 40;

    /// <summary>In layout units. The world is only a little wider than the window, so a wider circle would stop it.</summary>
    private const float PanRadius = 70;

    private static readonly Vector2 Europe = Globe.Position(longitude: 15, latitude: 49);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(2), IdleTime = TimeSpan.FromSeconds(5);

    /// <summary>The frames of the fade are left out; the one that ends it builds the scene and draws its map.</summary>
    private double TimePlayButton()
    {
        Control play = player.Reachable().First(control => NameOf(control) == "Play");
        double press = Bench.Milliseconds(() =>
        {
            Input.PointerDown(play.Bounds.Center);
            Input.PointerUp(play.Bounds.Center);
        });
        double last = 0;
        while (Scenes.IsLeaving)
            last = TimeFrame();
        player.WaitForScene(GameScenes.Game);
        return press + last;
    }

    /// <summary>Drags the map round in circles under the HUD, and gives the 95th percentile of the frames' work.</summary>
    private double TimePanning(Vector2 center, float zoom)
    {
        WorldMap map = Scenes.Active.Map;
        Vector2 grip = Ui.Screen.Center;
        map.LookAt(center, zoom);
        Input.PointerDown(grip);
        double[] frames = [.. Enumerable.Range(0, PanFrames).Select(frame => TimeFrame(() =>
        {
            (float sine, float cosine) = MathF.SinCos(MathF.Tau * frame / FramesPerCircle);
            Input.PointerMove(grip + PanRadius * new Vector2(cosine, sine));
        }))];
        if (!map.IsDragging)
            throw new PlayerException("The map was not dragged.");
        Input.PointerUp(grip);
        return frames.Percentile(95);
    }

    /// <summary>The processor time of all threads while nothing happens, in percent of one core.</summary>
    private double MeasureIdling()
    {
        Idle(SettlingTime);
        TimeSpan before = Environment.CpuUsage.TotalTime;
        double milliseconds = Bench.Milliseconds(() => Idle(IdleTime));
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / milliseconds;
    }

    private void Idle(TimeSpan time)
    {
        for (Stopwatch idling = Stopwatch.StartNew(); idling.Elapsed < time; game.AwaitNextFrame())
            game.Frame();
    }

    private double TimeFrame(Action? input = null)
    {
        game.AwaitNextFrame();
        return Bench.Milliseconds(() =>
        {
            input?.Invoke();
            game.Frame();
            game.AwaitDriver();
        });
    }
}
