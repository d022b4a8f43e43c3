/*
 * Checks the records a nation keeps about others: relation, points, friends, enemies and starting
 * score. A nation's own setters change its side alone, while the Relations helpers treat the pair
 * together and also clean up truces and requests.
 */
namespace Drovanthe.Game.Tests;

public class NationTests : GameFixture
{
    [Fact]
    public void ALookupReadsTheOneRecordThatWasSet()
    {
        ulus greece = Nation("Greece");
        Me.Iliski_Duzeltme(greece, Diplomacy_Durum.Savas);
        Me.Iliski_Duzeltme_Puan(greece, Diplomacy_Puan.eksi2);

        Assert.Equal([greece], Tercihler.butun_uluslar.Where(Me.IsAtWarWith));
        Assert.Equal(
            greece, Me.diplomacy_iliskiler.Single(record => record.Diplomatik_Iliski != Diplomacy_Durum.Yok).Hangi_ulusla);
        Assert.Equal(greece, Me.diplomacy_puanlar.Single(record => record.Diplomatik_Iliski != Diplomacy_Puan.notr).Hangi_ulusla);
        // Greece's own records are untouched, so a caller that wants both sides changed has to
        // write both.
        Assert.Equal((Diplomacy_Durum.Yok, Diplomacy_Puan.notr), (greece.Iliski_Kontrol(Me), greece.Iliski_Kontrol_Puan(Me)));
    }

    /// <summary>
    /// A nation paired with itself is ignored by each of these calls, so no relation, list entry or
    /// truce comes of it.
    /// </summary>
    [Fact]
    public void NobodyIsTheirOwnFriendOrEnemy()
    {
        Relations.Befriend(Me, Me);
        Relations.StartWar(Me, Me);
        Relations.StartTruce(Me, Me, 3);
        Relations.StepPoints(Me, Me, 1);
        Me.Dusman_Ekle(Me);

        Assert.Equal((Diplomacy_Durum.Yok, Diplomacy_Puan.notr), (Me.Iliski_Kontrol(Me), Me.Iliski_Kontrol_Puan(Me)));
        Assert.Empty(Me.dostlar.Concat(Me.ulusun_dusmanlari));
        Assert.Empty(Truces);
    }

    [Fact]
    public void BefriendingRemovesOnlyThePairsTruceAndRequests()
    {
        (ulus greece, ulus iran) = (Nation("Greece"), Nation("Iran"));
        foreach (ulus other in (ulus[])[greece, iran])
        {
            Relations.StartWar(other, Me);
            Relations.StartTruce(other, Me, 7);
            Requests.Add(new GelenDiplomasi(other, Me, GelenDiplomasi.Truce));
        }

        Relations.Befriend(Me, greece);
        // The second call repeats the first from the other side and must not enter either friend
        // twice.
        Relations.Befriend(greece, Me);

        Assert.True(Me.IsAtPeaceWith(greece) && greece.IsAtPeaceWith(Me));
        Assert.Equal([greece, Me], Me.dostlar.Concat(greece.dostlar));
        Assert.Equal([iran], Me.ulusun_dusmanlari.Concat(greece.ulusun_dusmanlari));
        Assert.Equal(iran, Assert.Single(Truces).Kim);
        Assert.Equal(iran, Assert.Single(Requests).Kim);
    }

    /// <summary>
    /// The score is 10,000,000 divided by the strength in whole thousands: 999,999 counts as 999
    /// and gives 10,010. Below 1000 the divisor would be zero, and the score is 5000 instead.
    /// </summary>
    [Theory]
    [InlineData(999, 5000)]
    [InlineData(1000, 10_000_000)]
    [InlineData(999_999, 10_010)]
    public void TheLastRegionDecidesTheStartingScore(int strength, int score)
    {
        Assert.Equal(10_000_000 / (Me.Guc / 1000), Me.ulus_baslangic_puani);
        // The captured region joins the end of the player's list, so its strength decides the
        // score in place of the sum.
        Region("Greece").Ulus_Degistir(Me);
        Region("Greece").bolge_toplam_askeri_puani = strength;
        Me.Ulus_Baslangic_Puani_Hesapla();
        Assert.Equal(score, Me.ulus_baslangic_puani);
    }
}
