using System.Diagnostics;

namespace Drovanthe.Playtest;

/// <summary>How long the rules of a turn take on the world map, with the waits left out.</summary>
public sealed class TurnBench
{
    public const int WorldScenario = 4, UsualTurns = 300;

    /// <summary>Frames this long end any wait at once, so all that is timed is the work between the waits.</summary>
    private const float LeapSeconds = 60;

    private TurnBench(double[] milliseconds) => Milliseconds = milliseconds;

    /// <summary>The time of each turn, in the order played.</summary>
    public IReadOnlyList<double> Milliseconds { get; }

    public double MedianMs => Milliseconds.Order().ElementAt(Milliseconds.Count / 2);

    public double WorstMs => Milliseconds.Max();

    /// <summary>Plays a new game in which the player does nothing but hold out.</summary>
    public static TurnBench Run(int turns = UsualTurns, int seed = 1)
    {
        Player player = new Player(seed).NewGame(WorldScenario);

        // The next two collections move the newly built world to the oldest generation. That is the set-up's cost, not a turn's.
        GC.Collect();
        GC.Collect();
        return new([.. Enumerable.Range(0, turns).Select(_ => TimeTurn(player))]);
    }

    private static double TimeTurn(Player player)
    {
        Siralama engine = Siralama.instance;
        int turn = engine.step;
        player.Fortify();

        double milliseconds = Time(Tiklamaa.instance.Sonraki_Sira);
        do
        {
            milliseconds += Time(() => Engine.Tick(LeapSeconds));

            // The ticker is left to run out, since a click would take the rest of the turn into a frame that isn't timed.
            while (Clock.Scale == 0 || engine.p_turizm.IsShown)
                player.CloseInterruption();
        }
        while (engine.IsTurnRunning);

        return engine.step == turn + 1 ? milliseconds : throw new PlayerException($"The game ended in turn {turn}.");
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
