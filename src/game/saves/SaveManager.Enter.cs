namespace Drovanthe.Game;

// From checked records to a game that waits for the player to begin.
public sealed partial class SaveManager
{
    private static void Enter(SaveSahne sahne)
    {
        Settings.SetInt(Keys.LoaddanGeliyor, 1);
        StartGame(sahne.uluslar_data.Single(nation => nation.kum).isim![ulus.ObjectPrefix.Length..]);
        Overlay(sahne);

        bool collapsed = Options.UnionMode && Player.isBirliktemi && Siralama.HasUnionCollapsed;
        Settings.SetSwitch(Keys.BirligimYikildimi, collapsed);
        panelMoney.Parayi_Guncelle();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
        Panel_Kapat();
        Ulke_Adini_Degistir();
        panelUpgrade.instance.Binalari_Kontrol_Et();
    }

    /// <summary>Hides the HUD, which the button that begins play shows again.</summary>
    private static void Panel_Kapat()
    {
        Hud hud = Hud.instance;
        Hide(
            hud.p_nufus, hud.p_sinir, hud.p_diplomacy, hud.p_skor, hud.p_sirayla_oynat, hud.p_pause, hud.p_fly, hud.p_money,
            hud.button_birlik_kur, hud.button_maden, hud.button_diplomasi_puanlari, hud.p_nuclear, hud.p_haber, hud.p_oyunBil,
            hud.p_upgrade, hud.p_bonus, hud.p_hibe, hud.p_ayarlar, hud.p_halkMemnuniyet, hud.p_orduMemnuniyet,
            hud.p_my_diplomasi, hud.p_year, hud.p_fabrika, hud.p_uretim, hud.p_banka, hud.button_sol_ac_kapa,
            hud.button_manuel_save, hud.p_sol, hud.p_ust);
    }

    /// <summary>Labels every country as its owner's. Until play begins, each keeps the colour of its own nation.</summary>
    private static void Ulke_Adini_Degistir()
    {
        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            region.Country.Label = region.bolgenin_ulusu.MapLabel;
            region.Country.Paint(ulus.Named(region.Name).Renk);
        }

        foreach (ulus nation in Tercihler.butun_uluslar.Where(nation => nation is { ulus_naturalmi: true, HasRegions: true }))
        {
            nation.Renk = ulus.NeutralColour;
            Ulusu_Rengine_Boya(nation);
        }
    }

    /// <summary>Paints the nation's first region in the nation's colour.</summary>
    private static void Ulusu_Rengine_Boya(ulus ulus_) => ulus_.ulusun_bolgeleri[0].Country.Paint(ulus_.Renk);
}
