using System.Text.Json.Nodes;
using SkiaSharp;

namespace Drovanthe.Bake;

/// <summary>Bakes every country's flag twice: large for the map's surfaces and small for lists and cards.</summary>
internal static class FlagBaker
{
    private const string SovietUnion = "The Soviet Union";
    private const int SovietPieces = 20;

    private static readonly (string Folder, SKSizeI Size)[] Editions =
        [("Flags/png/", new(384, 256)), ("Flags/sprit/", new(192, 128))];

    /// <summary>The map countries that fly another's flag: pieces of split countries, and territories.</summary>
    private static readonly Dictionary<string, string[]> AlsoFlownBy = new()
    {
        ["Russia"] = ["East Russia", "Middle Russia", "West Russia"],
        ["China"] = ["East China"],
        ["United States of America"] = ["East United States of America"],
        ["Brazil"] = ["North Brazil"],
        ["Finland"] = ["North Finland"],
        ["Norway"] = ["North Norway"],
        ["Sweden"] = ["North Sweden"],
        ["Australia"] = ["Ashmore and Cartier Islands", "Indian Ocean Territories"],
        [SovietUnion] = [.. Enumerable.Range(1, SovietPieces).Select(number => $"TSU {number}")],
    };

    /// <param name="dataFolder">The folder of countries.geojson.</param>
    public static void Bake(string dataFolder)
    {
        Dictionary<string, string> flags = Collected(dataFolder);
        foreach (string file in Directory.GetFiles(Path.Combine(Drawings.Folder, "flags")))
            flags[Path.GetFileNameWithoutExtension(file)] = Drawings.Read(file);

        foreach ((string country, string drawing) in flags)
            Save(drawing, [country, .. AlsoFlownBy.GetValueOrDefault(country, [])]);
    }

    /// <summary>The collection's flag of each country that has an ISO code, by the country's name.</summary>
    private static Dictionary<string, string> Collected(string dataFolder)
    {
        string collection = Path.Combine(OpenData.Npm("country-flag-icons", "1.6.20"), "3x2");
        return JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "countries.geojson")))!["features"]!.AsArray()
            .Select(feature => feature!["properties"]!)
            .Where(country => country["iso"] is not null)
            .ToDictionary(
                country => (string)country["name"]!,
                country => File.ReadAllText(Path.Combine(collection, $"{country["iso"]}.svg")));
    }

    private static void Save(string drawing, string[] countries)
    {
        foreach ((string folder, SKSizeI size) in Editions)
        {
            using SKBitmap flag = Raster.Draw(drawing, size);
            foreach (string country in countries)
                Raster.Save(flag, folder + country);
        }
    }
}
