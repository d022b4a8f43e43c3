namespace Drovanthe.Desktop;

/// <summary>Keeps the debug log of the latest run beside the saved games.</summary>
internal sealed class DebugLogFile(string folder)
{
    private readonly string file = Path.Combine(folder, "debug.log");
    private bool begun;

    public void Write(string line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using StreamWriter writer = new(file, append: begun);
            writer.WriteLine(line);
            begun = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The line may well be about this very folder, so it must not be lost with it.
            Console.Error.WriteLine(line);
        }
    }
}
