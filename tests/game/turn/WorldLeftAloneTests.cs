/*
 * Lets the computer nations play by themselves for many turns, with the player as a fortified
 * bystander, and checks that the world changes while its records stay consistent. It starts games
 * through Player directly, so no nation is made neutral beforehand. A second test plays short
 * games to show that the seed decides the outcome.
 */
namespace Drovanthe.Game.Tests;

public class WorldLeftAloneTests
{
    private const int Turns = 30;

    [Fact]
    public void ComputerNationsMakeFriendsDeclareWarsAndConquerEachOther()
    {
        Player player = new Player().NewGame(scenario: 3, nation: "Cuba");
        int nationsAtStart = Tercihler.butun_uluslar.Count(nation => nation.HasRegions);
        HashSet<int> events = [];

        for (int turn = 0; turn < Turns; turn++)
        {
            player.Fortify().EndTurn();
            // News must be gathered after each turn, because the next turn clears it.
            events.UnionWith(Haberler.instance.haberler_diplomasi
                .Where(news => !news.Kim.IsPlayer && !news.Nereye.IsPlayer)
                .Select(news => news.Diplomasi_Sonuc));

            // A region is in its owner's list, and the lists together are no longer than the
            // number of regions, so none can be in two lists.
            Assert.Equal(Tercihler.butun_bolgeler.Count, Tercihler.butun_uluslar.Sum(nation => nation.ulusun_bolgeleri.Count));
            Assert.All(Tercihler.butun_bolgeler, region => Assert.Contains(region, region.bolgenin_ulusu.ulusun_bolgeleri));
            Assert.DoesNotContain(Tercihler.butun_bolgeler.SelectMany(region => region.Units), it => it.Real < 0 || it.Shown < 0);
        }

        Assert.Superset(new HashSet<int> { Haber_Diplomasi.Friendship, Haber_Diplomasi.War }, events);
        Assert.True(Tercihler.butun_uluslar.Count(nation => nation.HasRegions) < nationsAtStart);
    }

    [Fact]
    public void ASeedRepeatsAGame()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static string[] Play(int seed)
        {
            new Player(seed).NewGame(scenario: 3, nation: "Cuba").Fortify().EndTurns(8);
            return [.. Tercihler.butun_uluslar.Select(nation => $"{nation} {nation.ulus_money} {nation.Guc}")];
        }
    }
}
