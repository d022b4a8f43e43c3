/*
 * Prints a scenario's visible countries to standard output as an indented JSON array, built by
 * Print from a new map of the chosen scenario.
 */
using System.CommandLine;
using System.Text.Json;

namespace Drovanthe.Playtest;

/// <summary>Prints the countries that a scenario shows.</summary>
internal static class MapVerb
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static Command Command()
    {
        Option<int> scenario = ScenarioOption.OrFirst();

        Command command = new("map", "Prints a scenario's countries as JSON.") { scenario };
        command.SetAction(parsed => Print(Scenario.Numbered(parsed.GetValue(scenario)).NewMap()));
        return command;
    }

    private static void Print(WorldMap map)
    {
        // Hidden countries are dropped twice, as entries and as neighbours, so their names don't
        // leak in through a neighbour's list. Cities appear only as a count.
        var countries = map.Countries.Where(country => !country.Hidden).Select(country => new
        {
            name = country.Name,
            continent = country.Continent,
            neighbours = country.Neighbours.Where(neighbour => !neighbour.Hidden).Select(neighbour => neighbour.Name),
            cities = country.Cities.Count,
        });
        Console.WriteLine(JsonSerializer.Serialize(countries, Indented));
    }
}
