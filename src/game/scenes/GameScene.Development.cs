namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddDevelopment(Scene scene)
    {
        scene.Root.Attach(new Elmas());
        scene.Root.Attach(new memnuniyet());
    }
}
