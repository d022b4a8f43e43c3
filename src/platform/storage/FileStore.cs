namespace Drovanthe.Platform;

/// <summary>Whole text files by name, each with an optional backup copy. Every failure is an <see cref="IOException"/>.</summary>
public abstract class FileStore
{
    public static string BackupOf(string name) => name + ".bak";

    public abstract bool Exists(string name);

    public abstract string Read(string name);

    /// <summary>Replaces the file atomically: a kill at any moment leaves the old or the new content.</summary>
    public abstract void Write(string name, string text);

    /// <summary>Gives a file another name, replacing any file of that name.</summary>
    public abstract void Rename(string name, string newName);

    /// <summary>The file's text, or null when it is missing or can't be read.</summary>
    public string? TryRead(string name)
    {
        try
        {
            return Exists(name) ? Read(name) : null;
        }
        catch (IOException error)
        {
            Log.Write($"Could not read {name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes the file and then its backup, so that at least one of them is always whole.</summary>
    public void WriteWithBackup(string name, string text)
    {
        Write(name, text);
        Write(BackupOf(name), text);
    }
}
