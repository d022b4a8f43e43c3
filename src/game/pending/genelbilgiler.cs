/*
 * Keeps the tax level, which Mirror copies, and attaches the four economy components to the
 * scene's root.
 */
namespace Drovanthe.Game;

public partial class genelbilgiler : Singleton<genelbilgiler>
{
    public int vergi_seviyem;
}

internal static partial class GameScene
{
    static partial void AddEconomy(Scene scene)
    {
        scene.Root.Attach(new genelbilgiler());
        scene.Root.Attach(new banka());
        scene.Root.Attach(new tahil());
        scene.Root.Attach(new petrol());
    }
}
