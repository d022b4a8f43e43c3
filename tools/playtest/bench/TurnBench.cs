namespace Drovanthe.Playtest;

/// <summary>How long the rules of a turn take on the world map, with the waits left out.</summary>
internal static class TurnBench
{
    private const int Turns = 300;

    /// <summary>Frames this long end any wait at once, so all that is timed is the work between the waits.</summary>
    private const float LeapSeconds = 60;

    /// <summary>Plays a new game in which the player does nothing but hold out.</summary>
    public static Reading[] Run()
    {
        Player player = new Player(Bench.Seed).NewGame(Bench.WorldScenario);
        double[] turns = [.. Enumerable.Range(0, Turns).Select(_ => TimeTurn(player.Fortify()))];
        return [new("turn_ms_median", turns.Percentile(50)), new("turn_ms_worst", turns.Max())];
    }

    private static double TimeTurn(Player player)
    {
        Siralama engine = Siralama.instance;
        int turn = engine.step;
        double milliseconds = Bench.Milliseconds(() =>
        {
            Tiklamaa.instance.Sonraki_Sira();
            do
            {
                Engine.Tick(LeapSeconds);
                while (Clock.Scale == 0 || engine.p_turizm.IsShown)
                    player.CloseInterruption();
            }
            while (engine.IsTurnRunning);
        });
        return engine.step == turn + 1 ? milliseconds : throw new PlayerException($"The game ended in turn {turn}.");
    }
}
