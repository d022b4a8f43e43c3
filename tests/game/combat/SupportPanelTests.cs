/*
 * Checks the panel through which the player sends units to a friendly region or one of his own,
 * and accepts reinforcements from a friend. The constructor makes Iraq's nation a friend, then the
 * tests set up counts and counters and work the panel by tapping and pressing. Sending and
 * accepting take effect at once and are then barred, which the tests check by trying again.
 */
namespace Drovanthe.Game.Tests;

public class SupportPanelTests : BattleFixture
{
    public SupportPanelTests() => Relations.Befriend(Me, Friend);

    private static panelDestek Panel => panelDestek.instance;

    private ulus Friend => Iraq.bolgenin_ulusu;

    /// <summary>
    /// Members of the same union receive all 90 tanks, others two thirds, which is 60. In the last
    /// row both union names are equal but empty, so equal names alone must not count as a shared
    /// union.
    /// </summary>
    [Theory]
    [InlineData("Pact", "Pact", 90)]
    [InlineData("Pact", "League", 60)]
    [InlineData("", "", 60)]
    public void UnitsMoveAtOnceAndOnlyOnceATurn(string myUnion, string theirUnion, int moved)
    {
        (Me.isBirliktemi, Me.ulusun_birligi) = (myUnion != "", myUnion);
        (Friend.isBirliktemi, Friend.ulusun_birligi) = (theirUnion != "", theirUnion);
        Turkey.Tank.Set(90);
        Friend.ulusun_hibe_almadigi_el_sayisi = 2;

        player.OpenSupport("Iraq");
        // Nothing has been chosen yet, so there is nothing to send.
        Assert.False(player.CanPress("Send support"));
        player.Slide(Panel.RowOf(UnitKind.Tank).Slider, 90);
        player.Press("Send support");

        Assert.Equal((90 - moved, 90 - moved), (Turkey.Tank.Real, Turkey.Tank.Shown));
        Assert.Equal((moved, moved), (Iraq.Tank.Real, Iraq.Tank.Shown));
        Assert.Equal((moved * 100, 1), (Iraq.bolge_toplam_askeri_puani, Friend.ulusun_hibe_almadigi_el_sayisi));
        Open();
        // Turkey has already sent support this turn and is no longer offered as a source.
        Assert.Empty(Panel.Sources);
    }

    [Fact]
    public void ARemoteRegionSendsOnlyJetsAndShipsAndNoneSupportsItself()
    {
        bolge egypt = Region("Egypt");
        egypt.Ulus_Degistir(Me);
        Station(egypt, UnitKind.Mobile, 9, 9, 9, 9, 9, 9);

        player.OpenSupport("Turkey");

        // Turkey is the target, so it is missing from its own list of sources.
        Assert.Same(egypt, Assert.Single(Panel.Sources));
        Assert.Equal([UnitKind.Jet, UnitKind.TransportShip], UnitKind.Mobile.Where(kind => player.CanPress(Panel.RowOf(kind))));
    }

    /// <summary>
    /// The limits are tried from both sides: a weaker player gets an offer after 8 turns but not 7,
    /// any other after 11 but not 10. Three unreturned gifts stop the offer even then.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 2, true)]
    [InlineData(true, 7, 0, false)]
    [InlineData(false, 10, 0, false)]
    [InlineData(false, 11, 0, true)]
    [InlineData(false, 11, 3, false)]
    public void AFriendOffersReinforcementsSoonerToAWeakerPlayer(bool weaker, int turnsSince, int unreturned, bool offers)
    {
        // One infantryman makes the friend the stronger side; with none the two are level, and the
        // longer wait applies.
        Iraq.Piyade.Set(weaker ? 1 : 0);
        (Friend.ulus_destekAskeri_verdimi_say, Friend.ulusun_hibe_almadigi_el_sayisi) = (turnsSince, unreturned);
        Open();
        Assert.Equal(offers, player.CanPress("Accept"));
    }

    [Fact]
    public void ReinforcementsAreTakenOnceAndCostTheGiverNothing()
    {
        // The gift is a small share of the friend's units, rounded down, so 14 tanks yield none.
        Station(Iraq, UnitKind.Fighting, 100, 14, 45, 41, 30);
        Friend.ulus_destekAskeri_verdimi_say = 11;
        Open();

        player.Press("Accept");
        Assert.False(player.CanPress("Accept"));
        player.Press("Continue");

        // Checked again after Continue, because leaving the message must not bring the offer back.
        Assert.False(player.CanPress("Accept"));
        Assert.Equal([8, 0, 3, 2, 1], Counts(Turkey, UnitKind.Fighting));
        Assert.Equal((100, true, 0), (Iraq.Piyade.Real, Friend.ulus_destekAskeri_verdimi, Friend.ulus_destekAskeri_verdimi_say));
    }

    /// <summary>
    /// Opens the panel by hand on each call, so it shows the current state of the game.
    /// </summary>
    private void Open()
    {
        player.Tap("Iraq");
        player.Press(Hud.instance.panel_ordu_destek);
    }
}
