/*
 * Attaches the Hud, through whose instance later steps reach their holders.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddHud(Scene scene) => scene.Root.Attach(new Hud());
}
