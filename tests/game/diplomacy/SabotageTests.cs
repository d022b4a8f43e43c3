/*
 * Checks the sabotage panel: attacks with their cuts and fog, the terror levels that free a
 * region, and assassinations. The constructor lets Greece conquer Syria and Iraq and stores
 * Plenty, so price matters just where a test stores less. The fog follows an attack after about a
 * second and later gives way to the border view, so tests advance time with player.Wait and read
 * Oyun_Modu and Fogged in between. Several close the panel at once, to see how the pending fog
 * treats what is opened meanwhile.
 */
using static Drovanthe.Game.Diplomacy_Durum;

namespace Drovanthe.Game.Tests;

/// <summary>Turkey is at war with Greece, which has taken Syria and Iraq.</summary>
public class SabotageTests : DiplomacyFixture
{
    /// <summary>
    /// Covers the ten terror levels or the three assassinations in a row, with a known remainder to
    /// compare.
    /// </summary>
    private static readonly Basket Plenty = new(10_000_000, 5_000_000, 100_000);

    public SabotageTests()
    {
        Relations.StartWar(Me, Greece);
        Conquer("Syria");
        Conquer("Iraq");
        Plenty.StoreIn(Me);
    }

    private static sabotaj Panel => sabotaj.instance;

    private static IEnumerable<string> Fogged =>
        Scenes.Active.Map.Countries.Where(country => country.Fog > 0).Select(country => country.Name).Order();

    private void LaunchAHurricaneAndCloseThePanel()
    {
        player.Press(player.OpenSabotage("Syria").ButtonOf(Strike.Hurricane));
        player.Press("Close");
    }

    /// <summary>The fog lies over the target and its neighbours now, and lifts into the border view after the seconds.</summary>
    private void AssertFoggedUntilTheBordersReturnAfter(float seconds)
    {
        Assert.Equal(Oyun_Modları.Sis, Oyunn.Oyun_Modu);
        Assert.Equal(["Greece", "Iraq", "Syria"], Fogged);
        player.Wait(seconds);
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);
    }

    /// <summary>
    /// The eight numbers are money, grain, oil, infantry real and shown, tanks real and shown, and
    /// real jets. The stocks in hand equal the price. In the second case 999 tanks lose 99, the
    /// whole part of a tenth, and stand at 900, while 909 are shown.
    /// </summary>
    [Theory]
    [InlineData(0, 750_000, 150_000, 7000, new[] { 800_000, 70_000, 8500, 750, 813, 999, 999, 500 }, 10)]
    [InlineData(1, 1_400_000, 250_000, 14_000, new[] { 700_000, 65_000, 8000, 700, 790, 900, 909, 450 }, 13)]
    [InlineData(2, 450_000, 100_000, 3500, new[] { 850_000, 80_000, 9000, 800, 840, 999, 999, 500 }, 5)]
    public void AnAttackCutsStocksAndTroopsAndFogsTheTarget(int attack, int money, int grain, int oil, int[] left, float seconds)
    {
        // The panel is opened on Syria, but the troops are read in Iraq: the cut reaches the
        // owner's other region too.
        bolge region = Region("Iraq");
        region.Piyade.Set(1000);
        region.Tank.Set(999);
        region.Jet.Set(500);
        new Basket(1_000_000, 100_000, 10_000).StoreIn(Greece);
        new Basket(money, grain, oil).StoreIn(Me);

        player.Press(player.OpenSabotage("Syria").ButtonOf(Strike.All[attack]));
        (int theirMoney, int theirGrain, int theirOil) = Basket.StocksOf(Greece);
        int[] actual =
        [
            theirMoney, theirGrain, theirOil,
            region.Piyade.Real, region.Piyade.Shown, region.Tank.Real, region.Tank.Shown, region.Jet.Real,
        ];
        Assert.Equal(left, actual);
        Assert.Equal(region.Jet.Strength + region.Helikopter.Strength, region.bolge_toplam_hava_saldiri_puani);
        Assert.Equal(default, Basket.AtHand);

        // The waits add up from the press: at 0.8 s the borders and the panel still stand, at 1.1
        // s the fog has replaced both. It still lies 0.2 s before the given end and is gone 0.2 s
        // after it; for 10 s that is 9.8 and 10.2.
        player.Wait(0.8f);
        Assert.Equal((Oyun_Modları.Sınır, true), (Oyunn.Oyun_Modu, Hud.instance.p_sabotaj.Active));
        player.Wait(0.3f);
        Assert.Equal((Oyun_Modları.Sis, false), (Oyunn.Oyun_Modu, Hud.instance.p_sabotaj.Active));
        player.Wait(seconds - 1.3f);
        Assert.Equal(["Greece", "Iraq", "Syria"], Fogged);
        player.Wait(0.4f);
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);
        Assert.Empty(Fogged);
    }

    [Fact]
    public void AnAttackLocksTheOthersAtOnceAndUntilTheNextTurn()
    {
        Button[] locked = [.. Strike.All.Select(Panel.ButtonOf), Panel.button4];
        player.Press(player.OpenSabotage("Syria").ButtonOf(Strike.Hurricane));
        Assert.DoesNotContain(locked, player.CanPress);
        Assert.True(player.CanPress(Panel.button3upgrade));

        // Long enough for the hurricane's fog to end, so what still locks the buttons is the turn,
        // not the running attack.
        player.Wait(6);
        player.OpenSabotage("Syria");
        Assert.DoesNotContain(locked, player.CanPress);

        player.Press("Close");
        player.EndTurn().OpenSabotage("Greece");
        Assert.All(locked, button => Assert.True(player.CanPress(button)));
    }

    [Fact]
    public void WhatAnAttackHasSpentCannotBuyATerrorLevel()
    {
        Strike.Hurricane.Price.StoreIn(Me);
        player.OpenSabotage("Syria");
        // The price of a hurricane would also pay for a terror level. The button must close as
        // soon as the attack is paid, without the panel being reopened.
        Assert.True(player.CanPress(Panel.button3upgrade));
        player.Press(Panel.ButtonOf(Strike.Hurricane));
        Assert.False(player.CanPress(Panel.button3upgrade));
    }

    [Fact]
    public void TheFogStaysOutOfATurnThatWasStartedMeanwhile()
    {
        LaunchAHurricaneAndCloseThePanel();
        player.Press(Hud.instance.p_sirayla_oynat);
        // Checked frame by frame, because a fog that came and went within one long wait would go
        // unnoticed.
        for (float waited = 0; waited < 6; waited += Player.FrameSeconds)
        {
            player.Frame();
            Assert.True(Siralama.instance.IsTurnRunning);
            Assert.False(Oyunn.Oyun_Modu is Oyun_Modları.Sis or Oyun_Modları.Sınır);
        }
    }

    [Fact]
    public void APauseInTheSecondBeforeTheFogStaysOpenAndTheFogFollowsIt()
    {
        LaunchAHurricaneAndCloseThePanel();
        player.Back();
        player.Wait(3);
        Assert.Equal((Oyun_Modları.Bilgi, true), (Oyunn.Oyun_Modu, Hud.instance.panel_duraklama.IsShown));
        Assert.Empty(Fogged);

        player.Press("Continue");
        // The second before the fog ran out during the pause, so the fog is expected right after
        // Continue, with no further wait.
        AssertFoggedUntilTheBordersReturnAfter(7.1f);
    }

    [Theory]
    [InlineData("Population")]
    [InlineData("Diplomacy")]
    [InlineData("Relations")]
    public void AnotherViewOfTheMapDoesNotCancelTheFog(string view)
    {
        LaunchAHurricaneAndCloseThePanel();
        player.Press(view);
        player.Wait(1.1f);
        AssertFoggedUntilTheBordersReturnAfter(7);
    }

    [Theory]
    [InlineData("Bank")]
    [InlineData("Mines")]
    [InlineData("Map settings")]
    public void TheFogLeavesAloneWhatWasOpenedMeanwhile(string panel)
    {
        LaunchAHurricaneAndCloseThePanel();
        player.Press(panel);
        (Oyun_Modları mode, List<Control> inReach) = (Oyunn.Oyun_Modu, player.Reachable());
        // Mode and reachable controls are compared every second, across both the start and the end
        // of the fog.
        for (int second = 0; second < 6; second++)
        {
            player.Wait(1);
            Assert.Equal(mode, Oyunn.Oyun_Modu);
            Assert.Equal(inReach, player.Reachable());
        }
    }

    [Fact]
    public void TheEndOfTheFogDoesNotResumeAGameThatIsOver()
    {
        player.Press(player.OpenSabotage("Syria").ButtonOf(Strike.Hurricane));
        player.Wait(2);
        (Siralama.instance.isgameover, Oyunn.Oyun_Modu) = (true, Oyun_Modları.Finish);
        player.Wait(4);
        Assert.Equal(Oyun_Modları.Finish, Oyunn.Oyun_Modu);
        Assert.Empty(Fogged);
    }

    [Fact]
    public void TenTerrorLevelsFreeAnyRegionButTheCapital()
    {
        // The truce, the request and Greece's war with Syria are there to be cleared: the freed
        // nation must come back as the player's friend, with no tie to Greece.
        StartTruce(Syria);
        Asks(Syria, GelenDiplomasi.Truce);
        Relations.StartWar(Greece, Syria);
        player.OpenSabotage("Syria");
        for (int level = 0; level < 10; level++)
        {
            Assert.False(player.CanPress(Panel.button3));
            player.Press(Panel.button3upgrade);
        }

        // Ten levels cost 3,300,000 money, 2,200,000 grain and 44,000 oil in all, taken from
        // Plenty.
        Assert.Equal(new Basket(6_700_000, 2_800_000, 56_000), Basket.AtHand);
        player.Press("Close");
        player.OpenSabotage("Greece");
        Assert.DoesNotContain([Panel.button3, Panel.button3upgrade], player.CanPress);

        player.Press("Close");
        player.Press(player.OpenSabotage("Syria").button3);
        bolge freed = Region("Syria");
        Assert.Equal((0, Syria, "Syria"), (Panel.teror_seviye, freed.bolgenin_ulusu, freed.Country.Label));
        Assert.Equal((Syria.Renk, Greece.Renk), (freed.Country.SurfaceColor, Region("Iraq").Country.SurfaceColor));
        Assert.False(Syria.ulus_baskenti_kaybettimi);
        AssertRelation(Baris, Me, Syria);
        AssertRelation(Yok, Greece, Syria);
        Assert.Empty(Truces);
        Assert.Empty(Requests);
    }

    [Fact]
    public void ALoadedTerrorLevelOutlastsTheFirstOpeningAndWinsTheHomelandBack()
    {
        // Georgia leaves the player some land while Turkey is lost.
        Region("Georgia").Ulus_Degistir(Me);
        Conquer("Turkey");
        Panel.teror_seviye = 10;

        player.Press(player.OpenSabotage("Turkey").button3);
        Assert.Equal((true, false), (Me.OwnsCapital, Me.ulus_baskenti_kaybettimi));
        AssertRelation(Yok, Me, Greece);
        // A freed nation becomes the player's friend; here it is the player's own, which must not
        // end up on its own lists.
        Assert.DoesNotContain(Me, Me.dostlar.Concat(Me.ulusun_dusmanlari));
    }

    [Fact]
    public void EachAssassinationEndsFriendshipsAndFreesTheFirstRegionThatIsNotTheCapital()
    {
        ulus friend = Nation("Italy");
        Relations.Befriend(Greece, friend);
        string[][] regionsLeft = [["Greece", "Iraq"], ["Greece"], ["Greece"]];
        foreach (string[] expected in regionsLeft)
        {
            // Greece holds Greece, Syria and Iraq in that order, so the first press frees Syria,
            // the second Iraq, and the third none, as the capital alone is left. All three work
            // within one turn.
            player.Press(player.OpenSabotage("Greece").button4);
            Assert.Equal(expected, Greece.ulusun_bolgeleri.Select(region => region.Name));
        }

        AssertRelation(Yok, Greece, friend);
        AssertRelation(Baris, Me, Iraq);
        AssertRelation(Savas, Me, Greece);
        Assert.Equal(new Basket(2_500_000, 3_500_000, 40_000), Basket.AtHand);
    }

    /// <summary>
    /// Sets by hand what a conquest leaves besides the new owner, the map label and the lost
    /// capital, since the freeing tests check that these are undone.
    /// </summary>
    private static void Conquer(string country)
    {
        Region(country).Ulus_Degistir(Greece);
        Region(country).Country.Label = Greece.MapLabel;
        (Nation(country).ulus_baskenti_kaybettimi, Nation(country).ulusun_baskenti_kim_aldi) = (true, Greece);
    }
}
