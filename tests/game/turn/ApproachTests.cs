/*
 * Checks what other nations offer the player: friendship, a truce or a grant of money. Requests
 * depend on chance, so `Listen` repeats the request step a thousand times and the tests accept a
 * range of counts, while the rules on who may ask must hold in each round. Grants are exact and
 * are checked case by case.
 */
namespace Drovanthe.Game.Tests;

public class ApproachTests : TurnFixture
{
    [Fact]
    public void OnlyANeighbouringStrangerAsksForFriendship()
    {
        Relations.StartTruce(Me, Syria, 5);
        foreach (ulus suitor in (ulus[])[Greece, Syria, Rival])
            suitor.dostluk_yapilabilecekler.Add(Me);

        GelenDiplomasi[][] turns = Listen();

        // Syria is held back by its truce and Rival never asks, although all three nations list
        // the player as a possible friend.
        Assert.All(turns.SelectMany(requests => requests), it => Assert.Equal((Greece, 0), (it.Kim, it.DiplomasiTipi)));
        Assert.InRange(turns.Count(requests => requests.Length == 1), 90, 160);
        Assert.Equal([Diplomacy_Puan.arti3, Diplomacy_Puan.notr], new[] { Greece, Rival }.Select(Me.Iliski_Kontrol_Puan));

        // Four more entries in the player's friend list silence the requests, even though they all
        // name the same nation.
        Me.dostlar.AddRange(Enumerable.Repeat(Iraq, 4));
        Assert.All(Listen(), Assert.Empty);
    }

    [Fact]
    public void AtMostOneEnemyAsksForATruceAndNeverOneWithoutItsCapital()
    {
        foreach (ulus foe in (ulus[])[Greece, Syria, Iraq])
        {
            Relations.StartWar(Me, foe);
            foe.ateskes_teklif_edilenler.Add(Me);
        }

        Iraq.ulus_baskenti_kaybettimi = true;

        // Rounds without a request are dropped first; `Assert.Single` then fails on any round that
        // brought two.
        GelenDiplomasi[] requests = [.. Listen().Where(turn => turn.Length > 0).Select(turn => Assert.Single(turn))];

        Assert.InRange(requests.Length, 390, 490);
        Assert.All(requests, it => Assert.True(it.Kim != Iraq && it.DiplomasiTipi == GelenDiplomasi.Truce));
    }

    /// <summary>
    /// The gift to Syria is a fifth of Greece's money. The player's grant shrinks with `taken`: a
    /// sixth at 2 (166,666), a seventh at 3, a tenth at 4, and a fifth again at 5. A shared union
    /// stops only the grant, and 30,000 is too little to give from.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 0, false, 200_000, 200_000)]
    [InlineData(1_000_000, 2, false, 200_000, 166_666)]
    [InlineData(1_000_000, 3, false, 200_000, 142_857)]
    [InlineData(1_000_000, 4, false, 200_000, 100_000)]
    [InlineData(1_000_000, 5, false, 200_000, 200_000)]
    [InlineData(1_000_000, 0, true, 200_000, 0)]
    [InlineData(30_000, 0, false, 0, 0)]
    public void FriendsGiveWithoutPaying(int money, int taken, bool isSameUnion, int gift, int grant)
    {
        Greece.dostlar.AddRange([Syria, Me]);
        (Greece.ulus_money, Greece.ulusun_hibe_almadigi_el_sayisi, Syria.ulus_money) = (money, taken, 0);
        Greece.isBirliktemi = Me.isBirliktemi = true;
        (Greece.ulusun_birligi, Me.ulusun_birligi) = ("one", isSameUnion ? "one" : "other");
        // This older grant of 1 must be gone afterwards, or the sum below would be one too high.
        Hibeler.instance.hibe_listesi.Add(new Hibe(Iraq, Me, 1));

        Turn.Hibeleri_Dagit();

        Assert.Equal((money, gift), (Greece.ulus_money, Syria.ulus_money));
        Assert.Equal(grant, Hibeler.instance.hibe_listesi.Sum(it => it.HibeMiktari));
        Assert.Equal(grant > 0, Hud.instance.p_hibe.IsShown);
    }

    /// <summary>The requests of a thousand turns.</summary>
    private static GelenDiplomasi[][] Listen() => [.. Enumerable.Range(0, 1000).Select(_ =>
    {
        Turn.Bana_Gelen_Talepler();
        // Copied at once, because the next round changes the pending requests.
        return Requests.ToArray();
    })];
}
