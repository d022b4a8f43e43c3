/*
 * Pairs the numbers and flags of a region, and the units of an order, with their records. Region
 * copies its own fields first and leaves armies and buildings to two helpers, so one call moves
 * the whole region either way. Which region it is, who owns it, and where an order goes are not
 * copied here; the caller has to bring together the record and the object that belong to each
 * other.
 */
namespace Drovanthe.Game;

internal sealed partial class Mirror
{
    public void Region(bolgedata data, bolge region)
    {
        // Unlike the stocks and armies, this may be negative: SaveCheck accepts anything within
        // 1e15 of zero.
        Copy(ref data.bnuf, ref region.bolge_nufusu);
        Copy(ref data.bgel, ref region.bolge_geliri);
        Copy(ref data.dkvar, ref region.denize_kiyisi_var);
        Copy(ref data.sguc, ref region.superGucmu);
        Copy(ref data.bgbas, ref region.bolge_geliri_baslangic);
        Copy(ref data.bogtetki, ref region.bolge_orduGelistirme_toplam_etkisi);
        Copy(ref data.begtetki, ref region.bolge_ekonomiGelistirme_toplam_etkisi);
        Copy(ref data.isDemir, ref region.isDemir);
        Copy(ref data.isElmas, ref region.isElmas);
        Copy(ref data.isBakir, ref region.isBakir);
        Units(data, region);
        Buildings(data, region);
    }

    /// <summary>
    /// Carries only the eight unit counts. The record's kim_, nereye_ and hangi_ulus_ are records
    /// themselves, not values that Copy could assign to the order.
    /// </summary>
    public void Order(seferdata data, Sefer order)
    {
        Copy(ref data.piyade_sayisi_, ref order.Piyade_Sayisi);
        Copy(ref data.tank_sayisi_, ref order.Tank_Sayisi);
        Copy(ref data.fuzeAtar_sayisi_, ref order.FuzeAtar_Sayisi);
        Copy(ref data.helikopter_sayisi_, ref order.Helikopter_Sayisi);
        Copy(ref data.jet_sayisi_, ref order.Jet_Sayisi);
        Copy(ref data.tasimaGemisi_sayisi_, ref order.TasimaGemisi_Sayisi);
        Copy(ref data.ucakGemisi_sayisi_, ref order.UcakGemisi_Sayisi);
        Copy(ref data.nakliyeUcagi_sayisi_, ref order.NakliyeUcagi_Sayisi);
    }

    /// <summary>
    /// Real and Shown are separate counts, and each is saved on its own. Anti-tank, anti-rocket and
    /// anti-aircraft units, aircraft carriers, submarines and transport planes have only their Real
    /// count paired.
    /// </summary>
    private void Units(bolgedata data, bolge region)
    {
        Copy(ref data.bpsay, ref region.Piyade.Real);
        Copy(ref data.bgpsay, ref region.Piyade.Shown);
        Copy(ref data.btsay, ref region.Tank.Real);
        Copy(ref data.bgtsay, ref region.Tank.Shown);
        Copy(ref data.bfasay, ref region.FuzeAtar.Real);
        Copy(ref data.bgfasay, ref region.FuzeAtar.Shown);
        Copy(ref data.batsay, ref region.AntiTank.Real);
        Copy(ref data.bafasay, ref region.AntiFuzeAtar.Real);
        Copy(ref data.bhsay, ref region.Helikopter.Real);
        Copy(ref data.bghsay, ref region.Helikopter.Shown);
        Copy(ref data.bjsay, ref region.Jet.Real);
        Copy(ref data.bgjsay, ref region.Jet.Shown);
        Copy(ref data.busay, ref region.Ucaksavar.Real);
        Copy(ref data.btgsay, ref region.TasimaGemisi.Real);
        Copy(ref data.bgtgsay, ref region.TasimaGemisi.Shown);
        Copy(ref data.bugsay, ref region.UcakGemisi.Real);
        Copy(ref data.bdasay, ref region.Denizalti.Real);
        Copy(ref data.bnusay, ref region.NakliyeUcagi.Real);
    }

    /// <summary>
    /// The indexer has to return a reference, so that a load writes into the region itself. Several
    /// record names differ by a letter or two, such as btlvl for Farming and btmlvl for
    /// ExerciseCentre, and a mix-up would compile, since the levels share one type.
    /// </summary>
    private void Buildings(bolgedata data, bolge region)
    {
        Copy(ref data.bemlvl, ref region[Building.TrainingCentre]);
        Copy(ref data.bsslvl, ref region[Building.DefenceIndustry]);
        Copy(ref data.btmlvl, ref region[Building.ExerciseCentre]);
        Copy(ref data.bticmlvl, ref region[Building.TradeCentre]);
        Copy(ref data.byklvl, ref region[Building.Underground]);
        Copy(ref data.bulvl, ref region[Building.Satellite]);
        Copy(ref data.balvl, ref region[Building.Research]);
        Copy(ref data.beslvl, ref region[Building.PowerPlant]);
        Copy(ref data.btlvl, ref region[Building.Farming]);
        Copy(ref data.bglvl, ref region[Building.Food]);
        Copy(ref data.bslvl, ref region[Building.Health]);
        Copy(ref data.bsivlvl, ref region[Building.CivilDefence]);
    }
}
