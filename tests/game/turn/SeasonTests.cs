/*
 * Checks the tourist season: when it starts and ends, what it suspends, and how points turn into
 * money. The first tests end whole turns from step 22; the others call the payout or the points
 * update directly. Prices are drawn at random, so payouts are compared with a set or range of
 * allowed values.
 */
namespace Drovanthe.Game.Tests;

public class SeasonTests : TurnFixture
{
    [Fact]
    public void ASeasonHoldsWarAndUpkeepStillForThreeTurns()
    {
        Turn.step = 22;
        player.EndTurn(until: () => Turn.IsPlayersTurn);
        Assert.True(Turn.TurizmZamani && player.Sees("The season begins"));
        player.FinishTurn();

        // A truce of one turn would run out during the season if its clock were not held still.
        Relations.StartTruce(Me, Greece, 1);
        Relations.StartWar(Me, Syria);
        (int grain, int money) = (Me.ulusun_tahil_miktari, Me.ulus_money);
        player.EndTurns(2).EndTurn(until: () => Turn.p_close_ticker.IsShown || Turn.IsPlayersTurn);

        Assert.Equal((26, false, 0), (Turn.step, Turn.TurizmZamani, Turn.TurizmAdimSay));
        // Unchanged grain and a truce still in force after three turns show that upkeep and the
        // truce's clock stood still.
        Assert.Equal((grain, Diplomacy_Durum.Ateskes), (Me.ulusun_tahil_miktari, Me.Iliski_Kontrol(Greece)));
        Assert.True(Me.ulus_money > money && player.Sees("The season is over") && !player.Sees("The season begins"));
    }

    [Fact]
    public void ACustomScenarioHasNoSeason()
    {
        (Turn.step, Tiklamaa.instance.custom_modmu) = (22, true);
        player.EndTurn();
        Assert.False(Turn.TurizmZamani);
    }

    [Theory]
    [InlineData(4999, new[] { 1500, 1600, 1700, 1800 })]
    [InlineData(5000, new[] { 1200, 1300, 1400, 1500 })]
    [InlineData(20_000, new[] { 650, 700, 750, 900 })]
    [InlineData(30_000, new[] { 400, 500, 600, 700 })]
    public void EachPointEarnsThePriceAndThePlayersHalfAsMuchAgain(int allPoints, int[] prices)
    {
        Greece.ulus_turizm_puani = allPoints - 1;
        SortedSet<int> drawn = [];
        Repeat(60, () =>
        {
            Greece.ulus_money = Me.ulus_money = 0;
            Turn.TurizmSonuclari();
            // Greece holds all points but one, so dividing its payout by its points gives the
            // price drawn in this round.
            int price = Greece.ulus_money / (allPoints - 1);
            drawn.Add(price);
            // The player gets one and a half prices, rounded down: a price of 1500 pays 2250.
            Assert.Equal(price * 3 / 2, Me.ulus_money);
        });
        Assert.Equal(prices, drawn);
    }

    [Fact]
    public void ANationWithAllThePointsGetsOnlyAnEqualShare()
    {
        Conquer(Me, Greece);
        // With as many points as there are nations with land, an equal share is one point, so
        // Greece is paid a single price of 1500 to 1800.
        int nations = Tercihler.butun_uluslar.Count(nation => nation.HasRegions);
        (Greece.ulus_turizm_puani, Greece.ulus_money) = (nations, 0);
        Turn.TurizmSonuclari();
        Assert.InRange(Greece.ulus_money, 1500, 1800);
    }

    [Fact]
    public void WithoutAnyPointsTheSeasonPaysNothing()
    {
        Conquer(Me, Greece);
        Greece.ulus_money = Me.ulus_money = 0;
        // With a total of zero points the payout must still finish and show "$ 0".
        Turn.TurizmSonuclari();
        Assert.Equal((0, 0, "$ 0"), (Greece.ulus_money, Me.ulus_money, Turn.text_toplamKazancim.Text.ToString()));
    }

    [Fact]
    public void ComputerNationsGainPointsUpToACeiling()
    {
        (Greece.ulus_turizm_puani, Syria.ulus_turizm_puani) = (4800, 4790);
        Turn.Dusmanlari_Guncelle();
        // A nation at 4800 is set to 4850, while one at 4790 gains between 1 and 10. The player's
        // points are left alone.
        Assert.Equal((4850, 0), (Greece.ulus_turizm_puani, Me.ulus_turizm_puani));
        Assert.InRange(Syria.ulus_turizm_puani, 4791, 4800);
    }
}
