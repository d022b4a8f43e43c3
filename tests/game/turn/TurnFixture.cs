/*
 * Sets up a new game in which the nations are neutral except the player and one rival, so that a
 * test decides for itself who acts. Derived tests reach the turn object, the usual nations and the
 * player's satisfaction through the shared properties. The helpers move regions between owners to
 * make nations large, beaten or without a capital.
 */
namespace Drovanthe.Game.Tests;

/// <summary>A new game as Turkey among neutral nations, but for Iceland, which keeps the game going.</summary>
public abstract class TurnFixture : GameFixture
{
    protected TurnFixture(bool unions = false) : base(unions)
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
            nation.ulus_naturalmi = !nation.IsPlayer && nation != Rival;
    }

    protected static Siralama Turn => Siralama.instance;

    protected static ulus Rival => Nation("Iceland");

    protected static ulus Syria => Nation("Syria");

    protected static ulus Iraq => Nation("Iraq");

    protected static bolge Home => Region("Turkey");

    protected static (int Public, int Army) Satisfaction
    {
        get => (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde);
        set => (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde) = value;
    }

    /// <summary>Gives a nation regions of countries that the tests don't name, until it has that many.</summary>
    protected static void Grow(ulus nation, int regions)
    {
        ulus[] spared = [Me, Rival, Greece, Syria, Iraq, nation];
        IEnumerable<bolge> free = Tercihler.butun_bolgeler.Where(region => !spared.Contains(region.bolgenin_ulusu));
        // The number to take is worked out once, before the first region moves, so it doesn't
        // shrink as the nation grows. If the nation already has enough, it is zero or negative and
        // Take yields nothing.
        foreach (bolge region in free.Take(regions - nation.ulusun_bolgeleri.Count))
            region.Ulus_Degistir(nation);
    }

    protected static void Conquer(ulus loser, ulus winner)
    {
        // The loop walks a copy, because each change of owner takes the region out of the loser's
        // list.
        foreach (bolge region in loser.ulusun_bolgeleri.ToArray())
            region.Ulus_Degistir(winner);
    }

    protected static void LoseCapital(ulus loser, ulus taker)
    {
        loser.ulusun_baskenti.Ulus_Degistir(taker);
        (loser.ulus_baskenti_kaybettimi, loser.ulusun_baskenti_kim_aldi) = (true, taker);
    }

    protected static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }
}
