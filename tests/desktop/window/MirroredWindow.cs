using SkiaSharp;

namespace Drovanthe.Desktop.Tests;

/// <summary>
/// Plays the same game twice: a scripted player in this process finds each control, and the same click goes to the
/// real window as soon as that shows the same thing there. So the script needs no coordinates and no guessed pauses.
/// </summary>
internal sealed class MirroredWindow : IDisposable
{
    private const int Seed = 7;

    private readonly ShapePainter painter = new();

    /// <summary>Window pixels for each layout unit.</summary>
    private float scale = 1;

    public RealWindow Window { get; } = new();

    /// <summary>Starts both programs on the main menu; the scripted one on the given files.</summary>
    public Player Start(FileStore files)
    {
        Window.Start(Seed);
        Player player = new Player(Seed, files) { KeepsView = true }.Enter(GameScenes.Main);
        player.Clicking += point =>
        {
            AwaitRest(point);

            // No time at all passes between down and up.
            Window.Mouse(point * scale, "mousedown", "1", "mouseup", "1");
        };
        return player;
    }

    /// <summary>
    /// Gives the window another size for the clicks of an action, and then its own again. Each resize waits until the window
    /// shows the same at its new size, since a busy program reads a click at the size that it has when it gets to it.
    /// </summary>
    public void AtSize(Vector2 pixels, Action action)
    {
        AwaitSameWidgets();
        Resize(pixels);
        scale = Ui.ScaleFor(pixels);
        try
        {
            action();
            AwaitSameWidgets();
        }
        finally
        {
            scale = 1;
            Resize(Ui.SmallestSize);
        }
    }

    /// <summary>Presses a key in both; <paramref name="name"/> is what xdotool calls it.</summary>
    public void Press(Player player, Key key, string name)
    {
        AwaitSameWidgets();
        Window.Xdotool("key", name);
        player.PressKey(key);
    }

    public void Type(Player player, string text)
    {
        AwaitSameWidgets();
        Window.Xdotool("type", text);
        Input.Type(text);
        player.Frame();
    }

    /// <summary>Clicks a control that many times, in the window as fast as xdotool can.</summary>
    public void ClickRapidly(Player player, Control control, int times)
    {
        Ui.Place();
        Vector2 point = control.Bounds.Center;
        AwaitRest(point);
        Window.Mouse(point, "click", "--repeat", $"{times}", "--delay", "0", "1");
        for (int click = 0; click < times; click++)
        {
            Input.PointerDown(point);
            Input.PointerUp(point);
        }

        Input.PointerLeave();
        player.Frame();
    }

    /// <summary>Pastes a text in both, as the player would with Ctrl+V.</summary>
    public void Paste(Player player, string text)
    {
        AwaitSameWidgets();
        Window.Copy(text);
        Window.Xdotool("key", "ctrl+v");
        player.Clipboard = text;
        player.PressKey(Key.Paste);
    }

    /// <summary>Turns the wheel one notch towards the user: down a list, or out of the map.</summary>
    public void WheelDown(Player player, Vector2 point)
    {
        AwaitRest(point);
        Window.Mouse(point, "click", "5");
        Input.Wheel(point, -1);
        Input.PointerLeave();
        player.Wait(1);
    }

    public void Drag(Player player, Vector2 from, Vector2 to)
    {
        AwaitRest(from);
        Window.Mouse(from, "mousedown", "1", "mousemove", $"{to.X}", $"{to.Y}", "mouseup", "1");
        Input.PointerDown(from);
        Input.PointerMove(to);
        Input.PointerUp(to);
        Input.PointerLeave();
        player.Frame();
    }

    /// <summary>Waits until every pixel that the scripted player's widgets cover is the same in the window.</summary>
    public void AwaitSameWidgets()
    {
        using SKBitmap expected = new(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(expected);
        canvas.Clear();
        painter.Scale = scale;
        foreach (Shape shape in Ui.Draw())
            painter.Paint(canvas, shape);

        // A passing notice may be gone from the window by now: its clock doesn't wait for the script.
        using SKPaint eraser = new() { BlendMode = SKBlendMode.Clear };
        canvas.Scale(scale);
        foreach (Rect notice in Scenes.Active.Root.ShownTree().OfType<Notice>().Select(notice => notice.Bounds.Inflate(24)))
            canvas.DrawRect(notice.X, notice.Y, notice.Width, notice.Height, eraser);

        Window.Await($"the screen with {string.Join(" | ", Player.TextsOnScreen())}", () =>
        {
            using SKBitmap shown = Window.Picture();
            return Agree(expected.GetPixelSpan(), shown.GetPixelSpan());
        });
    }

    public void Dispose()
    {
        painter.Dispose();
        Window.Dispose();
    }

    private static bool Agree(ReadOnlySpan<byte> expected, ReadOnlySpan<byte> shown)
    {
        // An edge that is painted in a patch may be smoothed a little differently.
        const int Tolerance = 48, Strays = 8;
        int differing = 0;
        for (int at = 0; at < expected.Length; at += 4)
        {
            if (expected[at + 3] == byte.MaxValue && Math.Abs(expected[at + 1] - shown[at + 1]) > Tolerance)
                differing++;
        }

        return differing <= Strays;
    }

    private void Resize(Vector2 pixels) =>
        Window.Xdotool("search", "--name", GameWindow.Title, "windowsize", "--sync", $"{pixels.X}", $"{pixels.Y}");

    private void AwaitRest(Vector2 point)
    {
        AwaitSameWidgets();
        if (Ui.WidgetAt(point) is null)
            AwaitStillMap();
    }

    private void AwaitStillMap() => Window.Await("the map to come to rest", () =>
    {
        using SKBitmap before = Window.Picture();
        Thread.Sleep(700);
        using SKBitmap after = Window.Picture();
        return before.GetPixelSpan().SequenceEqual(after.GetPixelSpan());
    });
}
