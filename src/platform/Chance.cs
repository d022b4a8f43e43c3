namespace Drovanthe.Platform;

/// <summary>Random numbers. One seed fixes everything that the rules draw, so the same presses give the same game.</summary>
public static class Chance
{
    /// <summary>The source that the rules share.</summary>
    public static Random Rules { get; private set; } = Seeded(0);

    /// <summary>For animations and other things that must not disturb the rules.</summary>
    public static Random Effects { get; private set; } = Seeded(0);

    public static void Seed(int seed)
    {
        Rules = Seeded(seed);
        Effects = NewSource();
    }

    /// <summary>A generator of the caller's own, fixed by the same seed. Don't keep it in a static field.</summary>
    public static Random NewSource() => Seeded(Rules.Next());

    /// <summary>A whole number from <paramref name="from"/> up to but not including <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => below > from ? Rules.Next(from, below) : from;

    public static float Range(float from, float to) => from + Rules.NextSingle() * (to - from);

    public static TItem OneOf<TItem>(IReadOnlyList<TItem> items) => items[Range(0, items.Count)];

    // The one place in the game and the platform that may make a generator: every other one comes from the seed.
#pragma warning disable RS0030
    private static Random Seeded(int seed) => new(seed);
#pragma warning restore RS0030
}
