using System.Xml.Linq;
using SkiaSharp;

namespace Drovanthe.Bake;

/// <summary>
/// Our own artwork: the SVG files in tools/bake/drawings. A path with the attribute data-icon takes its outline from the
/// game-icons collection.
/// </summary>
internal static class Drawings
{
    public static string Folder => Path.GetFullPath(Path.Combine(Resources.Folder, "..", "tools", "bake", "drawings"));

    /// <summary>Bakes each drawing below drawings/pictures to the same path below assets, at its own size.</summary>
    public static void BakePictures()
    {
        string pictures = Path.Combine(Folder, "pictures");
        foreach (string file in Directory.GetFiles(pictures, "*.svg", SearchOption.AllDirectories))
        {
            using SKBitmap picture = Raster.Draw(Read(file));
            Raster.Save(picture, Path.ChangeExtension(Path.GetRelativePath(pictures, file), null));
        }
    }

    /// <summary>The drawing as a plain SVG document.</summary>
    public static XElement Read(string file)
    {
        XElement drawing = XElement.Load(file);
        foreach (XAttribute icon in drawing.Descendants().Attributes("data-icon").ToList())
            icon.Parent!.SetAttributeValue("d", GameIcons.Outline(icon.Value));
        return drawing;
    }
}
