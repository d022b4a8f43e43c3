namespace Drovanthe.Game;

/// <summary>The economic spy report: a region's income and buildings, and its nation's money.</summary>
public sealed class casusSonuclariKaynak() : SpyReport<casusSonuclariKaynak>(
    T("Economy report"),
    lead: 0,
    (T("Nation"), [CloseUp(new(Icons.Money, T("Money"), region => "$" + region.bolgenin_ulusu.ulus_money.Grouped()))]),
    (T("Region"), [new(Icons.Tax, T("Income per turn"), Income)]),
    (T("Levels of military buildings"), Levels(Building.Military.Except([Building.CivilDefence]))),
    (T("Levels of economic buildings"), Levels(Building.Economic)))
{
    /// <summary>Runs the mission and fills the report.</summary>
    public void SonuclariGetir_Resource() => RunMission(Goster_Resource, Gosterme_Resource);

    /// <summary>Shows the report of a success.</summary>
    public void Goster_Resource() => Fill(succeeded: true);

    /// <summary>Shows the report of a failure.</summary>
    public void Gosterme_Resource() => Fill(succeeded: false);

    private static string Income(bolge region)
    {
        region.Bolge_EkonomiG_Kontrol();
        return region.bolge_geliri.AsMoney();
    }

    /// <summary>The report writes a nation's money with the dollar sign close up against it.</summary>
    private static Finding CloseUp(Finding money) => KeepingItsForm(money);

    private static Finding KeepingItsForm(Finding finding)
    {
        finding.Value.KeepsItsForm = true;
        return finding;
    }

    /// <summary>The report writes each level in plain digits.</summary>
    private static Finding[] Levels(IEnumerable<Building> buildings) =>
        [.. buildings.Select(building =>
            KeepingItsForm(new Finding(building.Icon, building.Name, region => region[building].Plain())))];
}
