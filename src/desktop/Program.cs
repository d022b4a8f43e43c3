using Drovanthe.Desktop;
using Drovanthe.Game;

try
{
    using DesktopGame game = new(DiskStore.ForUser(GameWindow.Title), Environment.TickCount);
    Engine.Enter(GameScenes.Main);
    game.Run();
    return 0;
}
catch (NoWindowException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
