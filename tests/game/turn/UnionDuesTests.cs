/*
 * Checks the union's shared pool: what members pay in, whose turn it is to receive, and what
 * happens when the player is at war with the other members. The constructor replaces the members
 * with a known order of three, empties their purses and puts 100 in the pool with Greece next in
 * line, so amounts can be followed exactly.
 */
namespace Drovanthe.Game.Tests;

public class UnionDuesTests : TurnFixture
{
    private readonly Birlik union;

    public UnionDuesTests() : base(unions: true)
    {
        union = Me.Union!;
        union.uyeler.Clear();
        union.uyeler.AddRange([Greece, Syria, Me]);
        (union.siradaki_hak, union.siradaki_hak_id, union.biriken_toplam_para) = (Greece, 0, 100);
        Greece.ulus_money = Syria.ulus_money = Me.ulus_money = 0;
    }

    [Fact]
    public void ThePoolGoesRoundButThePlayersShareWaits()
    {
        // A counter of 1 runs out in this call, so Greece is paid and the counter starts again at
        // 15.
        union.hak_sayaci = 1;
        Turn.Birlik_Kontrol();
        Assert.Equal((100, Syria, 15), (Greece.ulus_money, union.siradaki_hak, union.hak_sayaci));

        Conquer(Syria, Iraq);
        union.biriken_toplam_para = 200;
        Turn.Birlik_Kontrol();
        Assert.Equal((0, 200, Me, 14), (Me.ulus_money, union.biriken_toplam_para, union.siradaki_hak, union.hak_sayaci));

        // The counter goes from 14 to 0 and the turn passes from the player to Greece. Greece
        // still has its first 100, so the player's share has not gone to it.
        Repeat(14, Turn.Birlik_Kontrol);
        Assert.Equal((100, Greece), (Greece.ulus_money, union.siradaki_hak));
    }

    /// <summary>
    /// Both purses of 30,000 go in whole. Tanks are taken 20 at a time and must leave some behind:
    /// 21 become 1, while exactly 20 stay untouched.
    /// </summary>
    [Fact]
    public void EachMemberPaysWhatItCanEvenAtWar()
    {
        Relations.StartWar(Me, Syria);
        Syria.ulus_money = Me.ulus_money = 30_000;
        Region("Greece").Tank.Set(0);
        Region("Syria").Tank.Set(20);
        Home.Tank.Set(21);

        Turn.Birlik_Kontrol();

        Assert.Equal((60_000, 20), (union.biriken_toplam_para, union.biriken_toplam_tank));
        Assert.Equal((1, 1, 20), (Home.Tank.Real, Home.Tank.Shown, Region("Syria").Tank.Real));
        Assert.Equal("$ 0", Hud.instance.textMoney.Text);
    }

    [Fact]
    public void ACollapsedUnionPaysThePlayerAndCanRecover()
    {
        Relations.StartWar(Me, Greece);
        Relations.StartWar(Me, Syria);
        (union.biriken_toplam_jet, Turn.birlik_bu_el_savas_teklifi_yapildimi) = (5, true);
        // With no jets of its own, the region's 5 afterwards can come from nowhere but the pool.
        Home.Jet.Set(0);

        player.EndTurn();
        Assert.Equal((1, 5, 0), (Settings.GetInt(Keys.BirligimYikildimi), Home.Jet.Shown, union.Pool.Sum));
        Assert.False(Turn.birlik_bu_el_savas_teklifi_yapildimi || Hud.instance.button_birlik_kur.IsShown);

        Relations.Befriend(Me, Syria);
        player.EndTurn();
        Assert.Equal(Syria, union.siradaki_hak);
        Assert.True(Hud.instance.button_birlik_kur.IsShown);
    }
}
