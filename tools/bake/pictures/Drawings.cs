using System.Xml.Linq;

namespace Drovanthe.Bake;

/// <summary>
/// Our own artwork: the SVG files in tools/bake/drawings. A path with the attribute data-icon takes its outline from the
/// game-icons collection.
/// </summary>
internal static class Drawings
{
    public static string Folder => Path.GetFullPath(Path.Combine(Resources.Folder, "..", "tools", "bake", "drawings"));

    /// <summary>The drawing as a plain SVG document.</summary>
    public static string Read(string file)
    {
        XElement drawing = XElement.Load(file);
        foreach (XAttribute icon in drawing.Descendants().Attributes("data-icon").ToList())
            icon.Parent!.SetAttributeValue("d", GameIcons.Outline(icon.Value));
        return drawing.ToString();
    }
}
