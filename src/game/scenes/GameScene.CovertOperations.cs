namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddCovertOperations(Scene scene)
    {
        Hud hud = Hud.instance;

        // The fog outlasts the sabotage panel, so its component sits on an object that is never hidden.
        scene.Root.Attach(new sabotaj());
        hud.p_casus_gonder.Attach(new SpyMissions());
        hud.panel_casus_sonuc.Attach(new CasusSonuc());
        hud.panel_casus_sonuc_resource.Attach(new casusSonuclariKaynak());
        hud.p_savasaCagri.Attach(new savasaCagri());
        hud.p_dusmanlaBaris.Attach(new dusmanlaBaris());
    }
}
