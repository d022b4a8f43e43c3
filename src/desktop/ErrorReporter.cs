namespace Drovanthe.Desktop;

/// <summary>Makes errors loud: each goes into a log beside the saved games and into a message box.</summary>
internal sealed class ErrorReporter(string folder, GameWindow? window)
{
    private readonly string file = Path.Combine(folder, "errors.log");
    private readonly HashSet<string> reported = [];
    private readonly Lock writing = new();

    /// <summary>Runs an action, and lets play go on after an error so that the game can still be saved.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            // An error that comes back on every frame is reported once.
            if (reported.Add(error.ToString()))
                Report(error);
        }
    }

    public void Report(Exception error)
    {
        Write(error);
        GameWindow.ShowError($"Something went wrong: {error.Message}\n\nThe details are in {file}", window);
    }

    /// <summary>Only logs. It may be called from any thread.</summary>
    public void Write(Exception error)
    {
        Console.Error.WriteLine(error);
        try
        {
            Directory.CreateDirectory(folder);
            lock (writing)
                File.AppendAllText(file, $"{DateTime.Now:s} {error}\n\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write {file}: {failure.Message}");
        }
    }
}
