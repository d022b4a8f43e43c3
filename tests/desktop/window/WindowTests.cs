using System.Diagnostics;

namespace Drovanthe.Desktop.Tests;

public class WindowTests
{
    [Fact]
    public void AGameIsPlayedWithRealClicks()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using Mirror mirror = new();
        Player player = mirror.Start(new MemoryStore());
        player.Press("Take the gold");
        player.Press("Play");
        player.WaitForScene(GameScenes.Game);
        mirror.AwaitSameWidgets();
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneSentence()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using Process game = Process.Start(new ProcessStartInfo("dotnet", [RealWindow.Program])
        {
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = Path.GetTempPath() },
            RedirectStandardError = true,
        })!;
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal((1, "Drovanthe needs a display to open its window on, and found none.\n"), (game.ExitCode, said));
    }
}
