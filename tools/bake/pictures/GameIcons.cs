using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Drovanthe.Bake;

/// <summary>The game-icons collection: each icon is one path on a square of 512.</summary>
internal static class GameIcons
{
    private static readonly Lazy<JsonNode> Collection = new(() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(OpenData.Npm("@iconify-json/game-icons", "1.2.4"), "icons.json")))!);

    /// <summary>The icon's path data.</summary>
    public static string Outline(string name)
    {
        JsonNode icon = Collection.Value["icons"]![name] ?? throw new ArgumentException($"There is no icon named {name}.");
        return XElement.Parse((string)icon["body"]!).Attribute("d")!.Value;
    }
}
