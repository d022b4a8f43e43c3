/*
 * Checks relation points and the friendship, war and truce buttons on a country's card. An action
 * may take effect at once, or be noted and wait for the end of the turn, depending on whether the
 * other nation has already asked. The tests therefore read both directions of a relation, along
 * with the lists of friends, enemies, offers, requests and news that must agree with it.
 */
using static Drovanthe.Game.Diplomacy_Durum;
using static Drovanthe.Game.Diplomacy_Puan;

namespace Drovanthe.Game.Tests;

public class DiplomaticActionTests : DiplomacyFixture
{
    private static CountrySelector Card => CountrySelector.instance;

    /// <summary>
    /// The first nation's points take the step and the result is written to both: arti1 less one is
    /// notr, and the other side's eksi2 is overwritten. At arti3 or eksi3 no further step is
    /// possible, and then the other side keeps its own value too.
    /// </summary>
    [Theory]
    [InlineData(arti1, eksi2, -1, notr, notr)]
    [InlineData(eksi3, arti2, +1, eksi2, eksi2)]
    [InlineData(arti3, eksi2, +1, arti3, eksi2)]
    [InlineData(eksi3, notr, -1, eksi3, notr)]
    public void APointStepFollowsTheFirstNationAndWritesNothingAtTheEnds(
        Diplomacy_Puan mine, Diplomacy_Puan theirs, int step, Diplomacy_Puan mineAfter, Diplomacy_Puan theirsAfter)
    {
        Me.Iliski_Duzeltme_Puan(Greece, mine);
        Greece.Iliski_Duzeltme_Puan(Me, theirs);

        Relations.StepPoints(Me, Greece, step);

        Assert.Equal((mineAfter, theirsAfter), (Me.Iliski_Kontrol_Puan(Greece), Greece.Iliski_Kontrol_Puan(Me)));
    }

    [Fact]
    public void TheWarButtonWearsThePointsDownAndThenDeclaresWarFromOneSide()
    {
        Relations.Befriend(Me, Greece);
        Asks(Greece, GelenDiplomasi.Friendship);
        Asks(Syria, GelenDiplomasi.Friendship);
        player.Tap("Greece");
        // These three presses only lower the points to eksi3. The friendship survives them, and it
        // takes a fourth press to declare war.
        for (int press = 0; press < 3; press++)
        {
            player.Press("Declare war");
            player.Wait(1.5f);
            // Still visible 1.5 seconds after the press, but gone 0.6 seconds later, so the
            // message lasts between 1.5 and 2.1 seconds.
            Assert.True(player.Sees("Relations are getting worse."));
        }

        player.Wait(0.6f);
        Assert.False(player.Sees("Relations are getting worse."));
        AssertPoints(eksi3, Greece);
        AssertRelation(Baris, Me, Greece);

        player.Press("Declare war");

        // Until the turn ends the war stands on the player's side only, and Greece still lists him
        // as a friend.
        Assert.Equal((Savas, Baris), (Me.Iliski_Kontrol(Greece), Greece.Iliski_Kontrol(Me)));
        Assert.Equal([Greece], Me.ulusun_dusmanlari);
        Assert.Empty(Me.dostlar);
        Assert.Equal([Me], Greece.dostlar);
        // Only the request of the new enemy is dropped; Syria's stays.
        Assert.Equal(Syria, Assert.Single(Requests).Kim);
        Assert.Equal(95, Me.ulusun_halk_memnuniyet_yuzde);
        Assert.Equal([(Me, Greece, Haber_Diplomasi.War)], News);
        Assert.False(player.CanPress(Card.savas_baslat));

        // The end of the turn brings the other side into line.
        player.EndTurn();
        AssertRelation(Savas, Me, Greece);
    }

    [Fact]
    public void OffersThatNobodyAskedForWaitForTheEndOfTheTurn()
    {
        player.Tap("Greece");
        player.Press(Card.dost_ol);
        // A waiting offer of friendship also blocks the war button for that nation.
        Assert.False(player.CanPress(Card.dost_ol) || player.CanPress(Card.savas_baslat));

        player.DeclareWar("Syria").Press(Card.ateskes);

        Assert.False(player.CanPress(Card.ateskes));
        Assert.Equal([Greece], Me.dostluk_yapilabilecekler);
        Assert.Equal([Syria], Me.ateskes_teklif_edilenler);
        // The offers are merely noted, so neither relation has changed yet.
        Assert.Equal((Yok, Savas), (Me.Iliski_Kontrol(Greece), Me.Iliski_Kontrol(Syria)));
    }

    [Fact]
    public void AskingOneWhoAskedMakesFriendsAtOnceAndEndsTheirTruce()
    {
        StartTruce(Greece);
        Asks(Greece, GelenDiplomasi.Truce);
        // Greece has an open offer as well as a request, so the test can show that friendship
        // clears both.
        Greece.dostluk_yapilabilecekler.Add(Me);

        player.Tap("Greece");
        player.Press(Card.dost_ol);

        AssertRelation(Baris, Me, Greece);
        Assert.Empty(Truces);
        Assert.Empty(Requests);
        // Neither the prepared truce nor the new friendship is reported as news.
        Assert.Empty(News);
        Assert.Empty(Me.dostluk_yapilabilecekler.Concat(Greece.dostluk_yapilabilecekler));
    }

    [Fact]
    public void OfferingATruceToOneWhoAskedMakesItAtOnceForSevenTurns()
    {
        Relations.StartWar(Me, Greece);
        Asks(Greece, GelenDiplomasi.Truce);

        player.Tap("Greece");
        player.Press(Card.ateskes);

        AssertRelation(Ateskes, Me, Greece);
        Assert.Equal([(Me, Greece, 7)], Truces.Select(truce => (truce.Kim, truce.Nereye, truce.AteskesSay)));
        // The button reports the truce once for each direction. The war started above through
        // Relations left no news.
        Assert.Equal([(Me, Greece, Haber_Diplomasi.Truce), (Greece, Me, Haber_Diplomasi.Truce)], News);
        Assert.Empty(Requests);
    }
}
