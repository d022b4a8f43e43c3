namespace Drovanthe.Game.Tests;

/// <summary>A world without a single unit, in which the tests arm Portugal, whose one neighbour is Spain.</summary>
public abstract class ComputerFixture : GameFixture
{
    protected ComputerFixture()
    {
        foreach (Unit unit in Tercihler.butun_bolgeler.SelectMany(region => region.Units))
            unit.Set(0);
        (Brain.tahil_durumu, Brain.petrol_durumu) = (5, 5);
    }

    protected static ulus Portugal => Nation("Portugal");

    protected static ulus Spain => Nation("Spain");

    protected static bolge Home => Region("Portugal");

    protected static Bilgisayar_kontrolu Brain => Portugal.Controller!;

    protected static List<Sefer> Orders => [.. Portugal.Ulus_Bolgeleri.SelectMany(region => region.bolgenin_seferleri)];

    /// <summary>
    /// Sets infantry, tanks, rocket launchers, helicopters, jets and transport ships, as far as counts are given.
    /// </summary>
    protected static void Arm(bolge region, params int[] counts) => Station(region, UnitKind.Mobile, counts);

    protected static int[] Carried(Sefer order) => [.. UnitKind.Mobile.Select(kind => order[kind])];

    protected static void Annex(params string[] countries)
    {
        foreach (string country in countries)
            Region(country).Ulus_Degistir(Portugal);
    }

    /// <summary>Gives Portugal Asian regions until it has that many, far from any European enemy.</summary>
    protected static void GrowTo(int regions) =>
        Annex([.. Tercihler.butun_bolgeler.Where(region => region.Country.Continent == "Asia")
            .Take(regions - Portugal.ulusun_bolgeleri.Count).Select(region => region.Name)]);

    protected static void LoseCapitalTo(ulus taker)
    {
        Home.Ulus_Degistir(taker);
        Portugal.ulus_baskenti_kaybettimi = Portugal.ulus_savastami = true;
        Relations.StartWar(Portugal, taker);
    }

    /// <summary>Leaves Portugal nobody to turn to but these nations.</summary>
    protected static void TruceWithAllBut(params ulus[] others)
    {
        foreach (ulus nation in Tercihler.butun_uluslar.Except(others))
            Relations.Set(Portugal, nation, Diplomacy_Durum.Ateskes);
    }
}
