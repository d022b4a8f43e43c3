using System.Diagnostics;

namespace Drovanthe.Playtest;

/// <summary>
/// A store that says on standard output when each write begins and ends, so that a process watching this one can
/// kill it in the middle of a save. The end also says how many milliseconds the write took.
/// </summary>
public sealed class TellingStore(FileStore files) : FileStore
{
    public const string Begins = "writing", Ends = "written";

    public override bool Exists(string name) => files.Exists(name);

    public override string Read(string name) => files.Read(name);

    public override void Write(string name, string text)
    {
        Console.Out.WriteLine($"{Begins} {name}");
        Console.Out.Flush();
        long started = Stopwatch.GetTimestamp();
        files.Write(name, text);
        Console.Out.WriteLine($"{Ends} {name} {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0}");
        Console.Out.Flush();
    }

    public override void Rename(string name, string newName) => files.Rename(name, newName);
}
