namespace Drovanthe.Game;

/// <summary>General information: the nation's totals, and the pages of its armies, tax, tourism and allies.</summary>
public sealed partial class genelbilgiler : Panel<genelbilgiler>
{
    /// <summary>For the grain use that is shown, which comes to two turns of upkeep.</summary>
    private const int SoldiersPerGrain = 10;

    /// <summary>Shows the main page with fresh totals.</summary>
    public void Guncelle()
    {
        TurnTo(p_anasayfa);
        b_turizm.Obstacle = Tiklamaa.instance.custom_modmu ? T("Not in a custom scenario.") : default;
        bolge_sayisi.Value = Player.ulusun_bolgeleri.Count.Plain();
        toplam_para.Value = Player.ulus_money.AsMoney();
        adim_basi_gelir.Value = Income().AsMoney();
        adim_basi_tahilgideri.Value = (Player.Total(UnitKind.Infantry) / SoldiersPerGrain).Grouped();
        toplam_tahil.Value = Player.ulusun_tahil_miktari.Grouped();
        adim_basi_tahilgeliri.Value = Player.ulusun_tahil_uretim_miktari.Grouped();
        toplam_petrol.Value = Player.ulusun_petrol_miktari.Grouped();
        adim_basi_petrol_geliri.Value = Player.ulusun_petrol_uretim_miktari.Grouped();
        nationsUnits.Count(Player.Total);
    }

    /// <summary>Goes back to the main page, whose money and income a purchase may have changed.</summary>
    public void Geri_Don() => Guncelle();

    /// <summary>Opens the armies page.</summary>
    public void Ordulari_Goster()
    {
        TurnTo(p_ordular);
        Ulkeler();
        Ordu_ve_Bolge_Kontrol();
    }

    /// <summary>Lists the player's regions to choose from.</summary>
    public void Ulkeler() => dropdown.Offer(Player.ulusun_bolgeleri);

    /// <summary>Shows the chosen region's units, and makes it the target of the army shop.</summary>
    public void Ordu_ve_Bolge_Kontrol()
    {
        bolge region = Tapped.Region = dropdown.Chosen;
        regionsUnits.Count(kind => region[kind].Real);
    }

    /// <summary>Another region was chosen.</summary>
    public void Secim_Degisti() => Ordu_ve_Bolge_Kontrol();

    /// <summary>Leaves for the chosen region's army shop.</summary>
    public void Orduya_Git()
    {
        Host.Hide();
        Tiklamaa.instance.Ordu_Bilgi_Ac();
    }

    private static long Income() => Player.GrossIncome * Siralama.IncomeTenths(Player.ulusun_bolgeleri.Count) / 10;

    private void TurnTo(Widget page)
    {
        ShowOnly(page, Pages);
        (purse.Active, money.Text) = (page != p_anasayfa, Player.ulus_money.AsMoney());
    }
}
