/*
 * Attaches the game screen's controller, the country selector and the panels around the map. Hud
 * must exist first, because Tiklamaa reads it on construction, and the tutorial component is added
 * only in the tutorial scene.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddScreen(Scene scene)
    {
        Hud hud = Hud.instance;
        scene.Root.Attach(new Tiklamaa());
        scene.Root.Attach(new panelControl());
        scene.Root.Attach(new CountrySelector());
        hud.p_sol.Attach(new panelsol());
        hud.p_my_diplomasi.Attach(new mydiplomasiRenk());
        hud.p_news.Attach(new panelNews());
        hud.panel_oyun_skorlari.Attach(new Scroll());
        hud.p_bonus_al.Attach(new panelBonus());
        hud.p_oyunBilgi.Attach(new panelOyunBilgi());
        if (scene.Name == GameScenes.Tutorial)
            hud.p_tutorial.Attach(new tutorial());
    }
}
