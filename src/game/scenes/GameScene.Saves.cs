/*
 * Attaches the SaveManager, which the HUD's save button calls when pressed.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddSaves(Scene scene) => scene.Root.Attach(new SaveManager());
}
