/*
 * Renders flags from two open collections and from our own drawings, and saves each as a map
 * texture and a list sprite. Bake first goes through the countries that have an ISO code, then
 * through the drawings in the flags folder, whose file names are the country names. Both ways end
 * in Save, which also writes the flag under the name of each map country that shares it. Our
 * drawings come second and go to the same paths as a collection flag of that name.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;

namespace Drovanthe.Bake;

/// <summary>Bakes every country's flag twice: detailed for the map's surfaces and simplified for lists and cards.</summary>
internal static class FlagBaker
{
    /// <summary>
    /// Has to match the name of the piece in Editions and of the drawing that supplies the flag.
    /// </summary>
    private const string SovietUnion = "The Soviet Union";
    /// <summary>
    /// The highest TSU number in Editions; a piece numbered above it would get no flag from this
    /// table.
    /// </summary>
    private const int SovietPieces = 20;

    /// <summary>
    /// The two sizes have the shapes of their usual sources: 4 to 3 for the detailed flags, 3 to 2
    /// for the simplified ones.
    /// </summary>
    private static readonly SKSizeI TextureSize = new(384, 288);
    private static readonly SKSizeI SpriteSize = new(192, 128);

    /// <summary>The flags that the simplified collection changes too much, even for a list.</summary>
    private static readonly string[] AlwaysDetailed =
        ["US", "MX", "ES", "AF", "BT", "KH", "BO", "EG", "MD", "IR", "GT", "BY", "RS", "TM", "UZ"];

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
        string simplifiedFlags = Path.Combine(OpenData.Npm("country-flag-icons", "1.6.20"), "3x2");
        string detailedFlags = Path.Combine(OpenData.Npm("flag-icons", "7.5.0"), "flags", "4x3");
        foreach ((string country, string code) in IsoCodes(dataFolder))
        {
            // A code without a simplified flag stops the bake, even if it is in AlwaysDetailed,
            // whereas a missing detailed flag is replaced by the simplified one.
            XElement simplified = XElement.Load(Path.Combine(simplifiedFlags, code + ".svg"));
            // This collection names its files in lower case and the other in upper case, which
            // matters on a case-sensitive file system.
            string detailedFile = Path.Combine(detailedFlags, code.ToLowerInvariant() + ".svg");
            XElement detailed = File.Exists(detailedFile) ? XElement.Load(detailedFile) : simplified;
            Save(country, detailed, AlwaysDetailed.Contains(code) ? detailed : simplified);
        }

        foreach (string file in Directory.GetFiles(Path.Combine(Drawings.Folder, "flags")))
        {
            XElement drawing = Drawings.Read(file);
            Save(Path.GetFileNameWithoutExtension(file), drawing, drawing);
        }
    }

    /// <summary>
    /// Countries whose iso is absent or null are left out, so their flag has to come from a drawing
    /// or from AlsoFlownBy.
    /// </summary>
    private static IEnumerable<(string Country, string Code)> IsoCodes(string dataFolder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "countries.geojson")))!["features"]!.AsArray()
            .Select(feature => feature!["properties"]!)
            .Where(country => country["iso"] is not null)
            .Select(country => ((string)country["name"]!, (string)country["iso"]!));

    private static void Save(string country, XElement forMap, XElement forLists)
    {
        // On white, because not every flag fills its rectangle.
        using SKBitmap texture = Raster.Draw(forMap, TextureSize, SKColors.White);
        using SKBitmap sprite = Raster.Draw(forLists, SpriteSize, SKColors.White);
        // A country without an entry yields just its own name, while Russia yields four, all saved
        // from the same two bitmaps. Names are compared exactly, so a renamed piece in Editions
        // needs the same change in the table.
        foreach (string name in AlsoFlownBy.GetValueOrDefault(country, []).Append(country))
        {
            Raster.Save(texture, "Flags/png/" + name);
            Raster.Save(sprite, "Flags/sprit/" + name);
        }
    }
}
