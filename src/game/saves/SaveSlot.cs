namespace Drovanthe.Game;

/// <summary>The file that holds a scenario's saved game, and its backup.</summary>
public sealed class SaveSlot(FileStore files, int scenario)
{
    private const int SovietScenario = 5;

    /// <summary>The first scenario's file. The Soviet scenario used to save there too, so it may hold such a game.</summary>
    private const string SharedFile = "settings.txt";

    private const string SovietFile = "settingsssss.txt";

    /// <summary>A nation that only the Soviet scenario has.</summary>
    private const string SovietMark = ulus.ObjectPrefix + "The Soviet Union";

    /// <summary>The file that is written.</summary>
    public string FileName { get; } = scenario switch
    {
        2 => "settingss.txt",
        3 => "settingsss.txt",
        4 => "settingssss.txt",
        SovietScenario => SovietFile,
        _ => SharedFile,
    };

    public bool HasGame => Exists(Source);

    /// <summary>The file that is read.</summary>
    private string Source => FileName == SovietFile && StrandedSovietGame().Any() ? SharedFile : FileName;

    /// <summary>The text of the file, or null when it is missing or can't be read.</summary>
    public string? Read() => files.TryRead(Source)?.Trim();

    /// <summary>The same of the backup.</summary>
    public string? ReadBackup() => files.TryRead(FileStore.BackupOf(Source))?.Trim();

    /// <summary>Replaces the saved game, and tells whether that worked. If it didn't, the file is as it was.</summary>
    public bool TryWrite(string text)
    {
        try
        {
            foreach ((string name, string sovietGame) in FileName == SharedFile ? StrandedSovietGame() : [])
                files.Write(name, sovietGame);
            foreach (string name in CopiesOf(FileName))
                files.Write(name, text);
            return true;
        }
        catch (IOException error)
        {
            Log.Write($"Could not write {FileName}: {error.Message}");
            return false;
        }
    }

    /// <summary>The backup comes first, so that the file is replaced only when nothing else can fail any more.</summary>
    private static string[] CopiesOf(string name) => [FileStore.BackupOf(name), name];

    private bool Exists(string name) => CopiesOf(name).Any(files.Exists);

    /// <summary>Each copy of a Soviet game that is saved only in the shared file, with the name that it should have.</summary>
    private IEnumerable<(string Name, string Text)> StrandedSovietGame()
    {
        if (Exists(SovietFile))
            yield break;
        foreach ((string shared, string own) in CopiesOf(SharedFile).Zip(CopiesOf(SovietFile)))
        {
            if (files.TryRead(shared) is { } text && text.Contains(SovietMark))
                yield return (own, text);
        }
    }
}
