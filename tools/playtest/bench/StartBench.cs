using System.Diagnostics;
using Drovanthe.Desktop;

namespace Drovanthe.Playtest;

/// <summary>How long the real program takes from the start of its process to the drawn menu, on its very first launch.</summary>
internal static class StartBench
{
    private const int Launches = 5;

    public static Reading[] Run()
    {
        double[] launches = [.. Enumerable.Range(0, Launches).Select(_ => TimeLaunch())];
        return [new("first_frame_ms", launches.Percentile(50))];
    }

    private static double TimeLaunch()
    {
        using FreshMachine machine = new();
        using Process game = new() { StartInfo = machine.Command(typeof(DesktopGame).Assembly, DesktopGame.FirstFrameOption) };
        game.StartInfo.RedirectStandardOutput = true;
        string? report = null;
        double milliseconds = Bench.Milliseconds(() =>
        {
            game.Start();
            report = game.StandardOutput.ReadLine();
        });
        game.WaitForExit();
        return report == DesktopGame.FirstFrameOption ? milliseconds : throw new InvalidOperationException("No menu was drawn.");
    }
}
