/*
 * Attaches the development components, two to the scene root and the rest to panel holders of the
 * Hud, so Hud.instance has to be set by the time this runs.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddDevelopment(Scene scene)
    {
        Hud hud = Hud.instance;
        scene.Root.Attach(new Elmas());
        scene.Root.Attach(new memnuniyet());
        hud.panel_ordu_bilgi.Attach(new panelOrduBilgi());
        hud.p_upgrade.Attach(new panelUpgrade());
        hud.p_nuclearUp.Attach(new nuclear());
        hud.p_madenler.Attach(new madenler());
        hud.p_altin_yap.Attach(new ExchangePanel());
        hud.p_h_memnuniyet_bilgi.Attach(new PublicSatisfactionPanel());
        hud.p_o_memnuniyet_bilgi.Attach(new ArmySatisfactionPanel());
    }
}
