using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Drovanthe.Desktop.Tests;

/// <summary>The real program on a virtual screen, with a throwaway data folder, worked by xdotool.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    /// <summary>The mouse pointer is part of the screen's picture, so it rests in the far corner.</summary>
    private static readonly string[] Park = ["mousemove", "1279", "719"];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();
    private readonly VirtualScreen screen;
    private Process? game;

    public RealWindow()
    {
        screen = new VirtualScreen("-fbdir", scratch.FullName);
        Files = new DiskStore(Path.Combine(scratch.FullName, "data", GameWindow.Title));
    }

    public static string Program { get; } = typeof(DesktopGame).Assembly.Location;

    /// <summary>Where the program keeps its settings and saved games.</summary>
    public DiskStore Files { get; }

    public void Start(int seed)
    {
        ProcessStartInfo start = screen.Dotnet(Program, "--seed", $"{seed}");
        start.Environment["XDG_DATA_HOME"] = Path.GetDirectoryName(Files.Folder);
        game?.Dispose();
        game = Process.Start(start)!;
        // The window opens a little smaller than the screen, to leave room for a frame, but the tests need it whole.
        Xdotool([
            "search", "--sync", "--onlyvisible", "--name", GameWindow.Title, "windowfocus", "--sync",
            "windowsize", "--sync", $"{Ui.SmallestSize.X}", $"{Ui.SmallestSize.Y}", "windowmove", "--sync", "0", "0", .. Park,
        ]);
    }

    /// <summary>Does something with the mouse at a point, then takes it out of the way.</summary>
    public void Mouse(Vector2 point, params string[] actions) =>
        Xdotool(["mousemove", $"{(int)point.X}", $"{(int)point.Y}", .. actions, .. Park]);

    public void Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Puts a text on the screen's clipboard. The tool stays behind to hand it out until the screen closes.</summary>
    public void Copy(string text)
    {
        ProcessStartInfo start = screen.Command("xclip", "-selection", "clipboard");
        (start.RedirectStandardInput, start.StandardInputEncoding) = (true, new UTF8Encoding(false));
        using Process tool = Process.Start(start)!;
        tool.StandardInput.Write(text);
        tool.StandardInput.Close();
        Await("xclip", () => tool.HasExited);
        Assert.Equal(0, tool.ExitCode);
    }

    public void Run(string program, params string[] arguments)
    {
        using Process tool = Process.Start(screen.Command(program, arguments))!;
        Await($"{program} {string.Join(' ', arguments)}", () => tool.HasExited);
        Assert.Equal(0, tool.ExitCode);
    }

    public int AwaitExit()
    {
        Await("the program to end", () => game!.HasExited);
        return game!.ExitCode;
    }

    public void Await(string what, Func<bool> condition)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.Null(Files.TryRead("errors.log"));
            if (waited.Elapsed > Patience)
                Assert.Fail($"Gave up waiting for {what}. The window showed {KeepPicture()}");
        }
    }

    /// <summary>What the screen shows, from the file in which Xvfb keeps it: a header, a colour table, the pixels.</summary>
    public SKBitmap Picture()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(scratch.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        SKBitmap picture = new(Field(4), Field(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(Field(0) + 12 * Field(19), picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        screen.Dispose();
        scratch.Delete(recursive: true);
    }

    private string KeepPicture()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "last-window.png");
        using SKBitmap picture = Picture();
        using FileStream stream = File.Create(file);
        picture.Encode(stream, SKEncodedImageFormat.Png, 100);
        return file;
    }
}
