using System.Diagnostics;

namespace Drovanthe.Playtest;

/// <summary>One figure of the benchmark.</summary>
internal readonly record struct Reading(string Name, double Value);

/// <summary>What the benchmark's parts have in common.</summary>
internal static class Bench
{
    public const int Seed = 1, WorldScenario = 4;

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The value that the given share of all values does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100.0) - 1);
}
