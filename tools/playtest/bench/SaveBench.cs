using System.Diagnostics;

namespace Drovanthe.Playtest;

/// <summary>
/// How long a save and a load of the world map take on disk, with the waits left out. Each is done once, so run this before
/// anything else has saved: the first of a process is the slowest.
/// </summary>
public sealed record SaveBench(double SaveMs, double LoadMs)
{
    /// <summary>Enough for wars, friendships and truces, which make the file larger.</summary>
    private const int TurnsPlayed = 30;

    public static SaveBench Run(int seed = 1)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("drovanthe-bench-");
        try
        {
            DiskStore files = new(folder.FullName);
            return new(TimeSave(new Player(seed, files)), TimeLoad(new Player(seed, files)));
        }
        finally
        {
            Engine.Stop();
            folder.Delete(recursive: true);
        }
    }

    private static double TimeSave(Player player)
    {
        player.NewGame(TurnBench.WorldScenario).Fortify().EndTurns(TurnsPlayed).Press(Hud.instance.button_manuel_save);
        double milliseconds = TimeEndOfNotice();
        return SaveManager.instance.HasSavedGame ? milliseconds : throw new PlayerException("The game was not saved.");
    }

    private static double TimeLoad(Player player)
    {
        player.OpenSelection(TurnBench.WorldScenario).Press(ulus_secim.instance.load_Button);
        double milliseconds = TimeEndOfNotice();
        return Siralama.instance.step > TurnsPlayed ? milliseconds : throw new PlayerException("The game was not loaded.");
    }

    /// <summary>All the work is done in the frame that ends the wait.</summary>
    private static double TimeEndOfNotice()
    {
        long start = Stopwatch.GetTimestamp();
        Engine.Tick(SaveManager.NoticeSeconds);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
