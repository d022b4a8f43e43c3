namespace Drovanthe.Platform;

/// <summary>Throwaway files for tests and simulated games.</summary>
public sealed class MemoryStore : FileStore
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Writing fails for the names that this picks, as on a full disk.</summary>
    public Func<string, bool> FailsToWrite { get; set; } = _ => false;

    public override bool Exists(string name) => Files.ContainsKey(name);

    public override string Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public override void Write(string name, string text) =>
        Files[name] = FailsToWrite(name) ? throw new IOException("No space left on device.") : text;

    public override void Rename(string name, string newName)
    {
        Files[newName] = Read(name);
        Files.Remove(name);
    }
}
