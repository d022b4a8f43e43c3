/*
 * Attaches the union panel to its holder in the Hud.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddUnions(Scene scene) => Hud.instance.p_Birlik.Attach(new panelBirlik());
}
