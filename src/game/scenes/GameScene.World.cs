/*
 * Creates one object named World and attaches to it the components that hold or run the state of
 * play, without needing the Hud.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddWorld(Scene scene)
    {
        SceneObject world = scene.Root.Add(new SceneObject("World"));
        world.Attach(new Tercihler());
        world.Attach(new Ateskesler());
        world.Attach(new GelenDiplomasiler());
        world.Attach(new Hibeler());
        world.Attach(new Haberler());
        world.Attach(new xpDegerler());
        world.Attach(new silahFabrikasi());
        world.Attach(new year());
    }
}
