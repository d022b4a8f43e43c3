/*
 * Checks how a region carries out its queued orders when its campaign runs, and how battles,
 * truces and captures change orders still waiting. A test stations units, queues orders and then
 * runs the campaign, or steps through Sefere_Cik where timing matters. Units have a Real and a
 * Shown count, which may differ while orders wait, so several tests check that the two agree again
 * at the end. The order of the queue matters, since an earlier order can change what a later one
 * finds.
 */
namespace Drovanthe.Game.Tests;

public class CampaignTests : BattleFixture
{
    /// <summary>
    /// Iraq and Iran belong to computer nations, so their war lets the tests run battles in which
    /// the player has no part.
    /// </summary>
    public CampaignTests() => Relations.StartWar(Iraq.bolgenin_ulusu, Enemy);

    [Fact]
    public void ATruceGivesUnitsAndWeaponsBack()
    {
        int[] army = [900, 8, 7, 6, 5, 4, 3, 2];
        Station(Turkey, UnitKind.Ordered, army);
        // With a stock of 0, the 1 expected at the end can only be the weapon that came back. The
        // second weapon was queued as launched from a submarine and returns to Turkey's submarines
        // instead.
        Me.ulusun_nukleer_sayisi = 0;
        Order(Turkey, Iran, army).Queue();
        new Sefer(Turkey, Iran, Me) { Nukleer = 1 }.Queue();
        new Sefer(Turkey, Iran, Me) { Nukleer = 1, NukleerTip = Sefer.FromSubmarine }.Queue();
        Relations.StartTruce(Me, Enemy, turns: 3);

        Campaign(Turkey);

        Assert.Equal(army, Counts(Turkey, UnitKind.Ordered));
        Assert.Equal((1, 1), (Me.ulusun_nukleer_sayisi, Turkey.Denizalti.Real));
        Assert.Equal("1", Hud.instance.nukleer_sayisi_text.Text.ToString());
        Assert.Empty(Haberler.instance.haberler);
    }

    [Fact]
    public void ABattleBetweenComputersIsFoughtUnseenAfterAMoment()
    {
        Iraq.Piyade.Set(5000);
        Order(Iraq, Iran, 5000).Queue();

        TimedStep step = Iraq.Run(Iraq.Sefere_Cik());
        // The battle waits for a moment of game time, so there is no news yet; 0.1 seconds later
        // it is over.
        Assert.Empty(Haberler.instance.haberler);
        player.Wait(0.1f);

        Assert.True(step.IsOver);
        Assert.Single(Haberler.instance.haberler);
        Assert.DoesNotContain(Iraq.map.Effects, effect => effect is MapLine or MapModel { Kind: > 0 });
    }

    [Fact]
    public void AnEmptyOrderIsSkippedAndOneOnACapturedTargetReturns()
    {
        Iraq.Piyade.Set(50_000);
        Order(Iraq, Iran).Queue();
        Order(Iraq, Iran, 20_000).Queue();
        // The order of 20,000 has captured Iran by the time this one is reached. Its 25,000 men
        // return and join the 5,000 that had no order, which gives the 30,000 expected below.
        Order(Iraq, Iran, 25_000).Queue();

        Campaign(Iraq);

        Assert.Single(Haberler.instance.haberler);
        Assert.Equal((30_000, 30_000, 20_000), (Iraq.Piyade.Real, Iraq.Piyade.Shown, Iran.Piyade.Real));

        // Spent orders hold no units back when their region is attacked later in the turn.
        Syria.Saldirma(Order(Syria, Iraq, 1));
        Assert.Equal(30_000, Iraq.Piyade.Real);
    }

    [Fact]
    public void AnOrderIsCutToWhatTheSourceShows()
    {
        Iraq.Tank.Set(100);
        // Added to the list directly, so the order can ask for 150 tanks where only 100 are shown.
        // With Real at 0, the 100 that arrive prove that the cut goes by Shown.
        Iraq.bolgenin_seferleri.Add(Order(Iraq, Iran, 0, 150));
        Iraq.Tank.Real = 0;

        Campaign(Iraq);

        Assert.Equal((100, 100, 100), (Iran.Tank.Real, Iraq.Tank.Real, Iraq.Tank.Shown));
        Assert.Empty(Iraq.bolgenin_seferleri);
    }

    [Fact]
    public void ABattleThatTakesNothingLeavesTheUnitsOfLaterOrdersAlone()
    {
        Syria.bolgenin_ulusu.ulus_naturalmi = true;
        Iraq.Piyade.Set(56_000);
        // Too few for a landing, so these 5,000 win but come home. With the 1,000 left idle they
        // make the 6,000 expected, and the 50,000 of the next order are not touched.
        Order(Iraq, Iran, 5000).Queue();
        Order(Iraq, Syria, 50_000).Queue();

        Campaign(Iraq);

        Assert.Same(Enemy, Iran.bolgenin_ulusu);
        Assert.Equal((Iraq.bolgenin_ulusu, 50_000, 6000), (Syria.bolgenin_ulusu, Syria.Piyade.Real, Iraq.Piyade.Real));
    }

    [Fact]
    public void ANeutralNationsOrdersOnItsOwnRegionAreTransfers()
    {
        Iraq.Ulus_Degistir(Enemy);
        Enemy.ulus_naturalmi = true;
        Iran.Piyade.Set(1000);
        Order(Iran, Iraq, 300).Queue();
        Order(Iran, Iraq, 600).Queue();

        Campaign(Iran);

        Assert.Equal((100, 900, 900), (Iran.Piyade.Real, Iraq.Piyade.Real, Iraq.Piyade.Shown));
    }

    /// <summary>
    /// Earlier orders are served first: of 100 surviving infantry the first order keeps its 60 and
    /// the second is cut from 60 to 40. Kinds are cut separately, so in the second row the infantry
    /// falls from 50 to 30 while the 20 tanks stay.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 60, 0, 60, 0 }, new[] { 60, 0, 40, 0 }, 0, 100)]
    [InlineData(30, new[] { 50, 20, 0, 0 }, new[] { 30, 20, 0, 0 }, 0, 100)]
    [InlineData(50, new[] { 50, 20, 0, 30 }, new[] { 50, 20, 0, 30 }, 0, 50)]
    public void TheDefendersOrdersAreCutToItsSurvivors(
        int infantry, int[] ordered, int[] cut, int infantryAtHome, int tanksAtHome)
    {
        Station(Iran, UnitKind.Fighting, infantry, 100);
        Iran.bolgenin_seferleri.AddRange(ordered.Chunk(2).Select(counts => Order(Iran, Turkey, counts)));

        // A single attacker is enough to set off the cutting of orders and kills none of the
        // infantry, so the numbers come from the orders alone.
        Iraq.Saldirma(Order(Iraq, Iran, 1));

        Assert.Equal(cut, Iran.bolgenin_seferleri.SelectMany(order => new[] { order.Piyade_Sayisi, order.Tank_Sayisi }));
        Assert.Equal((infantryAtHome, tanksAtHome, infantry), (Iran.Piyade.Real, Iran.Tank.Real, Iran.Piyade.Shown));
    }
}
