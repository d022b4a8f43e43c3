/*
 * Refuses a save in which a stock, army, level or due is below zero. Each method lists the fields
 * of one kind of record and hands them, with a label for the player, to NoneNegative, which throws
 * through Within at the first bad one. The checks of nations, regions, orders and unions call
 * these methods before the world is touched. A new saved amount is checked only once it is added
 * to a list here.
 */
namespace Drovanthe.Game;

// Stocks, armies and levels, which play never takes below nothing: a negative one can only come from a damaged file.
internal sealed partial class SaveCheck
{
    /// <summary>
    /// The grain and oil levels, utus and upus, are left out: FillGaps turns any level below 1 into
    /// a usable one, so they need not cost the player the save.
    /// </summary>
    private static void NationAmounts(ulusdata nation)
    {
        NoneNegative(T("a nation's stocks"),
            nation.um, nation.ues, nation.uns, nation.utm, nation.utum, nation.upm, nation.upum,
            nation.ulus_bakir_miktari, nation.ulus_elmas_miktari, nation.ulus_demir_miktari);
        NoneNegative(T("a technology's level"),
            nation.ulus_tank_level, nation.ulus_fatar_level, nation.ulus_helikopter_level, nation.ulus_jet_level);
    }

    /// <summary>
    /// Population is not listed, since it may be negative; Region checks it against its own limits.
    /// </summary>
    private static void RegionAmounts(bolgedata region)
    {
        NoneNegative(T("a region's income"), region.bgel, region.bgbas);
        NoneNegative(T("a region's army"),
            region.bpsay, region.bgpsay, region.btsay, region.bgtsay, region.bfasay, region.bgfasay,
            region.batsay, region.bafasay, region.bhsay, region.bghsay, region.bjsay, region.bgjsay, region.busay,
            region.btgsay, region.bgtgsay, region.bugsay, region.bdasay, region.bnusay);
        NoneNegative(T("a building's level"),
            region.bemlvl, region.bsslvl, region.btmlvl, region.bticmlvl, region.byklvl, region.bulvl,
            region.balvl, region.beslvl, region.btlvl, region.bglvl, region.bslvl, region.bsivlvl);
    }

    private static void OrderAmounts(seferdata order) => NoneNegative(T("an order's units"),
        order.piyade_sayisi_, order.tank_sayisi_, order.fuzeAtar_sayisi_, order.helikopter_sayisi_, order.jet_sayisi_,
        order.tasimaGemisi_sayisi_, order.ucakGemisi_sayisi_, order.nakliyeUcagi_sayisi_);

    /// <summary>
    /// Runs for inactive unions too, as Union calls it before it looks at birlik_aktifmi.
    /// </summary>
    private static void UnionAmounts(birlikdata union) => NoneNegative(T("a union's dues"),
        union.adim_basi_para, union.adim_basi_tahil, union.adim_basi_petrol, union.adim_basi_piyade,
        union.adim_basi_tank, union.adim_basi_fatar, union.adim_basi_helikopter, union.adim_basi_jet,
        union.biriken_toplam_para, union.biriken_toplam_tahil, union.biriken_toplam_petrol, union.biriken_toplam_piyade,
        union.biriken_toplam_tank, union.biriken_toplam_fatar, union.biriken_toplam_helikopter, union.biriken_toplam_jet);

    /// <summary>
    /// Zero passes. For an int the upper bound can't fail, so 0, 12, -5 is refused for the -5
    /// alone.
    /// </summary>
    private static void NoneNegative(Text what, params ReadOnlySpan<int> amounts)
    {
        foreach (int amount in amounts)
            Within(amount, 0, int.MaxValue, what);
    }
}
