/*
 * Starts a game as Turkey for a diplomacy test and offers shortcuts to nations, requests, truces
 * and news. A derived class acts through Hands and then checks the result with the assertions
 * here. The nations and lists are looked up on each access, so they belong to the game now
 * running.
 */
namespace Drovanthe.Game.Tests;

/// <summary>A game as Turkey, and ways to put the world in the state that a diplomacy test needs.</summary>
public abstract class DiplomacyGame(bool unions = false)
{
    /// <summary>
    /// Made together with the test object, so a game is already running when the body of a derived
    /// constructor or a test begins.
    /// </summary>
    protected Player Hands { get; } = new Player().NewGame(unions: unions);

    protected static ulus Me => Player.Me;

    protected static ulus Greece => Player.Nation("Greece");

    protected static ulus Syria => Player.Nation("Syria");

    protected static ulus Iraq => Player.Nation("Iraq");

    protected static List<GelenDiplomasi> Requests => GelenDiplomasiler.instance.gelendiplomasi_listesi;

    protected static List<AteskesList> Truces => Ateskesler.instance.ateskes_listesi;

    protected static IEnumerable<(ulus, ulus, int)> News =>
        Haberler.instance.haberler_diplomasi.Select(item => (item.Kim, item.Nereye, item.Diplomasi_Sonuc));

    protected static void Asks(ulus sender, int kind) => Requests.Add(new GelenDiplomasi(sender, Me, kind));

    protected static void StartTruce(ulus other)
    {
        // The war comes first because a truce suspends a war.
        Relations.StartWar(Me, other);
        Relations.StartTruce(Me, other, 2);
    }

    protected static void AssertPoints(Diplomacy_Puan points, ulus other) =>
        Assert.Equal((points, points), (Me.Iliski_Kontrol_Puan(other), other.Iliski_Kontrol_Puan(Me)));

    /// <summary>Both directions have that state, and the lists of friends and enemies agree with it.</summary>
    protected static void AssertRelation(Diplomacy_Durum state, ulus one, ulus other)
    {
        // A truce does not end the enmity, so both nations must still list each other as enemies.
        bool enemies = state is Diplomacy_Durum.Savas or Diplomacy_Durum.Ateskes;
        // Each nation keeps its own record, so a change written on one side only would pass a
        // check in a single direction.
        foreach ((ulus from, ulus to) in new[] { (one, other), (other, one) })
        {
            Assert.Equal(
                (state, state == Diplomacy_Durum.Baris, enemies),
                (from.Iliski_Kontrol(to), from.dostlar.Contains(to), from.ulusun_dusmanlari.Contains(to)));
        }
    }
}
