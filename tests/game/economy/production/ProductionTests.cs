/*
 * Covers the Production panel: raising grain and oil output, and buying and selling both goods
 * with other nations. The tests set stocks and money in the model, walk the pages as a player
 * would and compare both sides of the trade afterwards. TradeOnlyWith narrows the market to one
 * partner by starting wars with the rest, which makes the seller or buyer predictable. What a page
 * offers is worked out when it opens, so the order of setting values and opening pages matters in
 * these tests.
 */
namespace Drovanthe.Game.Tests;

public class ProductionTests
{
    private readonly Player player = new Player().NewGame(scenario: 3, "Mexico");

    /// <summary>
    /// Evaluated anew at each use, so nations that have lost their last region drop out.
    /// </summary>
    private static List<ulus> Others => [.. Tercihler.butun_uluslar.Where(nation => nation.HasRegions && !nation.IsPlayer)];

    /// <summary>
    /// The money is exactly the price of two levels, so it ends at 0 and a third raise is refused.
    /// The read-out still shows 25.000 in store, because a level raises what a step brings and adds
    /// nothing at once.
    /// </summary>
    [Theory]
    [InlineData("Grain production", 20_000 + 30_000, "25.000 (30.000/Step)")]
    [InlineData("Oil production", 10_000 + 20_000, "25.000 (150/Step)")]
    public void EachLevelCostsMore(string page, int twoLevels, string readOut)
    {
        (Me.ulus_money, Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (twoLevels, 25_000, 25_000);
        player.Go("Production", page, "Raise production", "Raise production");
        Assert.False(player.CanPress("Raise production"));
        Assert.Equal(0, Me.ulus_money);
        Assert.True(player.Go("Close").Sees(readOut));
    }

    [Fact]
    public void TheShownGrainUseIsATenthOfTheInfantry()
    {
        // A tenth of 135 is 13.5 and is shown as 14, so the fraction is not simply dropped here.
        Region("Mexico").Piyade.Set(135);
        Assert.Equal("14", player.Go("Production", "Grain production").Reads("Grain use over two turns"));
    }

    [Fact]
    public void TheLastSellerSellsTheAmountsThatHaveNone()
    {
        // With one nation left to trade with, that nation has to serve every amount in the list.
        ulus seller = TradeOnlyWith("Cuba");
        (Me.ulus_money, Me.ulusun_tahil_miktari, seller.ulus_money, seller.ulusun_tahil_miktari) = (80_000, 0, 0, 7);
        // Grain costs 20,000 for 10,000, so 50,000 would need 100,000, while 40,000 takes exactly
        // the 80,000 in hand.
        player.Go("Production", "Buy grain").Choose(tahil.instance.dropdown, "50000");
        Assert.False(player.CanPress("Buy"));

        player.Choose(tahil.instance.dropdown, "40000");
        player.Press("Buy");
        Assert.Equal((0, 40_000), (Me.ulus_money, Me.ulusun_tahil_miktari));
        // The seller's 7 grain neither limit the sale nor shrink, and its money does not grow: a
        // purchase changes the player's side only.
        Assert.Equal((80_000, 7), (seller.ulus_money, seller.ulusun_tahil_miktari));
    }

    [Fact]
    public void EachAmountHasItsOwnSellerAndThePageOpensOnTheFirst()
    {
        Me.ulusun_petrol_miktari = 0;
        player.Go("Production", "Buy oil");
        HashSet<string> sellers = [];
        for (int position = 0; position < 10; position++)
        {
            // Walks through the ten amounts and collects the nation named for each. A seller that
            // served two amounts would leave fewer than ten names.
            player.Choose(petrol.instance.dropdown, position);
            sellers.UnionWith(TextsOnScreen().Intersect(Others.Select(nation => nation.isim)));
        }

        Assert.Equal(10, sellers.Count);
        // The last amount was chosen before going back. The purchase still brings 100 oil, the
        // smallest lot, so the choice starts again at the first.
        player.Go("Back", "Buy oil", "Buy");
        Assert.Equal((225_000, 100), (Me.ulus_money, Me.ulusun_petrol_miktari));
    }

    [Fact]
    public void WarOrTruceFromEitherSideEndsTrade()
    {
        // Four cases take turns: war declared by the player, war by the other side, truce by the
        // player, truce by the other side. Each alone must end the trade with that nation.
        foreach ((int i, ulus other) in Others.Index())
        {
            (ulus from, ulus towards) = i % 2 == 0 ? (Me, other) : (other, Me);
            from.Iliski_Duzeltme(towards, i % 4 < 2 ? Diplomacy_Durum.Savas : Diplomacy_Durum.Ateskes);
        }

        // A quarter of 4 is 1, so there is something to sell and only the lack of a buyer can
        // close the button.
        Me.ulusun_tahil_miktari = 4;
        Assert.False(player.Go("Production", "Buy grain").CanPress("Buy"));
        Assert.False(player.Go("Back", "Sell grain").CanPress("Sell"));
    }

    /// <summary>
    /// Grain is sold by the quarter (10,001 gives 2500) and oil by the tenth (1009 gives 100), both
    /// cut to whole units.
    /// </summary>
    [Theory]
    [InlineData("Sell grain", 10_001, 2500, 1500)]
    [InlineData("Sell oil", 1009, 100, 8000)]
    public void ABuyerNeedsMoreThanThePriceAndPaysHalf(string page, int stock, int amount, int price)
    {
        ulus buyer = TradeOnlyWith("Cuba");
        (Me.ulus_money, Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (0, stock, stock);
        (buyer.ulus_money, buyer.ulusun_tahil_miktari, buyer.ulusun_petrol_miktari) = (price, 0, 0);
        Assert.False(player.Go("Production", page).CanPress("Sell"));
        Assert.True(player.Sees($"None can pay {price.AsMoney()}"));

        // One unit above the price is enough. With grain the player receives 1500 but the buyer
        // pays 750, which takes it from 1501 to 751.
        buyer.ulus_money++;
        player.Go("Back", page, "Sell");
        Assert.Equal((price, price / 2 + 1), (Me.ulus_money, buyer.ulus_money));
        UnionDue sold = page == "Sell grain" ? UnionDue.Grain : UnionDue.Oil;
        Assert.Equal((stock - amount, amount), (sold.StockOf(Me), sold.StockOf(buyer)));
    }

    [Theory]
    [InlineData("Sell grain", 10_001, 2499, 1000)]
    [InlineData("Sell grain", 10_001, 2500, 0)]
    [InlineData("Sell oil", 1009, 99, 100)]
    [InlineData("Sell oil", 1009, 100, 0)]
    public void ASaleThatLeavesTheStockBelowNothingLeavesAFloor(string page, int stock, int stockAtSale, int left)
    {
        TradeOnlyWith("Cuba").ulus_money = 1_000_000;
        (Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (stock, stock);
        // The amount is fixed when the page opens, so the stock is lowered only afterwards. From
        // 2499 the quoted 2500 are still taken, and the result of -1 becomes 1000. Oil falls back
        // to 100 in the same way, while a stock of exactly 0 stays 0.
        player.Go("Production", page);
        (Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (stockAtSale, stockAtSale);
        player.Press("Sell");

        Assert.Equal(left, (page == "Sell grain" ? UnionDue.Grain : UnionDue.Oil).StockOf(Me));
    }

    [Fact]
    public void AChoiceBeyondAShrunkenListOfBuyersFallsOnTheLast()
    {
        Me.ulusun_tahil_miktari = 1000;
        player.Go("Production", "Sell grain").Choose(tahil.instance.BuyerList, 4);
        // The fifth buyer is still chosen when the list shrinks to Cuba alone. On the next opening
        // the choice must fall back to an entry that exists, and Cuba receives a quarter of the
        // 1000.
        ulus buyer = TradeOnlyWith("Cuba");
        buyer.ulusun_tahil_miktari = 0;
        player.Go("Back", "Sell grain", "Sell");
        Assert.Equal(250, buyer.ulusun_tahil_miktari);
    }

    [Theory]
    [InlineData("Buy grain", 10_000, 20_000)]
    [InlineData("Buy oil", 100, 25_000)]
    public void AnAmountThatTheStoresHaveNoRoomForIsNotBought(string page, int lot, int price)
    {
        TradeOnlyWith("Cuba");
        (UnionDue bought, Dropdown amounts) =
            page == "Buy grain" ? (UnionDue.Grain, tahil.instance.dropdown) : (UnionDue.Oil, petrol.instance.dropdown);
        (Me.ulus_money, bought.StockOf(Me)) = (1_000_000, int.MaxValue - lot * 3 / 2);
        // For grain the room is 15,000: the second amount does not fit, the first one of 10,000
        // does. After that purchase 5,000 are left, too little for any lot.
        player.Go("Production", page).Choose(amounts, 1);
        Assert.False(player.CanPress("Buy"));
        Assert.True(player.Sees($"Your stores have room for only {(lot * 3 / 2).Grouped()} more."));

        player.Choose(amounts, 0);
        player.Press("Buy");
        Assert.Equal((1_000_000 - price, int.MaxValue - lot / 2), (Me.ulus_money, bought.StockOf(Me)));
        Assert.False(player.Go(page).CanPress("Buy"));
    }

    /// <summary>
    /// The room in the treasury is one short of the price. Taking one unit of money away makes the
    /// sale fit exactly, and the treasury ends at int.MaxValue without overflowing.
    /// </summary>
    [Theory]
    [InlineData("Sell grain", 10_001, 1500)]
    [InlineData("Sell oil", 1009, 8000)]
    public void ASaleIsRefusedWhileTheTreasuryHasNoRoomForItsPrice(string page, int stock, int price)
    {
        TradeOnlyWith("Cuba").ulus_money = 1_000_000;
        (Me.ulus_money, Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (int.MaxValue - price + 1, stock, stock);
        player.Go("Production", page);
        Assert.False(player.CanPress("Sell"));
        Assert.True(player.Sees($"Your treasury has room for only {(price - 1).AsMoney()} more."));

        Me.ulus_money--;
        player.Go("Back", page, "Sell");
        Assert.Equal(int.MaxValue, Me.ulus_money);
    }

    [Theory]
    [InlineData("Production", "Sell grain", "Sell")]
    [InlineData("Factory", "Build the factory", "Inventory")]
    public void APageHiddenByAChangeOfModeDoesNotComeBack(string panel, string page, string control)
    {
        Me.ulus_money = 300_000;
        player.Go(panel, page);
        // Changing the mode hides the panel without a press on Back or Close, so its page could
        // still count as open when Production is shown again.
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
        Assert.True(player.Go("Production").CanPress("Buy oil"));
        Assert.DoesNotContain(control, TextsOnScreen());
    }

    /// <summary>
    /// The wars stay for the rest of the game. A page that is already open has to be opened again
    /// before it shows the smaller market.
    /// </summary>
    private static ulus TradeOnlyWith(string country)
    {
        foreach (ulus other in Others.Where(nation => nation.isim != country))
            Relations.StartWar(Me, other);
        return Nation(country);
    }
}
