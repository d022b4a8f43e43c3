/*
 * Checks how waiting requests are kept, shown, accepted and rejected. Asks queues them in order,
 * and pressing Requests lays them out on the rows of diplomasiCevapla, so a row index stands for a
 * place among the requests kept. Answering changes relations, points, Truces and News, and removes
 * the request.
 */
using static Drovanthe.Game.Diplomacy_Durum;
using static Drovanthe.Game.GelenDiplomasi;

namespace Drovanthe.Game.Tests;

public class RequestTests : DiplomacyFixture
{
    private static diplomasiCevapla.RequestRow[] Rows => diplomasiCevapla.instance.panels;

    private static ulus[] Strangers => [.. "Spain Italy France Poland Norway Sweden Egypt Iran".Split(' ').Select(Nation)];

    [Fact]
    public void OnlyTheSixNewestAreKeptAndRejectingOneCostsAPoint()
    {
        foreach (ulus sender in Strangers)
            Asks(sender, Friendship);
        Strangers[7].Iliski_Duzeltme_Puan(Me, Diplomacy_Puan.arti3);

        player.Press("Requests");
        player.Press(Rows[5].Reject);

        // Of eight senders the first two drop out, so row 5 holds Strangers[7]. Once that is
        // rejected, indices 2 to 6 are left, which is what the range 2..7 covers.
        Assert.Equal(Strangers[2..7], Requests.Select(request => request.Kim));
        Assert.Equal(5, Rows.Count(row => row.IsShown));
        AssertPoints(Diplomacy_Puan.arti2, Strangers[7]);

        player.Press("Close");
        Assert.True(player.CanPress("Requests"));
    }

    [Fact]
    public void AcceptingTheFourthFriendEndsTheirTruceAndDropsTheOtherRequestsForFriendship()
    {
        foreach (ulus friend in Strangers[..3])
            Relations.Befriend(Me, friend);
        StartTruce(Greece);
        Asks(Iraq, Friendship);
        Asks(Greece, Friendship);
        Asks(Syria, Truce);
        Me.ulusun_halk_memnuniyet_yuzde = Me.ulusun_ordu_memnuniyet_yuzde = 50;

        player.Press("Requests");
        // Iraq asked first, so row 1 is Greece. Accepting this fourth friend also makes Iraq's
        // request for friendship fall away, while Syria's for a truce moves up to row 0.
        player.Press(Rows[1].Accept);

        AssertRelation(Baris, Me, Greece);
        Assert.Empty(Truces);
        Assert.Equal((55, 52), (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde));
        Assert.Equal([(Greece, Me, Haber_Diplomasi.Friendship), (Me, Greece, Haber_Diplomasi.Friendship)], News);
        Assert.Equal(Syria, Assert.Single(Requests).Kim);
        Assert.Same(Rows[0], Assert.Single(Rows, row => row.IsShown));
    }

    [Fact]
    public void AnAcceptedTruceLastsThreeTurns()
    {
        Relations.StartWar(Me, Greece);
        Asks(Greece, Truce);

        player.Press("Requests");
        player.Press("Accept");

        AssertRelation(Ateskes, Me, Greece);
        Assert.Equal(3, Assert.Single(Truces).AteskesSay);
        Assert.Equal([(Me, Greece, Haber_Diplomasi.Truce), (Greece, Me, Haber_Diplomasi.Truce)], News);
        Assert.True(player.Sees("No request is waiting."));
    }
}
