namespace Drovanthe.Game;

/// <summary>The program's three scenes.</summary>
public static class GameScenes
{
    public const string Main = "Main";
    public const string Game = "Game";
    public const string Tutorial = "Tutorial";

    public static void Define()
    {
        Scenes.Define(Main, MainScene.Build);
        Scenes.Define(Game, GameScene.Build);
        Scenes.Define(Tutorial, GameScene.Build);
    }
}
