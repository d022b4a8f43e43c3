/*
 * Puts Siralama, the turn engine, on the camera's object.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddTurn(Scene scene, SceneObject camera) => camera.Attach(new Siralama());
}
