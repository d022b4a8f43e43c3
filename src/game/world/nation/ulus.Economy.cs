namespace Drovanthe.Game;

public partial class ulus
{
    public int ulus_money = 250_000;

    /// <summary>Diamonds, which buy bonus cards.</summary>
    public int ulusun_elmas_sayisi = 25;

    /// <summary>Grain in stock.</summary>
    public int ulusun_tahil_miktari;

    /// <summary>The level of grain production.</summary>
    public int ulusun_tahil_uretim_seviye = 1;

    /// <summary>Grain produced each turn.</summary>
    public int ulusun_tahil_uretim_miktari = 10_000;

    /// <summary>Oil in stock.</summary>
    public int ulusun_petrol_miktari;

    /// <summary>The level of oil production.</summary>
    public int ulusun_petrol_uretim_seviye = 1;

    /// <summary>Oil produced each turn.</summary>
    public int ulusun_petrol_uretim_miktari = 50;

    /// <summary>Copper, diamond ore and iron in stock.</summary>
    public int ulus_bakir_miktari, ulus_elmas_miktari, ulus_demir_miktari;

    /// <summary>Public satisfaction in percent.</summary>
    public int ulusun_halk_memnuniyet_yuzde = 100;

    /// <summary>Army satisfaction in percent.</summary>
    public int ulusun_ordu_memnuniyet_yuzde = 100;

    /// <summary>Tourism points.</summary>
    public int ulus_turizm_puani;

    /// <summary>Turns without a grant.</summary>
    public int ulusun_hibe_almadigi_el_sayisi;

    /// <summary>What its regions earn in a turn, before a large nation's losses.</summary>
    public long GrossIncome => ulusun_bolgeleri.Sum(region => (long)region.bolge_geliri);

    /// <summary>Adds to both stocks; a negative amount takes away.</summary>
    public void AddGrainAndOil(long grain, long oil)
    {
        ulusun_tahil_miktari = ulusun_tahil_miktari.Plus(grain);
        ulusun_petrol_miktari = ulusun_petrol_miktari.Plus(oil);
    }
}
