namespace Drovanthe.Game.Tests;

/// <summary>A game as Turkey, and ways to put the world in the state that a diplomacy test needs.</summary>
public abstract class DiplomacyFixture(bool unions = false) : GameFixture(unions)
{
    protected static ulus Syria => Nation("Syria");

    protected static ulus Iraq => Nation("Iraq");

    protected static IEnumerable<(ulus, ulus, int)> News =>
        Haberler.instance.haberler_diplomasi.Select(item => (item.Kim, item.Nereye, item.Diplomasi_Sonuc));

    protected static void Asks(ulus sender, int kind) => Requests.Add(new GelenDiplomasi(sender, Me, kind));

    protected static void StartTruce(ulus other)
    {
        Relations.StartWar(Me, other);
        Relations.StartTruce(Me, other, 2);
    }

    protected static void AssertPoints(Diplomacy_Puan points, ulus other) =>
        Assert.Equal((points, points), (Me.Iliski_Kontrol_Puan(other), other.Iliski_Kontrol_Puan(Me)));

    /// <summary>Both directions have that state, and the lists of friends and enemies agree with it.</summary>
    protected static void AssertRelation(Diplomacy_Durum state, ulus one, ulus other)
    {
        bool enemies = state is Diplomacy_Durum.Savas or Diplomacy_Durum.Ateskes;
        foreach ((ulus from, ulus to) in new[] { (one, other), (other, one) })
        {
            Assert.Equal(
                (state, state == Diplomacy_Durum.Baris, enemies),
                (from.Iliski_Kontrol(to), from.dostlar.Contains(to), from.ulusun_dusmanlari.Contains(to)));
        }
    }
}
