/*
 * Fills the pause panel and connects the HUD's buttons to their handlers, once, when Tiklamaa is
 * attached. Hud only creates and places the buttons, so one that isn't bound here or elsewhere
 * does nothing. Handlers of Tiklamaa are bound directly; those of other components are wrapped in
 * lambdas, because most of these components are attached after Tiklamaa and their instance can be
 * read only at the press.
 */
namespace Drovanthe.Game;

// The pause panel's widgets, and what each button of the HUD is bound to.
public partial class Tiklamaa
{
    protected override void OnAttached()
    {
        hud.panel_duraklama.Add(PausePanel());
        BindTopBar();
        BindLeftPanel();
        BindBottomEdge();
        BindRegionButtons();
    }

    /// <summary>
    /// Keeps the dialog in pauseDialog, whose title ShowWhetherTheTurnGoesOn changes while a turn
    /// runs.
    /// </summary>
    private Dialog PausePanel() => pauseDialog = new(Glyphs.Pause, T("Paused"), Continue_Game, 760,
        turnGoesOn,
        hud.ViewSettingsHolder,
        Kit.Footer(
            new Button(T("Main menu"), AnaMenu).High(44),
            new Button(T("Play again"), Tekrar_Oyna).High(44),
            Kit.Caption(T("Both leave without saving.")).Growing(),
            Kit.Primary(T("Continue"), Continue_Game, Glyphs.Play)));

    private void BindTopBar()
    {
        hud.p_halkMemnuniyet.Pressed = Halk_Memnuniyet_Bilgi_Ac;
        hud.p_orduMemnuniyet.Pressed = Ordu_Memnuniyet_Bilgi_Ac;
        hud.p_haber.Pressed = Haberler_Tiklandi;
        // Handlers run in the order in which they were added: the mode opens the news first, then
        // the panel goes to its first page. Using = here would drop the opening.
        hud.p_haber.Pressed += () => panelNews.instance.War_Genel();
        hud.p_oyunBil.Pressed = Bilgi_Tiklandi;
        hud.p_oyunBil.Pressed += () => panelOyunBilgi.instance.Asker_();
        hud.button_manuel_save.Pressed = () => SaveManager.instance.Save_Tiklandi();
        hud.p_ayarlar.Pressed = Ayarlari_Ac;
        hud.p_pause.Pressed = Pause_Tiklandi;
    }

    private void BindLeftPanel()
    {
        hud.OverviewButton.Pressed = Toplu_Bilgilerimi_Ac;
        hud.p_uretim.Pressed = Uretim_Menusu_Ac;
        hud.p_fabrika.Pressed = () => fabrika.instance.Fabrika_Ana_Sayfa_Ac();
        hud.button_maden.Pressed = Madenleri_Ac;
        hud.p_banka.Pressed = Banka_Geneli_Ac;
        hud.ExchangeButton.Pressed = Altina_Tiklandi;
        hud.p_my_diplomasi.Pressed = My_Diplomasiler;
        hud.p_hibe.Pressed = Hibeleri_Topla;
        hud.button_birlik_kur.Pressed = Birlik_Ac;
        hud.p_bonus.Pressed = () => panelBonus.instance.Bonus_Al_Tiklandi();
    }

    private void BindBottomEdge()
    {
        hud.button_sol_ac_kapa.Pressed = Ac_Kapa;
        hud.p_fly.Pressed = Fly_To_My_Country;
        hud.p_sinir.Pressed = Sinir_moduna_gec;
        hud.p_nufus.Pressed = Nufus_moduna_gec;
        hud.p_diplomacy.Pressed = Diplomasi_moduna_gec;
        hud.button_diplomasi_puanlari.Pressed = Diplomasi_Puanlama_Ac;
        hud.p_skor.Pressed = Puanlama_moduna_gec;
        // Sorts after the rankings have been opened by the handler above.
        hud.p_skor.Pressed += () => Scroll.instance.Nufusa_gore_sirala();
        hud.p_sirayla_oynat.Pressed = Sonraki_Sira;
        // Begins play, whereas p_fly only moves the map back to the player's country.
        hud.flytoCountry.Pressed = FlytoCountry;
    }

    private void BindRegionButtons()
    {
        // The whole call sits in the lambda, since panelAttack is attached only later, in
        // AddCombat.
        hud.panel_saldir.Pressed = () => Open(hud.panel_attack, panelAttack.instance.Attack_butonuna_basildi);
        hud.panel_ordu.Pressed = Ordu_Bilgi_Ac;
        hud.panel_ordu_destek.Pressed = Destek_Butonuna_Basildi;
        hud.panel_ittifak.Pressed = iliski_Paneli_Ac;
        // These two belong to Tiklamaa, not to the Hud. Casus_Gonder enables them only when the
        // player has at least 1000 money.
        Casus_askeri.Pressed = Casusluk_Askeri;
        Casus_resource.Pressed = Casusluk_Resource;
    }
}
