namespace Drovanthe.Bake;

/// <summary>Copies icons from the collection to assets/Icons, in the one-path form that the widget painter reads.</summary>
internal static class IconBaker
{
    /// <summary>Files named so are drawn by hand and have no source but themselves.</summary>
    private const string HandDrawnPrefix = "ui-";

    /// <summary>Bakes the named icons, or with no names all that are there.</summary>
    public static void Bake(IEnumerable<string> names)
    {
        string folder = Directory.CreateDirectory(Resources.FileOf("Icons")).FullName;
        if (!names.Any())
            names = Directory.GetFiles(folder, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));

        foreach (string name in names.Where(name => !name.StartsWith(HandDrawnPrefix, StringComparison.Ordinal)))
        {
            string path = $"""<path d="{GameIcons.Outline(name)}"/>""";
            File.WriteAllText(
                Path.Combine(folder, name + ".svg"),
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512">{path}</svg>""" + "\n");
        }
    }
}
