using Drovanthe.Desktop;
using Drovanthe.Game;

// With "--seed N" the same presses give the same game, which is how a fault is shown again.
int seed = args is ["--seed", var given] && int.TryParse(given, out int number) ? number : Environment.TickCount;

DiskStore files = DiskStore.ForUser(GameWindow.Title);
Log.Written += new DebugLogFile(files.Folder).Write;

try
{
    using DesktopGame game = new(files, seed);
    Engine.Enter(GameScenes.Main);
    if (args is [DesktopGame.FirstFrameOption])
        game.ReportFirstFrame();
    else
        game.Run();
    return 0;
}
catch (NoWindowException error)
{
    Console.Error.WriteLine(error.Message);

    // Started from the desktop, a Windows program has no console to say it in.
    if (OperatingSystem.IsWindows())
        GameWindow.ShowError(error.Message, over: null);
    return 1;
}
catch (Exception error)
{
    new ErrorReporter(files.Folder, window: null).Report(error);
    return 1;
}
