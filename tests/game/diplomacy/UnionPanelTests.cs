/*
 * Checks the pages of the union panel for members, dues, pool and holder, and how the player takes
 * from the pool. Tests write straight to the nations and the Union object, call Open, and then
 * read labels or press buttons.
 */
namespace Drovanthe.Game.Tests;

public class UnionPanelTests : UnionFixture
{
    [Fact]
    public void FallenAndHostileMembersHaveNoRow()
    {
        Region("Azerbaijan").Ulus_Degistir(Pakistan);
        Pakistan.ulus_money = 1_234_567;
        Open("Members");
        panelBirlik.MemberRow last = Panel.memberRows[2];
        // Pakistan keeps the third row: the fallen member's row is hidden and nothing moves up.
        // Its 2 regions include Azerbaijan's.
        Assert.Equal([true, false, true], Panel.memberRows.Select(row => row.IsShown));
        Assert.Equal("Pakistan 2 1.234.567", $"{last.Member.Label.Text} {last.Regions.Text} {last.Money.Text}");

        Me.AddEnemy(Pakistan);
        Open("Members");
        Assert.Equal([true, false, false], Panel.memberRows.Select(row => row.IsShown));
    }

    [Fact]
    public void ThePagesShowTheDuesThePoolAndItsHolder()
    {
        (Union.siradaki_hak, Union.hak_sayaci, Union.biriken_toplam_petrol) = (Pakistan, 9, 1200);

        Open("Dues");
        Assert.Equal("$30.000 10.000 200 10.000 20 20 3 2", Figures(Panel.DuesTable));
        Open("Pool");
        Assert.Equal("$0 0 1.200 0 0 0 0 0", Figures(Panel.PoolTable));
        Open("Holder");
        Assert.Equal("Pakistan 9", $"{Panel.t_aktifUlus.Label.Text} {Panel.t_kalanAdim.Text}");

        static string Figures(UnionTable table) => string.Join(' ', UnionDue.All.Select(due => table[due].Text));
    }

    [Fact]
    public void EachOpeningAsksAgainWhoMayTakeThePool()
    {
        // The player comes before and after Pakistan, so a button left open or closed by the
        // previous opening would be noticed.
        foreach (ulus holder in new[] { Me, Pakistan, Me })
        {
            Union.siradaki_hak = holder;
            Open();
            Assert.Equal(holder == Me, player.CanPress(Panel.b_kullan_tab));
        }
    }

    [Fact]
    public void EachButtonTakesItsOwnPartOfThePool()
    {
        // Each part gets a different amount, 100 plus its index, so a button that takes the wrong
        // part is noticed.
        foreach (UnionDue due in UnionDue.All)
            Union.Pool[due] = 100 + due.Index;
        Open("Take the pool");

        foreach (UnionDue due in UnionDue.All)
        {
            int before = Held(due);
            player.Press(due.Name.ToString());
            Assert.Equal((before + 100 + due.Index, 0), (Held(due), Union.Pool[due]));
            Assert.False(player.CanPress(due.Name.ToString()));
        }

        Assert.Equal(Me.ulus_money.AsMoney(), Hud.instance.textMoney.Text);
        Assert.False(player.CanPress(Panel.b_kullan_all));
    }

    [Fact]
    public void TakingEverythingStopsAtTheLimitAndShowsTheUnitsAtOnce()
    {
        Unit jets = Me.ulusun_bolgeleri[0][UnitKind.Jet];
        jets.Set(5);
        (Me.ulus_money, Union.biriken_toplam_para, Union.biriken_toplam_jet) = (2_000_000_000, 2_000_000_000, 6);

        Open("Take the pool", "Take everything");

        // Twice 2,000,000,000 exceeds int.MaxValue, so the money stops there, and the pool is
        // emptied all the same. The 5 + 6 jets must appear in Shown as well as in Real.
        Assert.Equal((int.MaxValue, 11, 11, 0), (Me.ulus_money, jets.Real, jets.Shown, Union.Pool.Sum));
    }

    /// <summary>
    /// Units taken from the pool arrive in the player's first region; dues without a unit are read
    /// from the nation's stocks.
    /// </summary>
    private static int Held(UnionDue due) => due.Unit is { } kind ? Me.ulusun_bolgeleri[0][kind].Real : due.StockOf(Me);
}
