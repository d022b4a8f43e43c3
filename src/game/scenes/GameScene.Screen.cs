namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddScreen(Scene scene)
    {
        scene.Root.Attach(new Tiklamaa());
        scene.Root.Attach(new CountrySelector());
    }
}
