/*
 * Acts as the engine's host in tests: it defines and enters one scene, then lets a test lay out
 * widgets, pass time and click.
 */
namespace Drovanthe.Platform.Tests;

/// <summary>Runs a scene of the test's own making.</summary>
internal sealed class Stage : IHost
{
    public Stage(Action<Scene>? build = null, FileStore? files = null)
    {
        // The scene must be defined and the engine started before Enter can find it. Seed 1 makes
        // chance repeatable.
        Scenes.Define("Test", build ?? (_ => { }));
        Engine.Start(this, files ?? new MemoryStore(), seed: 1);
        Engine.Enter("Test");
    }

    public string Clipboard { get; set; } = "";

    public Stack Root => Scenes.Active.Root;

    public bool Open(Uri address) => false;

    public void Quit()
    {
    }

    public T Centre<T>(T widget) where T : Widget
    {
        (widget.AlignX, widget.AlignY) = (Align.Center, Align.Center);
        Root.Add(widget);
        // Places the widget now, so that its Bounds can be read straight away.
        Ui.Place();
        return widget;
    }

    public void Wait(float seconds)
    {
        // Steps of a tenth of a second: 0.5 gives 5 ticks, and under 0.05 gives none.
        for (int frame = 0; frame < Math.Round(seconds * 10); frame++)
            Engine.Tick(0.1f);
    }

    public void Click(Widget widget)
    {
        Ui.Place();
        Click(widget.Bounds.Center);
    }

    public void Click(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
    }
}
