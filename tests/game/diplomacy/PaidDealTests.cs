/*
 * Checks what truce, peace and a call to war cost, by pressing the panels' own buttons. The
 * constructor starts the war, empties the stocks of four nations and evens out their capital
 * armies, so payments can be compared exactly. A test then stores stocks or gold, opens a panel,
 * presses a button and reads the stocks of both sides. AssertDeal holds the state that both ways
 * of paying must leave.
 */
using static Drovanthe.Game.Diplomacy_Durum;

namespace Drovanthe.Game.Tests;

/// <summary>Turkey makes 1,000,000 money, 10,000 grain and 50 oil a turn, and is at war with Greece.</summary>
public class PaidDealTests : DiplomacyFixture
{
    public PaidDealTests()
    {
        Me.ulusun_baskenti.bolge_geliri = 1_000_000;
        (Me.ulusun_tahil_uretim_miktari, Me.ulusun_petrol_uretim_miktari) = (10_000, 50);
        Relations.StartWar(Me, Greece);
        foreach (ulus nation in new[] { Me, Greece, Syria, Iraq })
        {
            default(Basket).StoreIn(nation);
            // With 100 of each unit everywhere the armies are equal, so one infantry more or less
            // decides who is stronger.
            foreach (Unit unit in nation.ulusun_baskenti.Units)
                unit.Set(100);
        }
    }

    /// <summary>
    /// Prices are multiples of a turn's money, grain and oil: a truce costs 2, 2 and 3 turns for
    /// the stronger side, or 3, 4 and 5 at equal strength; peace costs 6, 6 and 9, or 12, 12 and
    /// 15. So 15 turns of 50 oil make 750.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2_000_000, 20_000, 150)]
    [InlineData(false, false, 3_000_000, 40_000, 250)]
    [InlineData(true, true, 6_000_000, 60_000, 450)]
    [InlineData(true, false, 12_000_000, 120_000, 750)]
    public void ADealNeedsAllThreeStocksAndHandsThemToTheEnemy(bool peace, bool stronger, int money, int grain, int oil)
    {
        Me.ulusun_baskenti.Piyade.Add(stronger ? 1 : 0);
        Basket price = new(money, grain, oil);
        // Each basket is one short in a single stock, so a missing check of that stock would leave
        // Buy open.
        Basket[] tooLittle = [price with { Money = money - 1 }, price with { Grain = grain - 1 }, price with { Oil = oil - 1 }];
        foreach (Basket stocks in tooLittle)
        {
            stocks.StoreIn(Me);
            Assert.False(player.CanPress(OpenDeal(peace).Buy));
            player.Press("Close");
        }

        price.StoreIn(Me);
        player.Press(OpenDeal(peace).Buy);
        Assert.Equal((default, price), (Basket.AtHand, Basket.StocksOf(Greece)));
        AssertDeal(peace);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 26)]
    public void VaultGoldBuysADealAndClearsWhatCouldUndoIt(bool peace, int gold)
    {
        Asks(Greece, GelenDiplomasi.Truce);
        if (peace)
            Truces.Add(new AteskesList(Greece, Me, 2));
        Options.VaultGold = gold - 1;
        Assert.False(player.CanPress(OpenDeal(peace).BuyWithGold));
        player.Press("Close");

        Options.VaultGold = gold;
        player.Press(OpenDeal(peace).BuyWithGold);
        Assert.Equal((0, default, default), (Options.VaultGold, Basket.AtHand, Basket.StocksOf(Greece)));
        Assert.Empty(Requests);
        AssertDeal(peace);
    }

    [Fact]
    public void APriceBeyondTheLimitDoesNotTurnIntoAGift()
    {
        // Peace at equal strength costs 12 turns: 12 x 200,000,000 is 2,400,000,000, which exceeds
        // int.MaxValue and would wrap to -1,894,967,296. Grain and oil are exactly enough, so
        // money alone must keep Buy closed.
        Me.ulusun_baskenti.bolge_geliri = 200_000_000;
        new Basket(2_000_000_000, 120_000, 750).StoreIn(Me);
        DealTile peace = OpenDeal(peace: true);
        Assert.DoesNotContain([peace.Buy, peace.BuyWithGold], player.CanPress);
    }

    [Fact]
    public void TheCallToWarListsTheFirstFourEnemiesThatTheAllyCanFight()
    {
        // Greece is left out because Syria fights it already, Iraq because of its truce, and Syria
        // itself although it is on the player's list. Jordan is still offered after losing its
        // region. Of the six that remain, the first four are shown.
        Relations.Befriend(Me, Syria);
        Me.AddEnemy(Syria);
        Relations.StartWar(Syria, Greece);
        foreach (string enemy in new[] { "Iraq", "Jordan", "Iran", "Italy", "Spain", "France", "Poland" })
            Relations.StartWar(Me, Nation(enemy));
        Relations.StartTruce(Syria, Iraq, 3);
        Region("Jordan").Ulus_Degistir(Iraq);
        new Basket(int.MaxValue, int.MaxValue, int.MaxValue).StoreIn(Me);

        savasaCagri panel = player.OpenCallToWar("Syria");
        Assert.Equal(["Jordan", "Iran", "Italy", "Spain"], panel.Calls.Select(call => call.Enemy.isim));
        player.Press(panel.buttons[0]);

        AssertRelation(Savas, Syria, Nation("Jordan"));
        Assert.Equal(Ateskes, Syria.Iliski_Kontrol(Iraq));
    }

    [Fact]
    public void ACallIsCheaperAgainstAWeakerEnemyAndSetsBothAtWar()
    {
        Relations.Befriend(Me, Syria);
        Relations.Befriend(Syria, Iraq);
        Relations.StartWar(Me, Iraq);
        Iraq.ulusun_baskenti.Piyade.Add(-1);
        Basket cheap = new(3_000_000, 40_000, 300);
        cheap.StoreIn(Me);

        savasaCagri panel = player.OpenCallToWar("Syria");
        Assert.Equal([(Greece, new Basket(6_000_000, 60_000, 400)), (Iraq, cheap)], panel.Calls);
        // The stocks equal the price against Iraq, which is half the money asked against Greece;
        // the last two buttons have no call behind them.
        Assert.Equal([false, true, false, false], panel.buttons.Select(player.CanPress));
        player.Press(panel.buttons[1]);

        AssertRelation(Savas, Syria, Iraq);
        AssertRelation(Yok, Syria, Greece);
        Assert.Equal((default, cheap, false), (Basket.AtHand, Basket.StocksOf(Syria), panel.Host.Active));
    }

    [Fact]
    public void APaymentThatOverdrawsLeavesTheFloors()
    {
        // The constructor left the stocks at zero, so this payment would bring each to -1.
        new Basket(1, 1, 1).PayTo(Greece);
        Assert.Equal(new Basket(1000, 1000, 50), Basket.AtHand);
    }

    private static void AssertDeal(bool peace)
    {
        AssertRelation(peace ? Baris : Ateskes, Me, Greece);
        AssertPoints(peace ? Diplomacy_Puan.arti3 : Diplomacy_Puan.notr, Greece);
        Assert.Equal(peace ? [] : [(Me, Greece, 7)], Truces.Select(truce => (truce.Kim, truce.Nereye, truce.AteskesSay)));
        Assert.False(Hud.instance.p_dusmanlaBaris.Active);
    }

    private DealTile OpenDeal(bool peace)
    {
        dusmanlaBaris panel = player.OpenPeaceDeal("Greece");
        return peace ? panel.Peace : panel.Truce;
    }
}
