/*
 * Tests that a save survives the sudden death of the process writing it. Run makes a first save in
 * a temporary folder, then repeatedly starts this program again under a hidden verb, kills it near
 * a write and loads the result. The child, in SaveForever, reports its writes on standard output,
 * and the parent times the kill by those lines. All rounds share one folder, so each child carries
 * on from what the previous kill left.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Drovanthe.Playtest;

/// <summary>
/// Kills a game again and again while it saves, and checks each time that what is left on disk still loads.
/// </summary>
public static class KillsVerb
{
    private const string ChildVerb = "save-forever";

    private const int MostWritesBeforeAKill = 6;

    /// <summary>
    /// Covers the whole wait before one kill, not the wait for a single line.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Both commands have to be registered, because the parent reaches the child through the
    /// command line. They share the seed and scenario options, whose names KillWhileSaving spells
    /// out again.
    /// </summary>
    public static IEnumerable<Command> Commands()
    {
        Option<int> times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> scenario = ScenarioOption.OrFirst();
        Command kills = new("kills", "Kills the game while it saves, and loads what is left, again and again.")
        {
            times, seed, scenario,
        };
        kills.SetAction(parsed => Run(parsed.GetValue(times), parsed.GetValue(seed), parsed.GetValue(scenario)));

        Argument<DirectoryInfo> folder = new("DIR");
        Command child = new(ChildVerb, "Plays and saves in DIR until it is killed.") { folder, seed, scenario };
        child.Hidden = true;
        child.SetAction(parsed => SaveForever(
            parsed.GetRequiredValue(folder).FullName, parsed.GetValue(seed), parsed.GetValue(scenario)));
        return [kills, child];
    }

    private static int Run(int times, int seed, int scenario)
    {
        string folder = Directory.CreateTempSubdirectory("drovanthe-kills-").FullName;
        int duringWrite = 0;
        int result = SeededRun.Try(seed, $"kills --times {times} --scenario {scenario}", () =>
        {
            FirstSave(folder, seed, scenario);
            // One generator serves the whole run, so the choice of write and delay varies between
            // kills. The child's seed varies too: with seed 1, the first kill plays with seed 2.
            // The exact moment of a kill still depends on the machine.
            Random dice = new(seed);
            for (int kill = 1; kill <= times; kill++)
            {
                if (KillWhileSaving(folder, seed + kill, scenario, dice))
                    duringWrite++;
                if (!LoadsAgain(folder, seed + kill, scenario))
                    throw new InvalidOperationException($"After kill {kill}, the saved game does not load.");
            }
        });
        Console.WriteLine($"kills={times} during_a_write={duringWrite} scenario={scenario} faults={result}");
        Directory.Delete(folder, recursive: true);
        return result;
    }

    /// <summary>
    /// SaveForever begins by loading, so a save has to exist before the first child starts.
    /// </summary>
    private static void FirstSave(string folder, int seed, int scenario) =>
        new Player(seed, new DiskStore(folder)).OpenSelection(scenario).StartGame().Begin().Save();

    /// <summary>Tells whether the kill fell between the start and the end of a write.</summary>
    private static bool KillWhileSaving(string folder, int seed, int scenario, Random dice)
    {
        // Starts the executable of the current process with this assembly's path as its first
        // argument, as the dotnet host expects.
        ProcessStartInfo start = new(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(KillsVerb).Assembly.Location, ChildVerb, folder, "--seed", $"{seed}", "--scenario", $"{scenario}" },
            RedirectStandardOutput = true,
        };
        // Output arrives on other threads, so the lines pass through a thread-safe queue to the
        // loop below.
        BlockingCollection<string> lines = [];
        using Process game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            // A null line marks the end of the output and is not queued.
            if (line.Data is { } text)
                lines.Add(text);
        };
        game.BeginOutputReadLine();

        // Settings are written too, but only the saved game's own writes count.
        string saveBegins = $"{TellingStore.Begins} {new SaveSlot(new MemoryStore(), scenario).FileName}";
        // The upper bound of Next is exclusive, so this gives 1 to 6.
        int writesToWaitFor = dice.Next(1, MostWritesBeforeAKill + 1);
        (string last, int lastWriteMilliseconds) = ("", 1);
        Stopwatch waited = Stopwatch.StartNew();
        while (writesToWaitFor > 0)
        {
            if (game.HasExited || waited.Elapsed > LongestWait)
                throw new InvalidOperationException($"The saving game stopped or stalled: {last}");
            // The short timeout brings the loop back to the exit and stall checks even when the
            // child prints nothing.
            if (lines.TryTake(out string? line, 100))
            {
                last = line;
                // The last word of an end line is the write's duration in milliseconds, whichever
                // file it was for. A last write of 12 gives a sleep of 0 to 11 below; with no end
                // line seen yet, the 1 set above gives no sleep.
                if (line.StartsWith(saveBegins, StringComparison.Ordinal))
                    writesToWaitFor--;
                else if (line.StartsWith(TellingStore.Ends) && int.TryParse(line.Split(' ')[^1], out int milliseconds))
                    lastWriteMilliseconds = Math.Max(1, milliseconds);
            }
        }

        // The previous write tells how long this one will take, about, so that the kill falls somewhere inside it.
        Thread.Sleep(dice.Next(lastWriteMilliseconds));
        game.Kill(entireProcessTree: true);
        // Without a timeout, this also waits until the redirected output has been handled, so the
        // loop below drains the final lines. If the very last one announces a save's beginning, no
        // end was reported and the kill counts as during a write.
        game.WaitForExit();
        while (lines.TryTake(out string? line))
            last = line;
        return last.StartsWith(saveBegins, StringComparison.Ordinal);
    }

    private static bool LoadsAgain(string folder, int seed, int scenario) =>
        new Player(seed, new DiskStore(folder)).OpenSelection(scenario).TryLoad();

    /// <summary>Loads, plays a turn and saves, over and over. Each save writes the backup and the file.</summary>
    private static int SaveForever(string folder, int seed, int scenario)
    {
        Player player = new(seed, new TellingStore(new DiskStore(folder)));
        // Leaves only by an exception or the kill. An exception ends the child, which the parent
        // notices through HasExited.
        while (true)
        {
            if (!player.OpenSelection(scenario).TryLoad())
                throw new InvalidOperationException("The saved game does not load.");
            player.Begin().Fortify().EndTurn();
            // A finished game is replaced by a new one, so that there are always further turns to
            // save.
            if (Siralama.instance.HasGameEnded)
                player.OpenSelection(scenario).StartGame().Begin();
            player.Save();
        }
    }
}
