using SkiaSharp;

namespace Drovanthe.Desktop.Tests;

/// <summary>
/// Plays the same game twice: a scripted player in this process finds each control, and the same click goes to the
/// real window as soon as that shows the same thing there. So the script needs no coordinates and no guessed pauses.
/// </summary>
internal sealed class Mirror : IDisposable
{
    private const int Seed = 7;

    private readonly ShapePainter painter = new();

    public RealWindow Window { get; } = new();

    /// <summary>Starts both programs on the main menu; the scripted one on the given files.</summary>
    public Player Start(FileStore files)
    {
        Window.Start(Seed);
        Player player = new Player(Seed, files).Enter(GameScenes.Main);
        player.Clicking += point =>
        {
            AwaitSameWidgets();
            if (Ui.WidgetAt(point) is null)
                AwaitStillMap();
            Window.Click(point);
        };
        return player;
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

    /// <summary>Waits until every pixel that the scripted player's widgets cover is the same in the window.</summary>
    public void AwaitSameWidgets()
    {
        using SKBitmap expected = new(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(expected);
        canvas.Clear();
        foreach (Shape shape in Ui.Draw())
            painter.Paint(canvas, shape);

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

    private void AwaitStillMap() => Window.Await("the map to come to rest", () =>
    {
        using SKBitmap before = Window.Picture();
        Thread.Sleep(700);
        using SKBitmap after = Window.Picture();
        return before.GetPixelSpan().SequenceEqual(after.GetPixelSpan());
    });
}
