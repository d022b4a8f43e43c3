/*
 * Checks the weapons factory: building and upgrading it, then spreading its stock over regions,
 * sending it to one or selling it to another nation. OpenWith writes a built factory with a given
 * infantry stock and opens its panel, so most tests skip the building costs. Units leave the stock
 * only as a whole, and the tests follow them into the regions and the payment into the treasury.
 */
namespace Drovanthe.Game.Tests;

public class FactoryTests
{
    private readonly Player player = new Player().NewGame(scenario: 3, "Mexico");

    private static silahFabrikasi Factory => silahFabrikasi.instance;

    /// <summary>
    /// Evaluated on each use, in the order of the fighting kinds with infantry first.
    /// </summary>
    private static IEnumerable<int> Stock => UnitKind.Fighting.Select(kind => Factory.Stock[kind]);

    [Fact]
    public void EachLevelIsPricedByItsYieldAndDeliversItAtOnce()
    {
        Me.ulus_money = 299_999;
        Assert.False(player.Go("Factory").CanPress("Build the factory"));

        // The second sum pays for exactly two upgrades, so the treasury is at 0 after them and a
        // third must be refused.
        Me.ulus_money = 300_000 + 89_000;
        player.Go("Close", "Factory", "Build the factory");
        Assert.Equal([2000, 0, 0, 0, 0], Stock);
        player.Go("Upgrade", "Upgrade");
        Assert.Equal([6000, 2, 2, 1, 1], Stock);
        Assert.Equal(0, Me.ulus_money);
        Assert.False(player.Go("Upgrade").CanPress("Upgrade"));

        (Factory.sfSeviye, Me.ulus_money) = (198, 10_408_000);
        player.Go("Back", "Upgrade", "Upgrade");
        Assert.Equal((199, 0, false), (Factory.sfSeviye, Me.ulus_money, player.CanPress("Upgrade")));
    }

    /// <summary>
    /// 10,001 infantry over three regions make 3333 each with 2 left over, so the favoured region
    /// gets 3335. The capital is favoured while the player holds it, otherwise the first region.
    /// </summary>
    [Theory]
    [InlineData(false, "Mexico")]
    [InlineData(true, "Cuba")]
    public void TheRemainderOfASpreadGoesToTheCapitalOrTheFirstRegion(bool capitalOccupied, string favoured)
    {
        bolge[] regions = [Region("Mexico"), Region("Cuba"), Region("Peru"), Region("Chile")];
        foreach (bolge region in regions)
            region.Piyade.Set(0);
        Region("Cuba").Ulus_Degistir(Me);
        Region("Peru").Ulus_Degistir(Me);
        if (capitalOccupied)
        {
            // Chile replaces the lost capital, so both rows share among three regions and give the
            // same numbers.
            Region("Chile").Ulus_Degistir(Me);
            Region("Mexico").Ulus_Degistir(Nation("Canada"));
        }

        OpenWith(infantry: 10_001).Go("Inventory", "Spread evenly");

        // The region that is not the player's must stay at the 0 set above.
        Assert.All(regions, region =>
            Assert.Equal(region.Name == favoured ? 3335 : region.IsPlayers ? 3333 : 0, region.Piyade.Shown));
        Assert.Equal(0, Stock.Sum());
        Assert.False(player.CanPress("Sell units") || player.CanPress("Inventory"));
        Assert.True(player.Sees("No stock until next turn."));
    }

    [Fact]
    public void TheStockGoesToTheChosenRegionOrTheLastOneLeft()
    {
        (bolge home, bolge cuba) = (Region("Mexico"), Region("Cuba"));
        cuba.Ulus_Degistir(Me);
        // Brings the strength up to date before it is taken as the baseline; the 500 infantry must
        // then add 1 each.
        cuba.Askeri_Gucleri_Kontrol_Et();
        (int atHome, int strength) = (home.Piyade.Real, cuba.bolge_toplam_kara_saldiri_puani);
        OpenWith(infantry: 500).Go("Inventory").Choose(fabrika.instance.dropdown2.List, "Cuba");
        player.Go("Send to this region", "Close");
        Assert.Equal(strength + 500, cuba.bolge_toplam_kara_saldiri_puani);

        // With Cuba gone, the capital is the only region left, and the stock must go there without
        // a choice from the list.
        cuba.Ulus_Degistir(Nation("Cuba"));
        OpenWith(infantry: 70).Go("Inventory", "Send to this region");
        Assert.Equal(atHome + 70, home.Piyade.Real);
    }

    /// <summary>
    /// The stock costs 5,330: 2000 infantry at 2.2 are 4,400 and the machines 930. A buyer must
    /// have more than the price, so 5,330 is refused and 5,331 is accepted.
    /// </summary>
    [Fact]
    public void OnlyANationWithTheMoneyAndItsCapitalBuys()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
            nation.ulus_money = 5330;
        (ulus buyer, ulus occupied) = (Nation("Cuba"), Nation("Peru"));
        buyer.ulus_money = occupied.ulus_money = 5331;
        // Peru keeps a region and has the money but loses its capital, so that alone must rule it
        // out.
        Region("Chile").Ulus_Degistir(occupied);
        Region("Peru").Ulus_Degistir(Nation("Canada"));
        int infantry = Region("Cuba").Piyade.Real;

        buyer.ulus_money = 5330;
        OpenWith(infantry: 2000).Press("Sell units");
        Assert.True(player.Sees("None can pay $ 5.330"));

        buyer.ulus_money = 5331;
        player.Go("Back", "Sell units");
        Assert.Equal("Cuba", Assert.Single(fabrika.instance.dropdown.List.Options).Text);
        player.Press("Sell");
        // The loop above gave the player 5,330 too, so the sale doubles it to 10,660.
        Assert.Equal((1, 10_660, infantry + 2000), (buyer.ulus_money, Me.ulus_money, Region("Cuba").Piyade.Real));
        Assert.Equal(0, Stock.Sum());
    }

    [Fact]
    public void NoStockGoesWhereItHasNoRoomNorForMoneyThatTheTreasuryHasNoRoomFor()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
            nation.ulus_money = 1_000_000;
        Region("Cuba").Ulus_Degistir(Me);
        // Room for 100 blocks both sending 500 here and spreading, which would bring 250 to each
        // of the two regions.
        Region("Mexico").Piyade.Set(int.MaxValue - 100);
        Me.ulus_money = int.MaxValue - 1000;
        OpenWith(infantry: 500).Go("Inventory").Choose(fabrika.instance.dropdown2.List, "Mexico");
        Assert.False(player.CanPress("Send to this region") || player.CanPress("Spread evenly"));
        Assert.True(player.Sees("This region has no room for all of the stock."));
        player.Choose(fabrika.instance.dropdown2.List, "Cuba");
        Assert.True(player.CanPress("Send to this region"));

        // 500 infantry at 2.2 and the machines of level 2.
        player.Go("Back", "Sell units");
        Assert.False(player.CanPress("Sell"));
        Assert.True(player.Sees("Your treasury has room for only $ 1.000 more."));
        // The stock is worth 1,100 + 930 = 2,030. Taking 1,030 away widens the room from 1,000 to
        // exactly that, so the sale fills the treasury to int.MaxValue.
        Me.ulus_money -= 1030;
        player.Go("Back", "Sell units", "Sell");
        Assert.Equal((int.MaxValue, 0), (Me.ulus_money, Stock.Sum()));
    }

    private Player OpenWith(int infantry)
    {
        (Factory.sfSeviye, Factory.seviyede_asker_kaldimi, Factory.fabrika_mevcut_piyade) = (1, true, infantry);
        return player.Go("Factory");
    }
}
