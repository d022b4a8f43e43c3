namespace Drovanthe.Platform;

/// <summary>A picture among the assets. Only the host reads its pixels.</summary>
/// <param name="Path">The resource path it was asked for by.</param>
/// <param name="File">The file that holds it.</param>
public sealed record Picture(string Path, string File);

/// <summary>A sound among the assets. Only the host reads its samples.</summary>
public sealed record SoundClip(string Path, string File);

/// <summary>Finds the shipped assets by resource path: a path below the assets folder, without an extension.</summary>
public static class Resources
{
    private static readonly string[] PictureExtensions = [".png", ".webp", ".jpg"];
    private static readonly Dictionary<string, Picture?> Pictures = [];

    /// <summary>The assets folder: beside the program, or further up when run from a source tree.</summary>
    public static string Folder { get; } = FindFolder();

    /// <summary>Every path that was asked for and does not exist. Tests require it to stay empty.</summary>
    public static HashSet<string> Missing { get; } = [];

    public static string FileOf(string relativePath) => Path.Combine(Folder, relativePath);

    public static Picture? Picture(string path) => Lookup(path, PictureExtensions);

    /// <summary>An outline in assets/Icons, which takes any size and colour.</summary>
    public static Picture? Icon(string name) => Lookup("Icons/" + name, [".svg"]);

    public static SoundClip? Sound(string path)
    {
        string file = FileOf(path + ".ogg");
        return File.Exists(file) ? new SoundClip(path, file) : NotFound<SoundClip>(path);
    }

    private static Picture? Lookup(string path, ReadOnlySpan<string> extensions)
    {
        if (!Pictures.TryGetValue(path, out Picture? picture))
        {
            string? file = extensions.ToArray().Select(extension => FileOf(path + extension)).FirstOrDefault(File.Exists);
            Pictures[path] = picture = file is null ? null : new Picture(path, file);
        }

        return picture ?? NotFound<Picture>(path);
    }

    private static T? NotFound<T>(string path) where T : class
    {
        Missing.Add(path);
        return null;
    }

    private static string FindFolder()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
                return assets;
        }

        throw new DirectoryNotFoundException("The game's assets folder is missing.");
    }
}
