/*
 * Checks the short notices shown after offers, accepted requests, grants and paid calls to war.
 * Each test prepares relations or requests, presses the same buttons as a player would and
 * compares the toast's text right after the press. A later notice replaces the earlier one, so
 * each text must be checked before the next action.
 */
namespace Drovanthe.Game.Tests;

/// <summary>Every diplomatic action that changes nothing in sight tells for a moment what it has done, and to whom.</summary>
public class ActionNoticeTests : DiplomacyFixture
{
    private static CountrySelector Card => CountrySelector.instance;

    [Fact]
    public void AnOfferSaysWhetherItWasTakenAtOnceOrWaitsForTheTurnsEnd()
    {
        player.Tap("Greece");
        player.Press(Card.dost_ol);
        AssertTold("You have offered Greece your friendship. It answers when the turn ends.");

        // Iraq asked for a truce, yet the friendship button succeeds at once; below, Syria asked
        // for friendship and the truce button does. A waiting request of the other kind is enough.
        Asks(Iraq, GelenDiplomasi.Truce);
        player.Tap("Iraq");
        player.Press(Card.dost_ol);
        AssertTold("Iraq is now your friend.");

        Relations.StartWar(Me, Syria);
        Asks(Syria, GelenDiplomasi.Friendship);
        player.Tap("Syria");
        player.Press(Card.ateskes);
        AssertTold($"You have made a truce with Syria for {Relations.TruceTurns} turns.");

        // The last notice must also vanish by itself.
        player.WaitUntil(() => Toast.instance.Shown is null, atMostSeconds: 10);
    }

    [Fact]
    public void AcceptingARequestSaysWhatWasAgreed()
    {
        Relations.StartWar(Me, Greece);
        // Requests are answered in the order they were added, so the first Accept goes to Greece
        // and the second to Syria.
        Asks(Greece, GelenDiplomasi.Truce);
        Asks(Syria, GelenDiplomasi.Friendship);

        player.Press("Requests");
        player.Press("Accept");
        // A truce accepted from a request lasts 3 turns, unlike one made with the truce button,
        // which lasts Relations.TruceTurns.
        AssertTold("You have made a truce with Greece for 3 turns.");

        player.Press("Accept");
        AssertTold("Syria is now your friend.");
    }

    [Fact]
    public void AGrantAndACallToWarNameWhatWasPaidAndToWhom()
    {
        Me.ulus_money = 3_000_000;
        player.Tap("Greece");
        player.Press("Give a grant");
        player.Slide(Tiklamaa.instance.hibe_slider, 500_001);
        player.Press("Give");
        AssertTold("You have given $ 500.001 to Greece.");

        Relations.Befriend(Me, Syria);
        Relations.StartWar(Me, Iraq);
        // Fills the player's stores so that the price cannot block the button.
        new Basket(int.MaxValue, int.MaxValue, int.MaxValue).StoreIn(Me);
        savasaCagri panel = player.OpenCallToWar("Syria");
        player.Press(panel.buttons[0]);
        AssertTold("You have paid Syria to go to war with Iraq.");
    }

    private static void AssertTold(string text) => Assert.Equal(text, Toast.instance.Shown);
}
