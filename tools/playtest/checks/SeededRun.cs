namespace Drovanthe.Playtest;

/// <summary>How a verb that plays by chance fails: it prints the seed that repeats the fault, and exits non-zero.</summary>
public static class SeededRun
{
    public const int Passed = 0, Failed = 1;

    /// <summary>Plays, and gives the exit code. Any exception is a fault, be it the game's or that of a check.</summary>
    /// <param name="repeatWith">The verb and options that repeat this run alone, without the seed.</param>
    public static int Try(int seed, string repeatWith, Action play)
    {
        try
        {
            play();
            return Passed;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"FAULT with seed {seed}. To repeat it: playtest {repeatWith} --seed {seed}\n{fault}");
            return Failed;
        }
    }
}
