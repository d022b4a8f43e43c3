namespace Drovanthe.Game;

/// <summary>
/// Money, stocks, counts and strengths are 32-bit. Their sums and products are formed in 64 bits, and what is stored
/// stops at the limit instead of wrapping round.
/// </summary>
public static class Capped
{
    /// <summary>How much more the amount can take before it stops at its limit.</summary>
    public static long Room(this int value) => (long)int.MaxValue - value;

    public static int Cap(this long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int Plus(this int value, long amount) => (value + amount).Cap();

    public static int Minus(this int value, long amount) => (value - amount).Cap();

    public static int Times(this int value, int factor) => ((long)value * factor).Cap();

    /// <summary>The product first, then the division by 100, which drops the remainder.</summary>
    public static int Percent(this int value, int percent) => ((long)value * percent / 100).Cap();

    public static int PlusPercent(this int value, int percent) => value.Plus((long)value * percent / 100);

    public static int MinusPercent(this int value, int percent) => value.Minus((long)value * percent / 100);

    /// <summary>The nearest whole number, halves to the even neighbour.</summary>
    public static int Rounded(this float value) => ((long)MathF.Round(value)).Cap();
}
