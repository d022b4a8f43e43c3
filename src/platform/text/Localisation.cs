using System.Text.Json;

namespace Drovanthe.Platform;

/// <summary>
/// The localisation table. The code holds the English texts; every JSON file in assets/Texts/(language)/ maps English
/// texts to that language's.
/// </summary>
public static class Localisation
{
    public const string English = "en";
    public const string Turkish = "tr";

    private const string SettingsKey = "Language";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];

    public static string Language { get; private set; } = English;

    /// <summary>A text to translate. Pass a literal, so that tests can find it, with {0}, {1}… for arguments.</summary>
    public static Text T(string english, params object[] arguments) => new(english, arguments);

    /// <summary>Switches every text at once, and remembers the choice.</summary>
    public static void Choose(string language)
    {
        Settings.SetString(SettingsKey, language);
        Restore();
    }

    public static IReadOnlyDictionary<string, string> TableOf(string language)
    {
        if (Tables.TryGetValue(language, out Dictionary<string, string>? table))
            return table;

        table = [];
        foreach (string file in Directory.GetFiles(Resources.FileOf($"Texts/{language}"), "*.json").Order())
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                table.TryAdd(entry.Name, entry.Value.GetString() ?? entry.Name);
        }

        return Tables[language] = table;
    }

    internal static void Restore()
    {
        Language = Settings.GetString(SettingsKey) == Turkish ? Turkish : English;
        Scenes.Running?.Invalidate();
    }

    internal static string Translate(string english) =>
        Language == English ? english : TableOf(Language).GetValueOrDefault(english, english);
}
