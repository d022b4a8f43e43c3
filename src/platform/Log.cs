namespace Drovanthe.Platform;

/// <summary>The debug log: plain lines without levels.</summary>
public static class Log
{
    public static event Action<string>? Written;

    public static void Write(string line) => Written?.Invoke(line);
}
