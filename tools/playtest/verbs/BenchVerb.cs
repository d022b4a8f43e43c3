using System.CommandLine;

namespace Drovanthe.Playtest;

/// <summary>Measures the game's speed and memory on the world map, and prints a <c>name=value</c> line for each figure.</summary>
internal static class BenchVerb
{
    /// <summary>Each part has a process to itself, so that none finds the code warmed up or the memory used by another.</summary>
    private static readonly OrderedDictionary<string, Func<DiskStore, Reading[]>> Parts = new()
    {
        ["turns"] = _ => TurnBench.Run(),
        ["save"] = SaveBench.Save,
        ["load"] = SaveBench.Load,
        ["start"] = _ => StartBench.Run(),
        ["window"] = WindowBench.Run,
    };

    public static Command Command()
    {
        Option<string> part = new("--part") { Hidden = true };
        part.AcceptOnlyFromAmong([.. Parts.Keys]);

        Command command = new("bench", "Times turns, saves, the start and the map, and measures idle work and memory.") { part };
        command.SetAction(parsed => parsed.GetValue(part) is { } name ? RunPart(name) : VirtualScreen.Ensure(RunAll, VirtualScreen.RoomySize));
        return command;
    }

    private static int RunAll()
    {
        using FreshMachine machine = new();
        return Parts.Keys.All(part => machine.Run(typeof(BenchVerb).Assembly, "bench", "--part", part)) ? 0 : 1;
    }

    private static int RunPart(string name)
    {
        foreach (Reading reading in Parts[name](FreshMachine.Files))
            Console.WriteLine($"{reading.Name}={reading.Value:0.0}");
        return 0;
    }
}
