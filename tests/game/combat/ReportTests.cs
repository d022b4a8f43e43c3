/*
 * Checks what a battle of the player shows on the report panel and what the attacker loots. The
 * tests fight through Saldirma and read the screen, except the last, which plays a real turn with
 * the player's hands. While the report is open the turn stands still, and closing it lets the turn
 * go on.
 */
namespace Drovanthe.Game.Tests;

public class ReportTests : BattleFixture
{
    /// <summary>
    /// Loot starts just above a limit. After a victory it is a tenth, rounded down, of more than
    /// 20,000 grain or 500 oil: 20,001 gives 2,000 and 501 gives 50. A beaten attacker must have
    /// sent more than 100,000 infantry and gets a thirtieth, so 90,000 gives 3,000.
    /// </summary>
    [Theory]
    [InlineData(true, 5000, 20_000, 500, 0, 0)]
    [InlineData(true, 5000, 20_001, 501, 2000, 50)]
    [InlineData(false, 100_000, 90_000, 3000, 0, 0)]
    [InlineData(false, 100_001, 90_000, 3000, 3000, 100)]
    public void TheAttackerLootsLargeStores(bool wins, int infantry, int grain, int oil, int grainLoot, int oilLoot)
    {
        Iran.Piyade.Set(wins ? 0 : 500_000);
        Stock(Enemy, grain, oil);
        Stock(Me, 0, 0);

        Turkey.Saldirma(Order(Turkey, Iran, infantry));

        Assert.Equal(((grainLoot, oilLoot), (grain - grainLoot, oil - oilLoot)), (Stores(Me), Stores(Enemy)));
        Assert.True(player.Sees(wins ? "Victory" : "Defeat"));
    }

    [Theory]
    [InlineData(1, "has fallen to Turkey", 2)]
    [InlineData(2, "loses a star", 1)]
    public void AFallenRegionLosesItsWholeGarrison(int stars, string outcome, int timesListed)
    {
        Enemy.ulus_baskent_yildiz_sayisi = stars;
        Iran.Piyade.Set(12_345);

        Turkey.Saldirma(Order(Turkey, Iran, 30_000));

        Assert.True(player.Sees(outcome));
        // When the region falls, the garrison and its losses are the same number, so it appears
        // twice. When only a star is lost, some defenders survive and it appears once.
        Assert.Equal(timesListed, TextsOnScreen().Count(text => text == "12.345"));
    }

    [Fact]
    public void EachSideFliesItsOwnersFlagAndNamesAnOwnerOfAnotherName()
    {
        // Syria now has an owner of another name, which the report must add in brackets.
        Syria.Ulus_Degistir(Enemy);
        Syria.Piyade.Set(500_000);

        Syria.Saldirma(Order(Syria, Turkey, 10));

        Assert.True(player.Sees("(Iran)"));
        Assert.Equal(
            [Enemy.Flag, Me.Flag],
            Report.panel_hersey.Tree().OfType<Image>().Where(image => image.IsShown).Select(image => image.Picture));
    }

    [Fact]
    public void TheReportHoldsTheTurnAndTakesAllInputUntilItIsClosed()
    {
        Turkey.Piyade.Set(5_000_000);
        Stock(Me, 5_000_000, 1000);
        player.Attack("Iran");
        player.Press("Next turn");
        player.WaitUntil(() => Report.panel_hersey.IsShown);

        player.Back();
        // Far longer than a turn would need to move on, so a step still at 1 shows that the report
        // holds it. Back must not open the pause panel either.
        player.Wait(20);
        Assert.Equal(["Close", "Continue"], player.Reachable().Select(NameOf));
        Assert.Equal((0, 1, false), (Clock.Scale, Siralama.instance.step, Hud.instance.panel_duraklama.IsShown));

        player.Press("Close");
        player.WaitUntil(() => Siralama.instance.IsPlayersTurn);
        Assert.Equal((2, Me), (Siralama.instance.step, Iran.bolgenin_ulusu));
    }
}
