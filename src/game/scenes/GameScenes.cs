namespace Drovanthe.Game;

/// <summary>The program's three scenes.</summary>
public static class GameScenes
{
    public const string Main = "Main";
    public const string Game = "Game";
    public const string Tutorial = "Tutorial";

    /// <summary>Defines the scenes, and installs the services that they share.</summary>
    public static void Define()
    {
        LinkFile links = new(new DiskStore(AppContext.BaseDirectory));
        Services.Current = new(new BuiltInAdverts(), new LocalLeaderboard(), new ShareChooser(), links);
        Scenes.Define(Main, MainScene.Build);
        Scenes.Define(Game, GameScene.Build);
        Scenes.Define(Tutorial, GameScene.Build);
    }
}
