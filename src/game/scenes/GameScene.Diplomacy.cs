/*
 * Has Tiklamaa lay out its diplomacy first, then attaches the diplomacy panels; both Tiklamaa and
 * Hud must already exist.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddDiplomacy(Scene scene)
    {
        Tiklamaa.instance.LayOutDiplomacy();
        Hud.instance.p_my_diplomasi_cevap.Attach(new diplomasiCevapla());
        Hud.instance.p_hibeleri_topla.Attach(new benimHibelerim());
        Hud.instance.panel_iliski.Attach(new panelIliskiDurumu());
    }
}
