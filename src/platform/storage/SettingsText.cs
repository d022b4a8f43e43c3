namespace Drovanthe.Platform;

/// <summary>The settings file: a key=value line for each setting, then a checksum that shows any damage.</summary>
internal static class SettingsText
{
    private const string ChecksumMark = "#checksum ";

    public static string Write(Dictionary<string, string> values)
    {
        string lines = string.Concat(
            values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}\n"));
        return lines + ChecksumLine(lines);
    }

    /// <summary>The settings of a text, or null unless it is just as it was written.</summary>
    public static Dictionary<string, string>? Parse(string? text)
    {
        int end = text?.LastIndexOf(ChecksumMark, StringComparison.Ordinal) ?? -1;
        if (text is null || end < 0 || text[end..] != ChecksumLine(text[..end]))
            return null;

        Dictionary<string, string> values = [];
        foreach (string line in text[..end].Split('\n'))
        {
            if (line.Split('=') is [var key, var value])
                values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
        }

        return values;
    }

    private static string ChecksumLine(string lines)
    {
        // 32-bit FNV-1a.
        uint hash = 2166136261;
        foreach (char letter in lines)
            hash = (hash ^ letter) * 16777619;
        return $"{ChecksumMark}{hash:x8}\n";
    }
}
