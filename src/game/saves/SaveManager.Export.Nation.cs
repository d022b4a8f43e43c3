namespace Drovanthe.Game;

// Laying a record over a nation.
public sealed partial class SaveManager
{
    private const int FallbackStartScore = 3000;

    private static readonly (int Stock, int Level, int Yield) FallbackGrain = (5_000_000, 1, 10_000);
    private static readonly (int Stock, int Level, int Yield) FallbackOil = (200_000, 1, 50);

    /// <summary>Who plays the nation is settled already: the world was set up for the saved player.</summary>
    private static ulus Export_Ulus(ulusdata data)
    {
        ulus nation = NationOf(data.isim);
        Mirror.Loading.Nation(data, nation);
        Mirror.Loading.Means(data, nation);
        FillGaps(nation);

        Merge(data.dos, nation.dostlar, nation);
        Merge(data.ud, nation.ulusun_dusmanlari, nation);
        Merge(data.dy, nation.dostluk_yapilabilecekler, nation);
        Merge(data.ate, nation.ateskes_teklif_edilenler, nation);

        nation.ulusun_baskenti = bolge.Named(data.ubas!);
        nation.ulusun_baskenti_ilk_sahibi = ulus.Named(data.ubis!);
        nation.ulusun_baskenti_kim_aldi = data.ubka is { } taker ? ulus.Named(taker) : null;
        return nation;
    }

    /// <summary>A nation without regions is saved with zeros, but needs something to live on should it return.</summary>
    private static void FillGaps(ulus nation)
    {
        if (nation.ulusun_tahil_uretim_seviye < 1)
            (nation.ulusun_tahil_miktari, nation.ulusun_tahil_uretim_seviye, nation.ulusun_tahil_uretim_miktari) = FallbackGrain;
        if (nation.ulusun_petrol_uretim_seviye < 1)
            (nation.ulusun_petrol_miktari, nation.ulusun_petrol_uretim_seviye, nation.ulusun_petrol_uretim_miktari) = FallbackOil;
        nation.ulusun_halk_memnuniyet_yuzde = ValidSatisfaction(nation.ulusun_halk_memnuniyet_yuzde);
        nation.ulusun_ordu_memnuniyet_yuzde = ValidSatisfaction(nation.ulusun_ordu_memnuniyet_yuzde);
        if (nation.ulus_baslangic_puani < 1)
            nation.ulus_baslangic_puani = FallbackStartScore;
    }

    private static int ValidSatisfaction(int percent) =>
        percent is >= memnuniyet.Lowest and <= memnuniyet.Highest ? percent : memnuniyet.Highest;

    /// <summary>Adds the named nations to one of the owner's lists, each once, and never the owner itself.</summary>
    private static void Merge(List<string>? names, List<ulus> nations, ulus owner)
    {
        foreach (ulus nation in (names ?? []).Select(NationOf))
        {
            if (nation != owner && !nations.Contains(nation))
                nations.Add(nation);
        }
    }

    private static ulus NationOf(string? objectName) => Scenes.Active.Find(objectName!)!.Get<ulus>();
}
