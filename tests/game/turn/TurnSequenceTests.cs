/*
 * Plays whole turns through the player's controls and checks what happens in which order: the
 * clock, the map view, the button, the news ticker, the strength cap and the periodic rewards.
 * Most of the tests arrange the world, call EndTurn and compare the state afterwards. Some stop in
 * the middle with a condition, act while the turn is still running, and then let it finish.
 */
namespace Drovanthe.Game.Tests;

public class TurnSequenceTests : TurnFixture
{
    [Fact]
    public void AQuietTurnTakesASecondAndMovesTheGameOn()
    {
        // A copy is needed, since the turn reorders the shared list: the nation that was first
        // moves to the end.
        List<ulus> order = [.. Tercihler.butun_uluslar];
        // News, offers and the spy flag belong to one turn, so what is planted here must be gone
        // after it.
        Relations.Announce(Greece, Syria, Haber_Diplomasi.War);
        Me.dostluk_yapilabilecekler.Add(Greece);
        CountrySelector.instance.casus_Gonder_bu_el_tiklandimi = true;
        MapText marker = Scenes.Active.Map.Add(new MapText("x", Home.Country.Center, Color.White));
        double start = Clock.Time;

        player.EndTurn();

        Assert.InRange(Clock.Time - start, 1, 1.15);
        Assert.Equal((2, Oyun_Modları.Sınır), (Turn.step, Oyunn.Oyun_Modu));
        Assert.True(player.Sees("02/2020") && Hud.instance.text_step.Text == "2");
        Assert.Equal([.. order.Skip(1), order[0]], Tercihler.butun_uluslar);
        Assert.Empty(Haberler.instance.haberler_diplomasi);
        Assert.Empty(Me.dostluk_yapilabilecekler);
        Assert.False(CountrySelector.instance.casus_Gonder_bu_el_tiklandimi);
        Assert.True(marker.IsRemoved);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a drag")]
    [InlineData("a turn of the wheel")]
    public void AfterATurnWhoseBattleFlewTheMapAwayTheViewComesBackUnlessThePlayerHasMovedItSince(string move)
    {
        WorldMap map = Scenes.Active.Map;
        // The view starts at a zoom of 0.06, so a zoom above 0.1 further down shows that the
        // battle has taken the map over.
        map.LookAt(Region("Spain").Country.Center, 0.06f);
        (Vector2 Center, float Zoom) expected = (map.Center, map.Zoom);
        Greece.ulus_naturalmi = false;
        Relations.StartWar(Me, Greece);
        Home.Tank.Set(1_000);
        new Sefer(Home, Region("Greece"), Me) { Tank_Sayisi = 1_000 }.Queue();

        player.EndTurn(until: () => map.Zoom > 0.1f && !map.IsFlying);
        (Vector2 Center, float Zoom) battle = (map.Center, map.Zoom);
        Vector2 middle = map.Viewport / 2;
        if (move == "a drag")
            DragMap(middle, middle + new Vector2(-120, 80));
        else if (move == "a turn of the wheel")
            Input.Wheel(middle, 2);
        player.Wait(0.5f);
        // After a move by the player, the place where the map was left becomes the expected view.
        // The check that it differs from the battle view proves that the drag or the wheel really
        // had an effect.
        if (move != "nothing")
        {
            expected = (map.Center, map.Zoom);
            Assert.False(AreClose(battle, expected));
        }

        // Two more seconds give a flight back the time to end before the view is compared.
        player.FinishTurn().Wait(2);
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);
        Assert.True(AreClose(expected, (map.Center, map.Zoom)), $"The view is at {map.Center}, {map.Zoom}, not {expected}.");
    }

    [Fact]
    public void TheFirstOrderIsAShuffleOfTheSameNations()
    {
        List<ulus> before = [.. Tercihler.butun_uluslar];
        Turn.Ilk_Sira();
        Assert.NotEqual(before, Tercihler.butun_uluslar);
        // Sorting both lists by name takes the order out of the comparison, so a lost or doubled
        // nation would show.
        Assert.Equal(before.OrderBy(nation => nation.Isim), Tercihler.butun_uluslar.OrderBy(nation => nation.Isim));
    }

    /// <summary>
    /// The truce has one turn left, so the countdown has to turn it into war before the queued
    /// campaign is fought. The million tanks leave the result in no doubt once there is a battle.
    /// </summary>
    [Fact]
    public void ATruceThatRunsOutEndsBeforeTheCampaigns()
    {
        Greece.ulus_naturalmi = false;
        Relations.StartTruce(Me, Greece, turns: 1);
        Home.Tank.Set(1_000_000);
        new Sefer(Home, Region("Greece"), Me) { Tank_Sayisi = 1_000_000 }.Queue();

        player.EndTurn();

        Assert.Equal(Haber.Won, Assert.Single(Haberler.instance.haberler).Sefer_Sonuc);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void NothingStartsASecondTurnOrBringsTheButtonBackWhileOneRuns()
    {
        player.Press("Next turn");
        // In the middle of a turn this must not bring the button back, and neither may leaving and
        // continuing the game.
        Turn.ReturnToBorders();
        player.Back();
        player.Press("Continue");
        Assert.False(player.CanPress("Next turn"));

        // Setting the turn mode again while a turn runs must not start another one: the step goes
        // from 1 to 2, not to 3.
        Oyunn.Oyun_Modu = Oyun_Modları.Sira;
        player.FinishTurn().Wait(3);
        Assert.Equal(2, Turn.step);

        // With the turn over, the same call does bring the button back, so the refusal above comes
        // from the running turn.
        Oyunn.Oyun_Modu = Oyun_Modları.Bilgi;
        Turn.ReturnToBorders();
        Assert.True(player.CanPress("Next turn"));
    }

    /// <summary>
    /// Left alone, the ticker runs for 11 seconds of game time. Closed while the clock is stopped,
    /// it takes none. Syria has lost its regions, so Greece is the one enemy named.
    /// </summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 0)]
    public void TheTickerNamesTheLivingEnemiesUntilItRunsOutOrIsClosed(bool isClosed, float seconds)
    {
        Relations.StartWar(Me, Greece);
        Relations.StartWar(Me, Syria);
        Conquer(Syria, Iraq);

        player.EndTurn(until: () => Turn.p_close_ticker.IsShown);
        Assert.Equal(["WAR!!", "Greece.."], Scenes.Active.Map.Ticker.Bands.SelectMany(band => band.Texts).Select(it => it.Text));
        Assert.Contains("Greece", TextsOnScreen());

        // The close button works even while game time stands still.
        double start = Clock.Time;
        if (isClosed)
        {
            Turn.Durdur();
            player.Press(Turn.p_close_ticker);
        }

        // The turn has to pass to the player while time is still stopped, which is why the clock
        // starts again after this wait.
        player.WaitUntil(() => Turn.IsPlayersTurn);
        Turn.Devam();
        Assert.InRange(Clock.Time - start, seconds - 0.01, seconds + 0.11);
        Assert.Empty(Scenes.Active.Map.Ticker.Bands);
        Assert.False(Turn.p_close_ticker.IsShown);
    }

    /// <summary>
    /// One man more puts Greece at 9,000,002, and it loses 450 of its 8,000 tanks. Syria stands
    /// exactly at the limit and keeps its tanks, as does the player's region, which is far above
    /// it.
    /// </summary>
    [Fact]
    public void OnlyComputerRegionsAboveNineMillionAreCapped()
    {
        // Tanks and infantry count twice, for attack and for defence: 8,000 tanks and 4,100,000 men make 9,000,000.
        (bolge Region, int Infantry)[] cases = [(Region("Greece"), 4_100_001), (Region("Syria"), 4_100_000), (Home, 9_000_000)];
        foreach ((bolge region, int infantry) in cases)
        {
            foreach (Unit unit in region.Units)
                unit.Set(0);
            region.Piyade.Set(infantry);
            region.Tank.Set(8000);
        }

        player.EndTurn();

        Assert.Equal([(7550, 7550), (8000, 8000), (8000, 8000)], cases.Select(it => (it.Region.Tank.Real, it.Region.Tank.Shown)));
    }

    /// <summary>
    /// The game starts at step 1. The stars rise after the second and the fifth turn, when the step
    /// reaches 3 and 6. The grants panel appears after the sixth turn and stays.
    /// </summary>
    [Fact]
    public void StarsAndGrantsComeWhenTheComingTurnIsAMultipleOfTheirInterval()
    {
        Greece.ulusun_baskenti.superGucmu = true;
        Greece.ulus_baskent_yildiz_sayisi = 0;
        Relations.Befriend(Me, Syria);
        List<(int Stars, bool Grants)> seen = [];

        Repeat(8, () =>
        {
            player.EndTurn();
            seen.Add((Greece.ulus_baskent_yildiz_sayisi, Hud.instance.p_hibe.IsShown));
        });

        Assert.Equal([(0, false), (1, false), (1, false), (1, false), (2, false), (2, true), (2, true), (2, true)], seen);
    }

    [Fact]
    public void TheBattleLogWritesEachBattleAndLeavesTheNewsAlone()
    {
        Haberler.instance.haberler.Add(new Haber(Home, Region("Greece"), 1));
        Relations.Announce(Me, Greece, Haber_Diplomasi.Truce);
        List<string> lines = [];
        Log.Written += lines.Add;
        try
        {
            Turn.HaberleriGetir();
        }
        finally
        {
            // A delegate made from the same list and method equals the one added above, so this
            // removes it. The finally block keeps a failing call from leaving the list subscribed.
            Log.Written -= lines.Add;
        }

        Assert.Equal(["Saldiri : Turkey -> Greece Sonuc : 1"], lines);
        // One announcement makes two entries, and both must survive the writing of the log.
        Assert.Equal(2, Haberler.instance.haberler_diplomasi.Count);
    }

    private static bool AreClose((Vector2 Center, float Zoom) one, (Vector2 Center, float Zoom) other) =>
        Vector2.Distance(one.Center, other.Center) < 1e-4f && Math.Abs(one.Zoom - other.Zoom) < 1e-4f;

    private static void DragMap(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerMove(to);
        Input.PointerUp(to);
        Input.PointerLeave();
    }
}
