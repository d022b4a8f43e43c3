/*
 * Turns the running game into one SaveSahne, which both the manual and the automatic save
 * serialize and write. Gather walks the nations, then the regions, then adds the global values,
 * the unions and the truces. The Import_ methods build one record each: they set names and nested
 * records themselves and leave further fields to Mirror.Saving. Regions, orders and truces hold
 * whole nation records, while nations refer to each other by name only. Overlay reads the result
 * back, so a change here needs its counterpart there.
 */
namespace Drovanthe.Game;

// Copying the world into records. It only reads, so an open panel stays as it is.
public sealed partial class SaveManager
{
    /// <summary>The running game as records.</summary>
    public static SaveSahne Gather()
    {
        SaveSahne sahne = new();
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            sahne.uluslar_data.Add(Import_Ulus(nation));
            sahne.diplo_data_.AddRange(nation.diplomacy_iliskiler.Select(Import_Diplomasi));
            sahne.diplomasi_puan_data.AddRange(nation.diplomacy_puanlar.Select(Import_Diplomasi_Puan));
        }

        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            sahne.bolgeler_data.Add(Import_Bolge(region));
            sahne.sefer_data.AddRange(region.bolgenin_seferleri.Select(Import_Sefer));
        }

        sahne.diger_data.Add(Import_Diger());
        // Overlay takes a record's position as the union's id, so inactive unions are written too;
        // skipping one would shift those after it.
        sahne.birlik_data.AddRange(birlikler.Select(Import_Birlik));
        sahne.ateskes_data.AddRange(Ateskesler.instance.ateskes_listesi.Select(Import_Ateskes));
        return sahne;
    }

    /// <summary>
    /// Capital, enemies and friends go in as names, not records: two nations that are each other's
    /// enemies would otherwise be copied into one another without end.
    /// </summary>
    private static ulusdata Import_Ulus(ulus nation)
    {
        ulusdata data = new()
        {
            isim = nation.Name,
            kum = nation.IsPlayer,
            ubas = nation.ulusun_baskenti.Name,
            ubis = (nation.ulusun_baskenti_ilk_sahibi ?? nation).Isim,
            ubka = nation.HasRegions ? nation.ulusun_baskenti_kim_aldi?.Isim : null,
            ud = Listed(nation.ulusun_dusmanlari),
            dos = Listed(nation.dostlar),
            dy = Listed(nation.dostluk_yapilabilecekler),
            ate = Listed(nation.ateskes_teklif_edilenler),
        };
        Mirror.Saving.Nation(data, nation);
        if (nation.HasRegions)
            Mirror.Saving.Means(data, nation);
        return data;

        // Null stands for a nation without regions; one that has regions but no enemies gets an
        // empty list instead.
        List<string>? Listed(List<ulus> others) => nation.HasRegions ? NamesOf(others) : null;
    }

    private static bolgedata Import_Bolge(bolge region)
    {
        bolgedata data = new() { bis = region.Name, bcind = region.bolge_countryIndex, bul = Import_Ulus(region.bolgenin_ulusu) };
        Mirror.Saving.Region(data, region);
        return data;
    }

    /// <summary>
    /// One order carries three nation records: the owners of its source and target, inside their
    /// regions, and the order's own nation.
    /// </summary>
    private static seferdata Import_Sefer(Sefer order)
    {
        seferdata data = new()
        {
            kim_ = Import_Bolge(order.Kim),
            nereye_ = Import_Bolge(order.Nereye),
            hangi_ulus_ = Import_Ulus(order.Hangi_Ulus_Saldirdi),
            nucleer_durum_ = order.Nukleer,
            nukleerTip_ = order.NukleerTip,
        };
        Mirror.Saving.Order(data, order);
        return data;
    }

    private static diplo_data Import_Diplomasi(Diplomacy relation) =>
        new() { Kim = relation.Kim_saldiriyor.Name, Kimle = relation.Hangi_ulusla.Name, durumumuz = relation.Diplomatik_Iliski };

    private static diplomasipuandata Import_Diplomasi_Puan(DiplomacyPuan points) =>
        new() { Kim = points.Kim_saldiriyor.Name, Kimle = points.Hangi_ulusla.Name, durumumuz = points.Diplomatik_Iliski };

    private static ateskesdata Import_Ateskes(AteskesList truce) =>
        new() { kim_ = Import_Ulus(truce.Kim), nereye_ = Import_Ulus(truce.Nereye), ateskes_ = truce.AteskesSay };

    private static digerdata Import_Diger()
    {
        digerdata data = new() { bulundugu_level = panelUpgrade.instance.bulundugu_level, birlikAktifmi = Options.UnionMode };
        Mirror.Saving.Global(data);
        return data;
    }

    private static birlikdata Import_Birlik(Birlik union)
    {
        birlikdata data = new() { birlik_uyeleri = [.. union.birlik_uyeleri] };
        Mirror.Saving.Union(data, union);
        // An inactive union keeps the record's defaults here: no members, a null receiver and id
        // 0. Export_Birlik returns before it reads them.
        if (union.birlik_aktifmi)
        {
            data.uyeler = NamesOf(union.uyeler);
            (data.siradaki_hak, data.siradaki_hak_id) = (union.siradaki_hak?.Name, union.siradaki_hak_id);
        }

        return data;
    }

    private static List<string> NamesOf(List<ulus> nations) => nations.ConvertAll(nation => nation.Name);
}
