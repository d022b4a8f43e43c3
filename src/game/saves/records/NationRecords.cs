namespace Drovanthe.Game;

/// <summary>A saved nation. <see cref="Mirror"/> shows what the short names stand for.</summary>
public sealed class ulusdata
{
    /// <summary>The name of the nation's scene object, by which all records refer to it.</summary>
    public string? isim;

    /// <summary>The regions, which only old saves list here. Nothing uses them.</summary>
    public List<bolgedata>? ub;

    public int um;

    /// <summary>Enemies, friends and this turn's offers of friendship.</summary>
    public List<string>? ud = [], dos = [], dy = [];

    public bool dybt;
    public int ubp;

    /// <summary>This is the player's nation.</summary>
    public bool kum;

    public int uns;

    /// <summary>This turn's offers of a truce.</summary>
    public List<string>? ate = [];

    public bool aymt;
    public int ubks;
    public bool ubk;

    /// <summary>The capital, its first owner and who took it, all three by the name of a country.</summary>
    public string? ubas, ubis, ubka;

    public int ues, sd, ukas;
    public bool us, udyba, utkd, ubais;
    public int ucl, uacl, uhmy, uomy, utm, utus, utum, upm, upus, upum, uhaes;
    public bool udav;
    public int udavs, ulus_baskent_yildiz_sayisi;
    public bool isBirliktemi;
    public string? ulusun_birligi;
    public int ulus_birlik_puani, ulus_bakir_miktari, ulus_elmas_miktari, ulus_demir_miktari;
    public int ulus_tank_level, ulus_fatar_level, ulus_helikopter_level, ulus_jet_level, ulus_kac_nukleer_atti;
    public bool ulus_naturalmi;
}

/// <summary>How one nation stands towards another.</summary>
public sealed class diplo_data
{
    public string? Kim, Kimle;
    public Diplomacy_Durum durumumuz;
}

/// <summary>One nation's relation points towards another.</summary>
public sealed class diplomasipuandata
{
    public string? Kim, Kimle;
    public Diplomacy_Puan durumumuz;
}

/// <summary>A running truce and its turns left.</summary>
public sealed class ateskesdata
{
    public ulusdata? kim_, nereye_;
    public int ateskes_;
}

/// <summary>A saved union. One that takes no part has no members and no receiver.</summary>
public sealed class birlikdata
{
    /// <summary>The seats, by the name of a country.</summary>
    public List<string> birlik_uyeleri = [];

    /// <summary>The member nations.</summary>
    public List<string> uyeler = [];

    public bool birlik_aktifmi;
    public string? siradaki_hak;
    public int siradaki_hak_id, hak_sayaci;
    public int adim_basi_para, adim_basi_tahil, adim_basi_petrol, adim_basi_piyade;
    public int adim_basi_tank, adim_basi_fatar, adim_basi_helikopter, adim_basi_jet;
    public int biriken_toplam_para, biriken_toplam_tahil, biriken_toplam_petrol, biriken_toplam_piyade;
    public int biriken_toplam_tank, biriken_toplam_fatar, biriken_toplam_helikopter, biriken_toplam_jet;
}
