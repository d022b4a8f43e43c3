/*
 * Loads the countries, provinces and cities that the map is drawn from into plain records.
 * MapSources.Read does it all in one call: two GeoJSON files go through ReadFeatures and the city
 * table through ParseCity. The records keep the order of the files, and PoliticalMap depends on it
 * where outlines overlap, because the first country that contains a patch gets it.
 */
using System.Globalization;
using System.Text.Json;
using NetTopologySuite.Features;
using NetTopologySuite.Geometries;
using NetTopologySuite.IO.Converters;

namespace Drovanthe.Bake;

/// <summary>A country's land, in degrees.</summary>
internal sealed record Territory(string Name, string Continent, Geometry Land);

internal sealed record Province(string Code, string Country, Geometry Land);

/// <summary>
/// Location holds the longitude as X and the latitude as Y, in degrees.
/// </summary>
internal sealed record Place(string Name, Point Location, int Population);

/// <summary>The open data that the map is made from.</summary>
internal sealed record MapSources(Territory[] Countries, Province[] Provinces, Place[] Cities)
{
    private static readonly JsonSerializerOptions GeoJson = new() { Converters = { new GeoJsonConverterFactory() } };

    public static MapSources Read(string dataFolder, string provincesFile) => new(
        [.. ReadFeatures(Path.Combine(dataFolder, "countries.geojson"))
            .Select(feature => new Territory(Text(feature, "name"), Text(feature, "continent"), feature.Geometry))],
        [.. ReadFeatures(provincesFile)
            .Select(feature => new Province(Text(feature, "iso_3166_2"), Text(feature, "admin"), feature.Geometry))
            .Where(IsOfficial)],
        [.. File.ReadLines(Path.Combine(dataFolder, "cities.csv")).Skip(1).Select(ParseCity)]);

    /// <summary>The source makes up codes, marked by a tilde, for islets that belong to no province.</summary>
    private static bool IsOfficial(Province province) => !province.Code.EndsWith('~');

    private static FeatureCollection ReadFeatures(string path)
    {
        using FileStream file = File.OpenRead(path);
        return JsonSerializer.Deserialize<FeatureCollection>(file, GeoJson)
            ?? throw new InvalidDataException($"{path} is empty.");
    }

    /// <summary>
    /// A null value becomes an empty string, so the feature is kept under an empty name or code.
    /// </summary>
    private static string Text(IFeature feature, string attribute) => feature.Attributes[attribute]?.ToString() ?? "";

    /// <summary>Reads "name,longitude,latitude,population" from the end, because a quoted name may hold commas.</summary>
    private static Place ParseCity(string line)
    {
        // For example, "Washington, D.C.",-77.04,38.9,5000000 splits into five cells: the last
        // three are the numbers, and the first two are joined again with their comma before the
        // quotes come off.
        string[] cells = line.Split(',');
        double[] numbers = [.. cells[^3..].Select(cell => double.Parse(cell, CultureInfo.InvariantCulture))];
        string name = string.Join(',', cells[..^3]).Trim('"');
        // The cast drops any fraction, and a negative population counts as 0.
        return new Place(name, new Point(numbers[0], numbers[1]), Math.Max(0, (int)numbers[2]));
    }
}
