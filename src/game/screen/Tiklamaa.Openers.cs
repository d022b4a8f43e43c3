namespace Drovanthe.Game;

// The map views, and the way into every panel. Most only set a mode, whose set of objects panelControl then shows.
public partial class Tiklamaa
{
    /// <summary>The least money with which a spy can be sent.</summary>
    public const int SpyMoney = 1000;

    /// <summary>Switches to the population view.</summary>
    public void Nufus_moduna_gec() => SwitchView(Oyun_Modları.Nufus);

    /// <summary>Switches to the border view.</summary>
    public void Sinir_moduna_gec() => SwitchView(Oyun_Modları.Sınır);

    /// <summary>Switches to the view of wars, truces and friendships.</summary>
    public void Diplomasi_moduna_gec() => SwitchView(Oyun_Modları.Diplomasi);

    /// <summary>Switches to the view of relation points.</summary>
    public void Diplomasi_Puanlama_Ac() => Oyunn.Oyun_Modu = Oyun_Modları.DiplomacyPuan;

    /// <summary>Opens the rankings.</summary>
    public void Puanlama_moduna_gec()
    {
        hud.panel_oyun_skorlari.Show();
        SwitchView(Oyun_Modları.Puanlama);
    }

    /// <summary>Opens the help.</summary>
    public void Bilgi_Tiklandi() => Oyunn.Oyun_Modu = Oyun_Modları.OyunBilgi;

    /// <summary>Opens the news.</summary>
    public void Haberler_Tiklandi() => Oyunn.Oyun_Modu = Oyun_Modları.Haber;

    /// <summary>Opens the map settings.</summary>
    public void Ayarlari_Ac()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Ayarlar;
        OzelliklerGenel.instance.showGUI = true;
    }

    /// <summary>Opens grain and oil production.</summary>
    public void Uretim_Menusu_Ac()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Uretim;
        tahil.instance.Para_Kontrol();
    }

    /// <summary>Opens the bank.</summary>
    public void Banka_Geneli_Ac()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Banka;
        banka.instance.Tab_Paneli_Ac();
    }

    /// <summary>Opens the mines.</summary>
    public void Madenleri_Ac() => Open(hud.p_madenler, madenler.instance.Tab_Madenler);

    /// <summary>Opens the nation's overview.</summary>
    public void Toplu_Bilgilerimi_Ac() => Open(hud.p_toplu_bilgi, genelbilgiler.instance.Guncelle);

    /// <summary>Closes the nation's overview.</summary>
    public void Toplu_Bilgilerimi_Kapat() => CloseToBorders(hud.p_toplu_bilgi);

    /// <summary>Opens the union panel.</summary>
    public void Birlik_Ac() => Open(hud.p_Birlik, panelBirlik.instance.Back_To_Tab);

    /// <summary>Opens the grants that friends offer.</summary>
    public void Hibeleri_Topla() => OpenInPlaceOfLeftPanel(hud.p_hibeleri_topla);

    /// <summary>Opens the requests that wait for an answer.</summary>
    public void My_Diplomasiler()
    {
        OpenInPlaceOfLeftPanel(hud.p_my_diplomasi_cevap);
        diplomasiCevapla.instance.Kontrol_Et();
    }

    /// <summary>Shows or hides the left panel, and the money with it.</summary>
    public void Ac_Kapa() => (hud.p_sol.Active, hud.p_money.Active) = (!hud.p_sol.Active, !hud.p_money.Active);

    private void SwitchView(Oyun_Modları mode)
    {
        BilgiPanelleriKapat();
        Oyunn.Oyun_Modu = mode;
    }

    /// <summary>Shows a panel without a change of mode. The border mode, set when it closes, brings the rest back.</summary>
    private void OpenInPlaceOfLeftPanel(SceneObject panel)
    {
        map.AllowDrag = false;
        Hide(
            hud.p_sol, hud.p_fabrika, hud.p_banka, hud.p_banka_genel, hud.button_sol_ac_kapa, hud.p_uretim, hud.p_ayarlar,
            hud.p_hibeleri_topla, hud.p_my_diplomasi);
        panel.Show();
    }

    private static void Open(SceneObject panel, Action fill)
    {
        panel.Show();
        fill();
    }

    private static void CloseToBorders(SceneObject panel)
    {
        panel.Hide();
        Siralama.instance.ReturnToBorders();
    }
}
