namespace Drovanthe.Game;

/// <summary>A country that the map draws in several pieces, and that plays as one nation with several regions.</summary>
/// <param name="Main">The piece that bears the country's name and becomes its capital.</param>
/// <param name="Parts">The other pieces, in the order in which they join it.</param>
/// <param name="SharesColour">The parts and their emptied nations take on the main piece's colour.</param>
public sealed record SplitCountry(string Main, string[] Parts, bool SharesColour = true)
{
    private const int SovietParts = 20;

    public static readonly SplitCountry[] InEurasia =
    [
        new("Russia", ["East Russia", "West Russia", "Middle Russia"]),
        new("China", ["East China"]),
    ];

    public static readonly SplitCountry[] InTheAmericas =
    [
        new("United States of America", ["East United States of America"]),
        new("Brazil", ["North Brazil"]),
    ];

    public static readonly SplitCountry[] InSovietEurope =
    [
        new("The Soviet Union", [.. Enumerable.Range(1, SovietParts).Select(number => $"TSU {number}")], SharesColour: false),
        new("Finland", ["North Finland"], SharesColour: false),
        new("Norway", ["North Norway"], SharesColour: false),
        new("Sweden", ["North Sweden"], SharesColour: false),
    ];

    /// <summary>The country that a map country belongs to: itself, unless it is a part of a split one.</summary>
    public static string MainOf(string country) =>
        InEurasia.Concat(InTheAmericas).Concat(InSovietEurope).FirstOrDefault(split => split.Parts.Contains(country))?.Main
        ?? country;
}
