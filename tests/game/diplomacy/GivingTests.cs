/*
 * Checks what giving away money or a region does to the player and to the nation that receives it.
 * A grant is opened from the country's card, sized with a slider and paid at once, moving money
 * and, if large enough, relations. A release hands a conquered region back, rewards the player and
 * draws the freed nation into his friendships and wars. The tests also cover when the two buttons
 * are barred.
 */
using static Drovanthe.Game.Diplomacy_Durum;
using static Drovanthe.Game.Diplomacy_Puan;

namespace Drovanthe.Game.Tests;

/// <summary>What the player gives away: grants, and regions.</summary>
public class GivingTests : DiplomacyFixture
{
    private static Tiklamaa Screen => Tiklamaa.instance;

    /// <summary>
    /// The limit is a third of the money, rounded down, so 3,000,002 allows 1,000,000. A third of
    /// 1,001 would be below the smallest grant and is raised to it. In the sandbox row the limit is
    /// 2,000,000, far less than a third.
    /// </summary>
    [Theory]
    [InlineData(3_000_002, 0, 1_000_000)]
    [InlineData(2_000_000_000, 1, 2_000_000)]
    [InlineData(1001, 0, 1001)]
    public void TheLargestGrantIsAShareOfThePlayersMoneyButNeverBelowTheSmallest(int money, int sandbox, int largest)
    {
        (Me.ulus_money, Me.sandbox_durum) = (money, sandbox);
        OpenGrant();
        player.Slide(Screen.hibe_slider, int.MaxValue);
        // Closing and reopening must put the slider back to the smallest grant, though it was left
        // at its end.
        player.Press("Close");
        player.Press("Give a grant");
        Assert.Equal(("$ 1.001", largest.AsMoney()), (Screen.t_hibemiktari.Text.ToString(), Screen.t_maxHibe.Text.ToString()));

        player.Slide(Screen.hibe_slider, int.MaxValue);
        player.Press("Give");

        Assert.Equal((money - largest).AsMoney(), Hud.instance.textMoney.Text);
        Assert.False(Screen.p_hibe_yap.Active);
    }

    /// <summary>
    /// Goodwill begins just above 500,000. Only then do the points rise by one on both sides and
    /// the counter fall from 3 to 2; the money moves in either case.
    /// </summary>
    [Theory]
    [InlineData(500_000, notr, 0, 0)]
    [InlineData(500_001, arti1, 3, 2)]
    public void AGrantMovesMoneyAndWinsGoodwill(int amount, Diplomacy_Puan points, int taken, int takenAfter)
    {
        (Me.ulus_money, Greece.ulus_money, Greece.ulusun_hibe_almadigi_el_sayisi) = (3_000_000, 7, taken);
        OpenGrant();
        player.Slide(Screen.hibe_slider, amount);
        player.Press("Give");

        Assert.Equal((3_000_000 - amount, 7 + amount), (Me.ulus_money, Greece.ulus_money));
        Assert.Equal(takenAfter, Greece.ulusun_hibe_almadigi_el_sayisi);
        AssertPoints(points, Greece);
    }

    [Fact]
    public void APlayerWithoutTheSmallestGrantCannotGive()
    {
        Me.ulus_money = 1000;

        // Opened directly, to show that the window itself bars a player who has 1 less than the
        // smallest grant.
        Screen.Hibeye_Tiklandi_Muttefik(Greece);

        Assert.False(player.CanPress(Screen.GiveGrantButton));
        Assert.True(player.Sees("You need at least $ 1.001"));
    }

    [Fact]
    public void AReleasedNationIsAFriendAndFightsThePlayersEnemies()
    {
        bolge region = Region("Greece");
        StartTruce(Greece);
        Asks(Greece, GelenDiplomasi.Truce);
        Relations.StartWar(Me, Syria);
        Relations.StartWar(Me, Iraq);
        // This friendship must give way, because the freed nation takes over the player's war with
        // Syria.
        Relations.Befriend(Greece, Syria);
        region.Ulus_Degistir(Me);
        // The label is set by hand so that its return to "Greece" can be seen.
        region.Country.Label = "Turkey";
        (Greece.ulus_baskenti_kaybettimi, Greece.ulusun_baskenti_kim_aldi, Greece.ulus_baskenti_kaybettiyse_say) = (true, Me, 1);
        int money = Me.ulus_money;

        OpenIndependence();
        player.Press("Release the region");

        Assert.Equal((Greece, "Greece", money + 400_000), (region.bolgenin_ulusu, region.Country.Label, Me.ulus_money));
        // Getting its region back also lifts the loss of the capital and resets the count from 1
        // to 3.
        Assert.Equal((false, 3), (Greece.ulus_baskenti_kaybettimi, Greece.ulus_baskenti_kaybettiyse_say));
        AssertRelation(Baris, Me, Greece);
        AssertRelation(Savas, Greece, Syria);
        AssertRelation(Savas, Greece, Iraq);
        AssertPoints(arti1, Greece);
        Assert.Empty(Truces);
        Assert.Empty(Requests);
        // The window has closed and no longer covers the button for the next turn.
        Assert.True(player.CanPress("Next turn"));
    }

    [Fact]
    public void TheLastRegionCannotBeReleased()
    {
        Region("Greece").Ulus_Degistir(Me);
        // With Turkey gone, Greece is the only region the player still holds, and giving it up
        // would leave him none.
        Region("Turkey").Ulus_Degistir(Syria);

        OpenIndependence();

        Assert.False(player.CanPress(Screen.ReleaseButton));
    }

    private void OpenGrant()
    {
        player.Tap("Greece");
        player.Press("Give a grant");
    }

    private void OpenIndependence()
    {
        player.Tap("Greece");
        player.Press("Grant independence");
    }
}
