namespace Drovanthe.Game;

/// <summary>What a region takes over from the real country.</summary>
/// <param name="Area">In square kilometres.</param>
/// <param name="Capital">Empty for a territory.</param>
public sealed partial record CountryFacts(float Population, int Area, string Capital)
{
    private static readonly CountryFacts Unknown = new(0, 0, "");

    private static readonly (float FromPopulation, int Income)[] IncomeBands =
    [
        (0, 7_500),
        (1_000_000, 10_000),
        (10_000_000, 12_500),
        (20_000_000, 15_000),
        (40_000_000, 20_000),
        (70_000_000, 22_500),
        (100_000_000, 25_000),
        (150_000_000, 30_000),
        (250_000_000, 32_500),
    ];

    /// <summary>The region's income for each turn before any bonus.</summary>
    public int BaseIncome => IncomeBands.Last(band => Population >= band.FromPopulation).Income;

    /// <summary>A country that the table lacks, such as a piece of a split country, has no people, area or capital.</summary>
    public static CountryFacts Of(string country) => Table.GetValueOrDefault(country, Unknown);
}
