/*
 * Pairs a nation's plain values with those of its record, in two lists: one for every nation, one
 * for those that own a region. Loading runs both lists for each record, then SaveManager.FillGaps
 * replaces values that a nation can't live on. Names, friends, enemies and capitals are missing
 * here because they are text in the record but objects in the world, so Export_Ulus resolves them
 * itself.
 */
namespace Drovanthe.Game;

internal sealed partial class Mirror
{
    /// <summary>What is saved of every nation.</summary>
    public void Nation(ulusdata data, ulus nation)
    {
        Copy(ref data.dybt, ref nation.dost_yaptim_mi_turda);
        // A loaded score below 1 becomes FallbackStartScore, 3000.
        Copy(ref data.ubp, ref nation.ulus_baslangic_puani);
        Copy(ref data.uns, ref nation.ulusun_nukleer_sayisi);
        Copy(ref data.aymt, ref nation.ateskes_yaptim_mi_turda);
        Copy(ref data.ubks, ref nation.ulus_baskenti_kaybettiyse_say);
        Copy(ref data.ubk, ref nation.ulus_baskenti_kaybettimi);
        Copy(ref data.sd, ref nation.sandbox_durum);
        Copy(ref data.us, ref nation.ulus_savastami);
        Copy(ref data.udyba, ref nation.ulus_dusman_yaptimi_bu_adim);
        Copy(ref data.utkd, ref nation.ulus_tum_komsularla_dostmu);
        Copy(ref data.ubais, ref nation.ulus_baskenti_almak_icin_saldirdimi);
        Copy(ref data.udav, ref nation.ulus_destekAskeri_verdimi);
        Copy(ref data.ulus_baskent_yildiz_sayisi, ref nation.ulus_baskent_yildiz_sayisi);
        Copy(ref data.isBirliktemi, ref nation.isBirliktemi);
        // Where unions are active, SaveCheck demands that all copies of the player's record agree
        // on this and on isBirliktemi, as each copy overwrites the last.
        Copy(ref data.ulusun_birligi, ref nation.ulusun_birligi);
        Copy(ref data.ulus_birlik_puani, ref nation.ulus_birlik_puani);
        Copy(ref data.ulus_bakir_miktari, ref nation.ulus_bakir_miktari);
        Copy(ref data.ulus_elmas_miktari, ref nation.ulus_elmas_miktari);
        Copy(ref data.ulus_demir_miktari, ref nation.ulus_demir_miktari);
        Copy(ref data.ulus_tank_level, ref nation.ulus_tank_level);
        Copy(ref data.ulus_fatar_level, ref nation.ulus_fatar_level);
        Copy(ref data.ulus_helikopter_level, ref nation.ulus_helikopter_level);
        Copy(ref data.ulus_jet_level, ref nation.ulus_jet_level);
        Copy(ref data.ulus_kac_nukleer_atti, ref nation.ulus_kac_nukleer_atti);
        Copy(ref data.ulus_naturalmi, ref nation.ulus_naturalmi);
    }

    /// <summary>What is saved only of a nation that owns a region.</summary>
    public void Means(ulusdata data, ulus nation)
    {
        Copy(ref data.um, ref nation.ulus_money);
        Copy(ref data.ues, ref nation.ulusun_elmas_sayisi);
        Copy(ref data.ukas, ref nation.ulus_kac_adim_saldirmadi);
        Copy(ref data.ucl, ref nation.ulusun_casus_level);
        Copy(ref data.uacl, ref nation.ulusun_anticasus_level);
        // After a load, a percentage outside the range of memnuniyet becomes its highest value,
        // here and in the next pair.
        Copy(ref data.uhmy, ref nation.ulusun_halk_memnuniyet_yuzde);
        Copy(ref data.uomy, ref nation.ulusun_ordu_memnuniyet_yuzde);
        Copy(ref data.utm, ref nation.ulusun_tahil_miktari);
        // If this level is below 1 after a load, FillGaps replaces the grain stock, level and
        // yield together: 0 becomes level 1, with 5,000,000 in stock and a yield of 10,000.
        Copy(ref data.utus, ref nation.ulusun_tahil_uretim_seviye);
        Copy(ref data.utum, ref nation.ulusun_tahil_uretim_miktari);
        Copy(ref data.upm, ref nation.ulusun_petrol_miktari);
        // Oil follows the same rule: a level of 0 becomes 1, with 200,000 in stock and a yield of
        // 50.
        Copy(ref data.upus, ref nation.ulusun_petrol_uretim_seviye);
        Copy(ref data.upum, ref nation.ulusun_petrol_uretim_miktari);
        Copy(ref data.uhaes, ref nation.ulusun_hibe_almadigi_el_sayisi);
        Copy(ref data.udavs, ref nation.ulus_destekAskeri_verdimi_say);
    }
}
