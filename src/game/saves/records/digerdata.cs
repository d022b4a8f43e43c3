namespace Drovanthe.Game;

/// <summary>What a saved game holds besides its nations, regions and unions.</summary>
public sealed class digerdata
{
    /// <summary>The turn, the step of nuclear research and the commander's health.</summary>
    public int step, bulundugu_level, komutanYuzde;

    // The weapon factory
    public int fmp, fmt, fmfa, fmh, fmj, sfSeviye;
    public bool sak;

    // The bank
    public bool bankaya_borcum_varmi;
    public float bankaya_borc_miktari;
    public int odemeye_kalan_adim, kacinci_taksitteyim;
    public bool banka_kuruldumu;
    public int borcu_aldigim_adim, kac_taksit_odemedi;
    public bool bu_el_taksit_odendimi;
    public int taksit_bitmesine_kalan_adim, kredi_notu;
    public bool kredi_bittimi;

    /// <summary>The terror level and the tax level.</summary>
    public int teror_seviye, vergi_seviyem;

    // Tourism
    public int OtelSeviye, TatilKoyuSeviye, AltyapiSeviye, HavaalaniSeviye, CasinoSeviye, toplamPuan;
    public bool TurizmZamani;
    public int TurizmAdimSay;

    /// <summary>The game has unions, a spy was sent this turn, the game is a custom scenario.</summary>
    public bool birlikAktifmi, casus_Gonder_bu_el_tiklandimi, custom_modmu;
}
