namespace Drovanthe.Game;

// Laying records over a newly set-up world. They have passed the SaveCheck, so every name is there and can be found.
public sealed partial class SaveManager
{
    /// <summary>Has a coast after every load, since some saves say that it has none.</summary>
    private const string Iceland = "Iceland";

    private static void Overlay(SaveSahne sahne)
    {
        List<ulus> setUp = Tercihler.butun_uluslar;
        Tercihler.butun_uluslar = sahne.uluslar_data.ConvertAll(Export_Ulus);
        sahne.bolgeler_data.ForEach(data => Export_Bolge(data));
        OldRelations(sahne).ForEach(Export_Diplomasi);
        sahne.diplo_data_.ForEach(Export_Diplomasi);
        sahne.diplomasi_puan_data.ForEach(Export_Diplomasi_Puan);
        sahne.sefer_data.ForEach(Export_Sefer);
        sahne.ateskes_data.ForEach(Export_Ateskes);
        Export_Diger(sahne.diger_data[0]);
        for (int id = 0; id < sahne.birlik_data.Count; id++)
            Export_Birlik(sahne.birlik_data[id], id);

        // A country that the save doesn't know still has to take its turns, and to be beaten.
        Tercihler.butun_uluslar.AddRange([.. setUp.Where(nation => nation.HasRegions).Except(Tercihler.butun_uluslar)]);
    }

    private static bolge Export_Bolge(bolgedata data)
    {
        bolge region = bolge.Named(data.bis!);
        Mirror.Loading.Region(data, region);
        region.denize_kiyisi_var |= region.Name == Iceland;
        if (data.bul is { } owner)
            region.MoveTo(Export_Ulus(owner));
        return region;
    }

    // One direction each: a war declared in the saved turn is as yet on one side only.
    private static void Export_Diplomasi(diplo_data data) =>
        NationOf(data.Kim).Iliski_Duzeltme(NationOf(data.Kimle), data.durumumuz);

    private static void Export_Diplomasi_Puan(diplomasipuandata data) =>
        NationOf(data.Kim).Iliski_Duzeltme_Puan(NationOf(data.Kimle), data.durumumuz);

    /// <summary>The order is only listed: its units had left the source's real counts before the game was saved.</summary>
    private static void Export_Sefer(seferdata data)
    {
        Sefer order = new(Export_Bolge(data.kim_!), Export_Bolge(data.nereye_!), Export_Ulus(data.hangi_ulus_!))
        {
            Nukleer = data.nucleer_durum_,
            NukleerTip = data.nukleerTip_,
        };
        Mirror.Loading.Order(data, order);
        order.Kim.bolgenin_seferleri.Add(order);
    }

    private static void Export_Ateskes(ateskesdata data) =>
        Ateskesler.instance.ateskes_listesi.Add(new(Export_Ulus(data.kim_!), Export_Ulus(data.nereye_!), data.ateskes_));

    private static void Export_Diger(digerdata data)
    {
        Mirror.Loading.Global(data);
        panelUpgrade.instance.bulundugu_level = data.bulundugu_level;
        Settings.SetSwitch(Keys.BirlikModu, data.birlikAktifmi);
        Siralama.instance.ShowCounters();
        year.instance.Year_Guncelle();

        banka bank = banka.instance;
        if (!bank.banka_kuruldumu)
            (bank.odemeye_kalan_adim, bank.taksit_bitmesine_kalan_adim) = (banka.GraceTurns, banka.Term);
        bank.Taksit_Tutari_Kontrol();
    }

    private static void Export_Birlik(birlikdata data, int id)
    {
        Birlik union = birlikler[id];
        Mirror.Loading.Union(data, union);
        data.birlik_uyeleri.CopyTo(union.birlik_uyeleri);
        if (!union.birlik_aktifmi)
            return;
        (union.siradaki_hak, union.siradaki_hak_id) = (NationOf(data.siradaki_hak), data.siradaki_hak_id);
        union.uyeler.AddRange(data.uyeler.Select(NationOf));
    }
}
