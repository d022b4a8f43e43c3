/*
 * Attaches the combat components; the attack and support panels need an existing Hud, while the
 * result panel gets its own Stack.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddCombat(Scene scene)
    {
        scene.Root.Attach(new okScript());
        scene.Root.Attach(new BattleSounds());
        Hud.instance.panel_attack.Attach(new panelAttack());
        Hud.instance.panel_destek.Attach(new panelDestek());
        Layers.Alerts.Add(new Stack()).Attach(new panelSaldiriSonuc());
    }
}
