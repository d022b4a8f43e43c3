namespace Drovanthe.Game;

/// <summary>A relation as old saves hold it, with whole copies of both nations' records.</summary>
public sealed class diplomasidata
{
    public ulusdata? Kim, Kimle;
    public Diplomacy_Durum durumumuz;
}

// Everything about old saves. They have long element names, and keep their relations in another list. Each text is judged by
// itself, and on each point apart: one whose names were shortened by an earlier load still has the old list.
public sealed partial class SaveManager
{
    private const string OldMark = "ulus_money";

    /// <summary>Replaced in this order: a name that contains another comes before it.</summary>
    public static readonly IReadOnlyList<(string Long, string Short)> Renames =
    [
        ("ulus_money", "um"),
        ("ulusun_bolgeleri", "ub"),
        ("ulusun_dusmanlari", "ud"),
        ("dostlar", "dos"),
        ("dostluk_yapilabilecekler", "dy"),
        ("dost_yaptim_mi_turda", "dybt"),
        ("ulus_baslangic_puani", "ubp"),
        ("kendi_ulusum_mu", "kum"),
        ("ulusun_nukleer_sayisi", "uns"),
        ("ateskes_teklif_edilenler", "ate"),
        ("ateskes_yaptim_mi_turda", "aymt"),
        ("ulus_baskenti_kaybettiyse_say", "ubks"),
        ("ulus_baskenti_kaybettimi", "ubk"),
        ("ulusun_baskenti_ilk_sahibi", "ubis"),
        ("ulusun_baskenti_kim_aldi", "ubka"),
        ("ulusun_baskenti", "ubas"),
        ("ulusun_elmas_sayisi", "ues"),
        ("sandbox_durum", "sd"),
        ("ulus_kac_adim_saldirmadi", "ukas"),
        ("ulus_savastami", "us"),
        ("ulus_dusman_yaptimi_bu_adim", "udyba"),
        ("ulus_tum_komsularla_dostmu", "utkd"),
        ("ulus_baskenti_almak_icin_saldirdimi", "ubais"),
        ("ulusun_casus_level", "ucl"),
        ("ulusun_anticasus_level", "uacl"),
        ("ulusun_halk_memnuniyet_yuzde", "uhmy"),
        ("ulusun_ordu_memnuniyet_yuzde", "uomy"),
        ("ulusun_tahil_miktari", "utm"),
        ("ulusun_tahil_uretim_seviye", "utus"),
        ("ulusun_tahil_uretim_miktari", "utum"),
        ("ulusun_petrol_miktari", "upm"),
        ("ulusun_petrol_uretim_seviye", "upus"),
        ("ulusun_petrol_uretim_miktari", "upum"),
        ("ulusun_hibe_almadigi_el_sayisi", "uhaes"),
        ("ulus_destekAskeri_verdimi_say", "udavs"),
        ("ulus_destekAskeri_verdimi", "udav"),
        ("bolgenin_ulusu", "bul"),
        ("bolge_countryIndex", "bcind"),
        ("bolge_geliri_baslangic", "bgbas"),
        ("bolge_geliri", "bgel"),
        ("denize_kiyisi_var", "dkvar"),
        ("superGucmu", "sguc"),
        ("bolgenin_piyade_sayisi", "bpsay"),
        ("bolgenin_gosterilecek_piyade_sayisi", "bgpsay"),
        ("bolgenin_tank_sayisi", "btsay"),
        ("bolgenin_gosterilecek_tank_sayisi", "bgtsay"),
        ("bolgenin_fuzeAtar_sayisi", "bfasay"),
        ("bolgenin_gosterilecek_fuzeAtar_sayisi", "bgfasay"),
        ("bolgenin_antiTanksayisi", "batsay"),
        ("bolgenin_antiFuzeAtarsayisi", "bafasay"),
        ("bolgenin_helikopter_sayisi", "bhsay"),
        ("bolgenin_gosterilecek_helikopter_sayisi", "bghsay"),
        ("bolgenin_jet_sayisi", "bjsay"),
        ("bolgenin_gosterilecek_jet_sayisi", "bgjsay"),
        ("bolgenin_ucaksavar_sayisi", "busay"),
        ("bolgenin_tasimaGemisi_sayisi", "btgsay"),
        ("bolgenin_gosterilecek_tasimaGemisi_sayisi", "bgtgsay"),
        ("bolge_ismi", "bis"),
        ("bolge_orduGelistirme_toplam_etkisi", "bogtetki"),
        ("bolge_ekonomiGelistirme_toplam_etkisi", "begtetki"),
        ("bolgenin_egitim_merkezi_level", "bemlvl"),
        ("bolgenin_savunma_sanayi_level", "bsslvl"),
        ("bolgenin_tatbikat_merkezi_level", "btmlvl"),
        ("bolgenin_ticaret_merkezi_level", "bticmlvl"),
        ("bolgenin_yeralti_kaynagi_level", "byklvl"),
        ("bolgenin_uydu_level", "bulvl"),
        ("bolgenin_arge_level", "balvl"),
        ("bolgenin_enerji_santrali_level", "beslvl"),
        ("bolgenin_tarim_level", "btlvl"),
        ("bolgenin_gida_level", "bglvl"),
        ("bolgenin_saglik_level", "bslvl"),
        ("bolge_nufusu", "bnuf"),
    ];

    /// <summary>Shortens the names of an old text. Any other text comes back as it is.</summary>
    public static string Eskileri_Degistir(string veri_)
    {
        if (!veri_.Contains(OldMark))
            return veri_;
        foreach ((string longName, string shortName) in Renames)
            veri_ = veri_.Replace(longName, shortName);
        Settings.SetInt(Keys.IKYapildi, 1);
        return veri_;
    }

    /// <summary>The old relation records that count: none, where the game also has new ones.</summary>
    internal static List<diplomasidata> OldRelations(SaveSahne sahne) => sahne.diplo_data_.Count == 0 ? sahne.diplomasi_data : [];

    /// <summary>An old record speaks for both sides.</summary>
    private static void Export_Diplomasi(diplomasidata data) =>
        Relations.Set(Export_Ulus(data.Kim!), Export_Ulus(data.Kimle!), data.durumumuz);
}
