/*
 * Checks how a computer-run nation spends its money: on units, on grain and oil, and how its spies
 * and buildings develop beside that. The tests start from the fixture's world without units, give
 * a nation regions, money or a war, call its controller and compare exact counts with the money
 * left. Two tests measure chances instead: they seed the generator, put back what each call
 * changed before the next one, and accept a band around the expected total.
 */
namespace Drovanthe.Game.Tests;

public class SpendingTests : ComputerFixture
{
    /// <summary>
    /// The five fighting kinds come before the three defensive ones, so an expected list of eight
    /// numbers reads in that order.
    /// </summary>
    private static readonly UnitKind[] Bought = [.. UnitKind.Fighting, .. UnitKind.Defensive];

    [Fact]
    public void AtPeaceEveryRegionGetsAnEvenShareAndTheCapitalSomeOfTheRest()
    {
        Annex("Austria", "Hungary", "Nepal");
        Portugal.ulus_money = 1_000_000;
        Brain.Asker_Ata();

        // Four regions share this purchase. Nepal shows the plain share of 12,500 infantry; the
        // capital's 20,553 below is 8,053 more, its part of the rest.
        Assert.Equal([12_500, 125, 156, 62, 55, 107, 125, 37], Counts(Region("Nepal"), Bought));
        Assert.Equal([20_553, 245, 307, 122, 108], UnitKind.Fighting.Select(kind => Home[kind].Shown));
        Assert.Equal((242_231, 0), (Portugal.ulus_money, Region("Nepal").TasimaGemisi.Real));
    }

    [Fact]
    public void AtWarOnlyTheFrontIsReinforced()
    {
        // Austria borders Hungary and is the front, while Nepal touches no enemy and has to stay
        // empty.
        Annex("Austria", "Nepal");
        Relations.StartWar(Portugal, Nation("Hungary"));
        (Portugal.ulus_money, Portugal.ulus_savastami) = (100_000, true);
        Brain.Asker_Ata();

        Assert.Equal([3333, 50, 62, 25, 22, 71, 83, 50], Counts(Region("Austria"), Bought));
        Assert.Equal(0, Region("Nepal").Piyade.Real);
    }

    [Fact]
    public void WithTheCapitalLostTheRegionsBesideItGetEverything()
    {
        Annex("Spain", "Austria");
        // The next statement sets the border flag on Spain alone. Austria, without it, gets
        // nothing, and only 380 of the money is left.
        LoseCapitalTo(Me);
        (Portugal.ulus_money, Region("Spain").baskente_sinir_varmi) = (100_000, true);
        Brain.Asker_Ata();

        Assert.Equal([45_000, 333, 416, 66, 207], Counts(Region("Spain"), UnitKind.Fighting));
        Assert.Equal((380, 0, 0), (Portugal.ulus_money, Region("Austria").Jet.Real, Home.Piyade.Real));
    }

    [Fact]
    public void FarFromTheLostCapitalItBuysJetsAndIsGivenShips()
    {
        Annex("Italy", "Austria");
        LoseCapitalTo(Me);
        Portugal.ulus_money = 70_000;
        Brain.Asker_Ata();

        // Neither region has the border flag set here. Coastal Italy gets four ships with its 50
        // jets; landlocked Austria gets jets alone.
        Assert.Equal([0, 0, 0, 0, 50, 4], Counts(Region("Italy"), UnitKind.Mobile));
        Assert.Equal([0, 0, 0, 0, 100, 0], Counts(Region("Austria"), UnitKind.Mobile));
    }

    [Fact]
    public void AnIslandBuysShips()
    {
        Nation("Sri Lanka").ulus_money = 350_000;
        Nation("Sri Lanka").Controller!.Asker_Ata();
        Assert.Equal([310, 5, 0], Counts(Region("Sri Lanka"), UnitKind.Jet, UnitKind.TransportShip, UnitKind.AntiAir));
    }

    [Fact]
    public void TheCapitalsPurchaseNeverGoesToItsOccupier()
    {
        Annex("Austria", "Nepal");
        Home.Ulus_Degistir(Spain);
        Brain.Asker_Ata();

        // The fixture removed every unit, so strength in Spain could only come from units placed
        // in the region it now occupies.
        Assert.Equal(0, Spain.Guc);
        Assert.True(Region("Austria").Piyade.Real > Region("Nepal").Piyade.Real);
    }

    [Fact]
    public void AFortuneBuysUpToTheCapsWithoutOverflow()
    {
        // From int.MaxValue even adding one would wrap to a negative sum, so this is the hardest
        // start for the arithmetic.
        Portugal.ulus_money = int.MaxValue;
        Home.TasimaGemisi.Set(101);
        Brain.Asker_Ata();

        Assert.Equal([2_300_000, 7550, 7500, 3700, 3500, 6350, 6750, 4600], Counts(Home, Bought));
        Assert.Equal(110, Home.TasimaGemisi.Shown);
        // This means that between 1,607,483,647 and 1,647,483,647 was spent, which still fits an
        // int.
        Assert.InRange(Portugal.ulus_money, 500_000_000, 540_000_000);
    }

    /// <summary>
    /// One call turns a debt of 5,000 into exactly 100, while a neutral nation keeps its debt.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, -5000)]
    public void ADebtIsLiftedUnlessTheNationIsNeutral(bool neutral, int money)
    {
        (Portugal.ulus_money, Portugal.ulus_naturalmi) = (-5000, neutral);
        Brain.Asker_Ata();
        Assert.Equal(money, Portugal.ulus_money);
    }

    /// <summary>
    /// The rows fit a status that counts how often the stock covers the shortfall, which is the
    /// need less a yield of 10,000. An army of 100,000 needs 15,000, so it is 5,000 short: a stock
    /// of 20,000 gives 4, 15,000 gives 3, 12,000 gives 2 and an empty one 1. Without a shortfall
    /// the status is 5. At status 1 seven tenths of the money buys grain: 70,000 of 100,000.
    /// </summary>
    [Theory]
    [InlineData(40_000, 0, 60_000, 5, 0, 10_000, 60_000)]
    [InlineData(100_000, 20_000, 60_000, 4, 20_000, 10_000, 60_000)]
    [InlineData(100_000, 15_000, 60_000, 3, 15_000, 20_000, 40_000)]
    [InlineData(100_000, 12_000, 60_000, 2, 12_000, 30_000, 10_000)]
    [InlineData(100_000, 12_000, 50_000, 2, 12_000, 20_000, 30_000)]
    [InlineData(100_000, 0, 100_000, 1, 70_000, 10_000, 30_000)]
    [InlineData(100_000, 0, 2_000_000_000, 1, 1_400_000_000, 10_000, 600_000_000)]
    [InlineData(100_000, 0, 0, 1, 0, 10_000, 10_000)]

    // Each product is rounded by itself: 3,333.5 + 6,667 needs 10,001, and 5,000.25 + 10,000.5 needs 15,000.
    [InlineData(66_670, 2, 0, 2, 2, 10_000, 10_000)]
    [InlineData(100_005, 10_000, 0, 2, 10_000, 10_000, 10_000)]
    public void GrainIsBoughtOrGrownAsItsStatusAsks(
        int infantry, int stock, int money, int status, int grain, int yield, int left)
    {
        Arm(Home, infantry);
        (Portugal.ulusun_tahil_miktari, Portugal.ulus_money) = (stock, money);
        Brain.Tahil_Control();
        Assert.Equal(
            (status, grain, yield, left),
            (Brain.tahil_durumu, Portugal.ulusun_tahil_miktari, Portugal.ulusun_tahil_uretim_miktari, Portugal.ulus_money));
    }

    /// <summary>
    /// The stocks 285 and 284 lie on either side of a boundary, as 285 is three times 95. In the
    /// last row 70,000 of the money goes on oil, and 466 is 70,000 / 150 rounded down.
    /// </summary>
    [Theory]
    [InlineData(285, 3, 285, 100, 90_000)]
    [InlineData(284, 2, 284, 150, 70_000)]
    [InlineData(0, 1, 466, 50, 30_000)]
    public void OilIsBoughtOrDrilledAsItsStatusAsks(int stock, int status, int oil, int yield, int left)
    {
        Arm(Home, 0, 1000, 500, 100, 50);
        (Portugal.ulusun_petrol_miktari, Portugal.ulus_money) = (stock, 100_000);
        Brain.Petrol_Control();
        Assert.Equal(
            (status, oil, yield, left),
            (Brain.petrol_durumu, Portugal.ulusun_petrol_miktari, Portugal.ulusun_petrol_uretim_miktari, Portugal.ulus_money));
    }

    [Fact]
    public void ASpyLevelRisesThreeTimesInFiveAndEachRegionBuildsThreeTimesInFour()
    {
        const int Turns = 4000;
        (int spies, int counterSpies, int buildings) = (0, 0, 0);
        Chance.Seed(15);
        for (int turn = 0; turn < Turns; turn++)
        {
            (Portugal.ulusun_casus_level, Portugal.ulusun_anticasus_level) = (0, 0);
            // Levels go back to zero each turn, so no cap can stop the count and each total is a
            // number of successes.
            foreach (Building building in Building.All)
                Home[building] = 0;
            Brain.Pc_OrduGelistir();
            (spies, counterSpies) = (spies + Portugal.ulusun_casus_level, counterSpies + Portugal.ulusun_anticasus_level);
            buildings += Building.All.Sum(building => Home[building]);
        }

        // Four standard deviations either way, which keeps one in two, one in five and four in five out.
        Assert.InRange(spies + counterSpies, 2280, 2520);
        // Spies take a quarter of the rises: 4,000 × 3/5 × 1/4 is 600, with 90 allowed either way.
        Assert.InRange(spies, 510, 690);
        Assert.InRange(buildings, 2890, 3110);
    }

    [Fact]
    public void ACoastalRegionAtPeaceIsGivenAShipTwoTimesInThree()
    {
        int ships = 0;
        Chance.Seed(15);
        // Money is set to 1 and the ships to 0 before each call, so the sum counts gifts and not
        // purchases. Two in three of 3,000 is 2,000.
        for (int turn = 0; turn < 3000; turn++)
        {
            (Portugal.ulus_money, Home.TasimaGemisi.Real) = (1, 0);
            Brain.Asker_Ata();
            ships += Home.TasimaGemisi.Real;
        }

        Assert.InRange(ships, 1900, 2100);
    }

    [Fact]
    public void DevelopmentIsFreeAndStopsAtTheTopLevels()
    {
        // No seed is set, so the number of turns has to leave room: at the rate measured above the
        // spy level would rise about 300 times, well past its cap of 200.
        for (int turn = 0; turn < 2000; turn++)
            Brain.Pc_OrduGelistir();

        Assert.All(Building.All, building => Assert.Equal(10, Home[building]));
        Assert.Equal((200, 200, 250_000), (Portugal.ulusun_casus_level, Portugal.ulusun_anticasus_level, Portugal.ulus_money));
        Assert.Equal((30, Home.bolge_geliri_baslangic * 230 / 100), (Home.bolge_orduGelistirme_toplam_etkisi, Home.bolge_geliri));
    }
}
