/*
 * Checks spy missions: when they succeed, what they cost and what the two reports show. OpenSpying
 * leads to the choice of mission; the pressed button fills the findings of CasusSonuc or
 * casusSonuclariKaynak, and Values reads them as text in their order.
 */
namespace Drovanthe.Game.Tests;

public class SpyTests : DiplomacyFixture
{
    /// <summary>
    /// Against level 3 in Greece a military mission needs level 6, an economic one 3. Greece's
    /// points fall from arti2 to eksi1 either way.
    /// </summary>
    [Theory]
    [InlineData(true, 5, false)]
    [InlineData(true, 6, true)]
    [InlineData(false, 2, false)]
    [InlineData(false, 3, true)]
    public void AMissionAlwaysCostsAPointButMoneyOnlyWhenItSucceeds(bool military, int level, bool succeeds)
    {
        (Me.ulusun_casus_level, Greece.ulusun_anticasus_level, Me.ulus_money) = (level, 3, 1000);
        Greece.Iliski_Duzeltme_Puan(Me, Diplomacy_Puan.arti2);
        Tiklamaa screen = player.OpenSpying("Greece");
        player.Press(military ? screen.Casus_askeri : screen.Casus_resource);

        Assert.Equal((succeeds, !succeeds), (player.Sees("The mission succeeded"), player.Sees("The mission failed")));
        Assert.All(
            Values(military ? CasusSonuc.instance.Findings : casusSonuclariKaynak.instance.Findings),
            value => Assert.Equal(succeeds, value != "-"));
        Assert.Equal(succeeds ? 0 : 1000, Me.ulus_money);
        AssertPoints(Diplomacy_Puan.eksi1, Greece);

        player.Press("Done");
        // Refilled so that lack of money cannot be why the next spy button is closed.
        Me.ulus_money = 1000;
        player.Tap("Syria");
        Assert.True(CountrySelector.instance.casusGonder is { IsShown: true, Enabled: false });
    }

    [Fact]
    public void TheMilitaryReportGivesTheShownCountsOfTheTappedRegion()
    {
        bolge region = Region("Syria");
        region.Ulus_Degistir(Greece);
        foreach (UnitKind kind in UnitKind.All)
            region[kind].Set(1000 + kind.Index);
        (region.Piyade.Real, Me.ulusun_casus_level) = (5, 3);

        player.Press(player.OpenSpying("Syria").Casus_askeri);
        // Real infantry was lowered to 5, but the report keeps to the shown 1,000. The gap between
        // 1.004 and 1.009 is the kinds with index 5 to 8, which have no finding.
        Assert.Equal(
            ["1.000", "1.001", "1.002", "1.003", "1.004", "1.009", "1.010", "1.011"], Values(CasusSonuc.instance.Findings));
    }

    [Fact]
    public void TheEconomyReportGivesTheOwnersMoneyAFreshIncomeAndTheLevels()
    {
        bolge region = Region("Syria");
        region.Ulus_Degistir(Greece);
        (Greece.ulus_money, region.bolge_geliri_baslangic) = (1_250_000, 100_000);
        (region[Building.Satellite], region[Building.CivilDefence], region[Building.Food]) = (4, 9, 5);

        player.Press(player.OpenSpying("Syria").Casus_resource);
        // The 9 of CivilDefence has no place in the report, and the income comes out as 110,000
        // although just its base of 100,000 was set.
        Assert.Equal(
            ["$1.250.000", "$ 110.000", "0", "0", "0", "0", "4", "0", "0", "0", "0", "0", "5"],
            Values(casusSonuclariKaynak.instance.Findings));
    }

    private static IEnumerable<string> Values(IEnumerable<Finding> findings) =>
        findings.Select(finding => finding.Value.Text.ToString());
}
