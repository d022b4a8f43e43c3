using Drovanthe.Desktop;
using Drovanthe.Game;

// With "--seed N" the same presses give the same game, which is how a fault is shown again.
int seed = args is ["--seed", var given] && int.TryParse(given, out int number) ? number : Environment.TickCount;

try
{
    using DesktopGame game = new(DiskStore.ForUser(GameWindow.Title), seed);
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
    return 1;
}
