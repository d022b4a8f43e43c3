namespace Drovanthe.Platform;

/// <summary>The best scores reported on this computer, kept among the user's settings.</summary>
public static class LocalScores
{
    private const string SettingsKey = "Leaderboard";
    private const int Places = 10;

    /// <summary>Best first.</summary>
    public static int[] All =>
        Ranked(Settings.GetString(SettingsKey).Split(' ').Select(entry => int.TryParse(entry, out int score) ? score : 0));

    /// <summary>A score that is on the board already, or is no score at all, changes nothing.</summary>
    public static void Add(int score) => Settings.SetString(SettingsKey, string.Join(' ', Ranked([.. All, score])));

    private static int[] Ranked(IEnumerable<int> scores) =>
        [.. scores.Where(score => score > 0).Distinct().OrderDescending().Take(Places)];
}
