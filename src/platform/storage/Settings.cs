using System.Globalization;

namespace Drovanthe.Platform;

/// <summary>
/// The user's key-value store. A key that was never written reads as 0 or as the empty text. Changes reach the disk
/// together at the end of their frame.
/// </summary>
public static class Settings
{
    public const string FileName = "preferences.txt";

    private static Dictionary<string, string> values = [];
    private static FileStore? store;
    private static bool changed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static float GetFloat(string key) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : 0;

    public static string GetString(string key) => values.GetValueOrDefault(key, "");

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Stores 1 for on and 0 for off.</summary>
    public static void SetSwitch(string key, bool isOn) => SetInt(key, isOn ? 1 : 0);

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    /// <summary>Writes the value only when the key is missing.</summary>
    public static void SetDefault(string key, int value) => SetDefault(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetDefault(string key, float value) => SetDefault(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetDefault(string key, string value) => changed |= values.TryAdd(key, value);

    /// <summary>Writes pending changes now. If that fails play goes on, and the next change tries again.</summary>
    public static void Flush()
    {
        if (!changed)
            return;
        changed = false;
        Attempt(() => store?.WriteWithBackup(FileName, SettingsText.Write(values)));
    }

    internal static void Open(FileStore files)
    {
        store = files;
        Dictionary<string, string>? read = SettingsText.Parse(files.TryRead(FileName));
        if (read is null && files.Exists(FileName))
        {
            Log.Write("The settings file is damaged and was set aside.");
            Attempt(() => files.Rename(FileName, FileName + ".damaged"));
        }

        values = read ?? SettingsText.Parse(files.TryRead(FileStore.BackupOf(FileName))) ?? [];
        changed = read is null && values.Count > 0;
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (IOException error)
        {
            Log.Write($"Could not write the settings: {error.Message}");
        }
    }
}
