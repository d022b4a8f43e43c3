namespace Drovanthe.Game;

// The way into the panels that act on the tapped region.
public partial class Tiklamaa
{
    /// <summary>The two mission buttons of the send-spy panel, which lays them out.</summary>
    public readonly Button Casus_askeri = new(T("Send spy"), icon: Icons.Spy);
    public readonly Button Casus_resource = new(T("Send spy"), icon: Icons.Spy);

    /// <summary>Opens the support panel.</summary>
    public void Destek_Butonuna_Basildi()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Destek;
        Open(hud.panel_destek, panelDestek.instance.Destek_Butonuna_Basildi);
    }

    /// <summary>Opens the army shop.</summary>
    public void Ordu_Bilgi_Ac() => Open(hud.panel_ordu_bilgi, panelOrduBilgi.instance.Bolgenin_Ordusunu_Goster);

    /// <summary>Closes the army shop.</summary>
    public void Ordu_Bilgi_Kapat() => CloseToBorders(hud.panel_ordu_bilgi);

    /// <summary>Opens the choice of spy missions.</summary>
    public void Casus_Gonder()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Casus;
        SpyMissions.instance.ShowTarget();
        Casus_askeri.Enabled = Casus_resource.Enabled = Player.ulus_money >= SpyMoney;
    }

    /// <summary>Sends the spy after the army.</summary>
    public void Casusluk_Askeri() => SendSpy(hud.panel_casus_sonuc, CasusSonuc.instance.SonuclariGetir_Askeri);

    /// <summary>Sends the spy after the economy.</summary>
    public void Casusluk_Resource() =>
        SendSpy(hud.panel_casus_sonuc_resource, casusSonuclariKaynak.instance.SonuclariGetir_Resource);

    /// <summary>Closes the choice of spy missions.</summary>
    public void Casus_Paneli_Kapat() => Oyunn.Oyun_Modu = Oyun_Modları.Sınır;

    /// <summary>Opens the call to war.</summary>
    public void Dostu_Savasa_Cagir() => Open(hud.p_savasaCagri, savasaCagri.instance.Savasa_Cagri_Tiklandi);

    /// <summary>Opens the purchase of a truce or peace.</summary>
    public void Dusmanla_Baris() => Open(hud.p_dusmanlaBaris, dusmanlaBaris.instance.Dusmanla_Anlasma_Tiklandi);

    /// <summary>Opens sabotage.</summary>
    public void Sabotaj_Panelini_Ac() => Open(hud.p_sabotaj, sabotaj.instance.Sabotaj_Ana_Sayfa);

    /// <summary>Opens the relation panel.</summary>
    public void iliski_Paneli_Ac()
    {
        UstPanelleriKapat();
        Hide(hud.RegionCard);
        Open(hud.panel_iliski, panelIliskiDurumu.instance.Bilgileri_Cek);
    }

    /// <summary>Hides the map's own buttons.</summary>
    public void UstPanelleriKapat() =>
        Hide(hud.p_nufus, hud.panel_ittifak, hud.p_sinir, hud.panel_ordu, hud.p_diplomacy, hud.p_pause, hud.p_fly);

    /// <summary>Hides what tells of the tapped region.</summary>
    public void BilgiPanelleriKapat() => Hide([.. hud.RegionCard, hud.panel_ordu_bilgi]);

    private void SendSpy(SceneObject report, Action fill)
    {
        hud.p_casus_gonder.Hide();
        Open(report, fill);
        CountrySelector.instance.casus_Gonder_bu_el_tiklandimi = true;
    }
}
