/*
 * Checks how relations between nations move between war, truce, peace and friendship when the
 * treaty steps of the turn are called directly, without playing a whole turn. A test sets up
 * relations and offers, calls a step such as Dostluk_kur, and reads back relations, satisfaction
 * and news. Relations are read from both nations, since each keeps its own record and the two can
 * differ.
 */
using static Drovanthe.Game.Diplomacy_Durum;

namespace Drovanthe.Game.Tests;

public class TreatyTests : TurnFixture
{
    private static IEnumerable<int> News => Haberler.instance.haberler_diplomasi.Select(news => news.Diplomasi_Sonuc);

    /// <summary>
    /// Greece's count of 1 runs out and becomes war. Syria's relation is already peace when the
    /// counts go down, so it must stay peace. Iraq goes from 5 to 4 and is the one truce left.
    /// </summary>
    [Fact]
    public void ATruceThatRunsOutLeadsToWarOnlyIfItStillHolds()
    {
        Relations.StartTruce(Me, Greece, 1);
        Relations.StartTruce(Me, Syria, 1);
        Relations.StartTruce(Me, Iraq, 5);
        Relations.Set(Me, Syria, Baris);

        Turn.Ateskes_Say();

        Assert.Equal([(Savas, Savas), (Baris, Baris), (Ateskes, Ateskes)], new[] { Greece, Syria, Iraq }.Select(WithPlayer));
        Assert.Equal(4, Assert.Single(Truces).AteskesSay);
    }

    [Fact]
    public void MutualOffersAtTheTopMakeFriendsAndEndATruce()
    {
        Satisfaction = (50, 50);
        Relations.StartWar(Me, Greece);
        Relations.StartTruce(Me, Greece, 5);
        Relations.SetPoints(Me, Greece, Diplomacy_Puan.arti2);
        // Iraq makes no offer in return, so it must not turn up among the friends below.
        Me.dostluk_yapilabilecekler.Add(Iraq);
        OfferFriendship(Me, Greece);

        Turn.Dostluk_kur();

        Assert.Equal(((Baris, Baris), (55, 52)), (WithPlayer(Greece), Satisfaction));
        Assert.Equal([Greece], Me.dostlar);
        Assert.Empty(Greece.ulusun_dusmanlari);
        Assert.Empty(Truces);
        // One treaty puts two entries in the news, so two here mean a single friendship.
        Assert.Equal([Haber_Diplomasi.Friendship, Haber_Diplomasi.Friendship], News);
    }

    [Fact]
    public void EachNationWorksOnOneFriendshipATurn()
    {
        OfferFriendship(Greece, Syria);
        OfferFriendship(Greece, Iraq);

        Turn.Dostluk_kur();

        // Greece spends its turn on Syria and Syria on Greece, which makes two steps up from
        // neutral. Iraq gets just the step from its own turn.
        Assert.Equal([Diplomacy_Puan.arti2, Diplomacy_Puan.arti1], new[] { Syria, Iraq }.Select(Greece.Iliski_Kontrol_Puan));
    }

    [Fact]
    public void ANationMakesOneTruceATurn()
    {
        Satisfaction = (50, 50);
        OfferTruce(Me, Greece);
        OfferTruce(Me, Syria);

        Turn.Ateskes_Kontrol();

        // Which of the two enemies gets the truce is left open, so the pairs are sorted before
        // they are compared.
        Assert.Equal([(Savas, Savas), (Ateskes, Ateskes)], new[] { Greece, Syria }.Select(WithPlayer).Order());
        Assert.Equal((7, (53, 52), 2), (Assert.Single(Truces).AteskesSay, Satisfaction, Me.ulusun_dusmanlari.Count));
        Assert.Equal([Haber_Diplomasi.Truce, Haber_Diplomasi.Truce], News);
    }

    /// <summary>
    /// Friends are counted by list entries, so repeating one nation is enough to reach the limit.
    /// With three, the truce and the friendship go through and bring two news entries each; with
    /// four, neither does.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    public void ANationWithFourFriendsMakesNoTreaty(int friends, int news)
    {
        Greece.dostlar.AddRange(Enumerable.Repeat(Rival, friends));
        OfferTruce(Greece, Iraq);
        OfferFriendship(Greece, Syria);
        Relations.SetPoints(Greece, Syria, Diplomacy_Puan.arti3);

        Turn.Ateskes_Kontrol();
        Turn.Dostluk_kur();

        Assert.Equal(news, News.Count());
    }

    [Fact]
    public void TheBookkeepingCompletesThePlayersWarAndForgetsFallenNations()
    {
        Relations.Befriend(Me, Greece);
        // This writes the player's record alone, so Greece still counts as a friend on its own
        // side until the bookkeeping runs.
        Me.Iliski_Duzeltme(Greece, Savas);
        Relations.Set(Me, Rival, Baris);
        Relations.StartWar(Me, Syria);
        Relations.Befriend(Me, Iraq);
        Conquer(Syria, Me);
        Conquer(Iraq, Greece);
        Home.destek_gonderdimi = sabotaj.instance.bu_el_sabotaj_yapildimi = true;

        Turn.Dusmanlari_Guncelle();

        Assert.Equal((Savas, Savas), WithPlayer(Greece));
        Assert.Equal([Me], Greece.ulusun_dusmanlari);
        Assert.Empty(Greece.dostlar);
        Assert.Equal([Greece], Me.ulusun_dusmanlari);
        Assert.True(Me.dostlar.Contains(Rival) && !Me.dostlar.Contains(Iraq));
        Assert.True(Region("Syria").baskente_sinir_varmi && !Region("Iraq").baskente_sinir_varmi);
        Assert.False(Home.destek_gonderdimi || sabotaj.instance.bu_el_sabotaj_yapildimi);
    }

    private static (Diplomacy_Durum, Diplomacy_Durum) WithPlayer(ulus other) =>
        (Me.Iliski_Kontrol(other), other.Iliski_Kontrol(Me));

    private static void OfferFriendship(ulus one, ulus other)
    {
        one.dostluk_yapilabilecekler.Add(other);
        other.dostluk_yapilabilecekler.Add(one);
    }

    /// <summary>
    /// The war comes first because a truce is offered between enemies; each nation then lists the
    /// other, which makes the offer mutual.
    /// </summary>
    private static void OfferTruce(ulus one, ulus other)
    {
        Relations.StartWar(one, other);
        one.ateskes_teklif_edilenler.Add(other);
        other.ateskes_teklif_edilenler.Add(one);
    }
}
