/*
 * Holds the steps of Build that attach the panels, one method for each area of play. They create
 * the components and pick the object that each sits on; what a panel shows is left to the
 * component. Hud must be attached before any of them runs, and AddScreen must come before
 * AddDiplomacy, which calls Tiklamaa.
 */
namespace Drovanthe.Game;

// The panels that the player opens, each on its holder in the HUD.
internal static partial class GameScene
{
    private static void AddScreen(Scene scene)
    {
        Hud hud = Hud.instance;
        // Tiklamaa copies Hud.instance into a field as it is constructed, then binds the HUD's
        // buttons, so the Hud can't come later than this.
        scene.Root.Attach(new Tiklamaa());
        scene.Root.Attach(new panelControl());
        scene.Root.Attach(new CountrySelector());
        hud.p_sol.Attach(new panelsol());
        hud.p_my_diplomasi.Attach(new mydiplomasiRenk());
        hud.p_news.Attach(new panelNews());
        hud.panel_oyun_skorlari.Attach(new Scroll());
        hud.p_bonus_al.Attach(new panelBonus());
        hud.p_oyunBilgi.Attach(new panelOyunBilgi());
        // Build serves both the game and the tutorial, so the scene's name decides.
        // Tiklamaa.ShowHud makes the same test before it uses tutorial.instance.
        if (scene.Name == GameScenes.Tutorial)
            hud.p_tutorial.Attach(new tutorial());
    }

    private static void AddCombat(Scene scene)
    {
        scene.Root.Attach(new okScript());
        scene.Root.Attach(new BattleSounds());
        Hud.instance.panel_attack.Attach(new panelAttack());
        Hud.instance.panel_destek.Attach(new panelDestek());
        // This panel has no holder in the HUD, so it gets a Stack of its own in the alerts layer.
        Layers.Alerts.Add(new Stack()).Attach(new panelSaldiriSonuc());
    }

    private static void AddDevelopment(Scene scene)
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

    private static void AddEconomy()
    {
        Hud hud = Hud.instance;
        hud.p_toplu_bilgi.Attach(new genelbilgiler());
        hud.p_banka_genel.Attach(new banka());
        hud.p_banka_ceza.Attach(new bankaceza());
        // The three components share one holder, and their order here is the order in which they
        // wake.
        hud.p_uretim_panel.Attach(new tahil());
        hud.p_uretim_panel.Attach(new petrol());
        hud.p_uretim_panel.Attach(new ProductionPanel());
        hud.p_fabrika_acilis.Attach(new fabrika());
    }

    private static void AddDiplomacy()
    {
        Hud hud = Hud.instance;
        // Works on the instance that AddScreen attached, so it would fail if diplomacy were put
        // together first.
        Tiklamaa.instance.LayOutDiplomacy();
        hud.p_my_diplomasi_cevap.Attach(new diplomasiCevapla());
        hud.p_hibeleri_topla.Attach(new benimHibelerim());
        hud.panel_iliski.Attach(new panelIliskiDurumu());
    }

    private static void AddCovertOperations(Scene scene)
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
