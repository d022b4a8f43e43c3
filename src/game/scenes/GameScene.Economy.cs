/*
 * Attaches the economy panels to their holders in the Hud. Three components share p_uretim_panel,
 * and tahil and petrol wake there before ProductionPanel.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddEconomy(Scene scene)
    {
        Hud hud = Hud.instance;
        hud.p_toplu_bilgi.Attach(new genelbilgiler());
        hud.p_banka_genel.Attach(new banka());
        hud.p_banka_ceza.Attach(new bankaceza());
        hud.p_uretim_panel.Attach(new tahil());
        hud.p_uretim_panel.Attach(new petrol());
        hud.p_uretim_panel.Attach(new ProductionPanel());
        hud.p_fabrika_acilis.Attach(new fabrika());
    }
}
