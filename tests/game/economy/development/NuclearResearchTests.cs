/*
 * Checks nuclear research, where ten paid steps make one missile and the count then starts again.
 * Step n, counted from 0, costs (n + 1) * 50,000. The development panel and the separate nuclear
 * panel each keep their own step count, but pay from the same treasury.
 */
namespace Drovanthe.Game.Tests;

public class NuclearResearchTests : GameFixture
{
    /// <summary>
    /// The money is the exact sum of the ten prices: 50,000 * 55 = 2,750,000. Nine steps take
    /// 2,250,000 and leave 500,000, the price of the last.
    /// </summary>
    [Fact]
    public void TenStepsBuildOneMissile()
    {
        (Me.ulus_money, Me.ulusun_nukleer_sayisi) = (2_750_000, 0);
        NuclearResearch page = Open();
        for (int step = 0; step < 9; step++)
            player.Press(page.up_);
        Assert.Equal((0, 500_000), (Me.ulusun_nukleer_sayisi, Me.ulus_money));

        player.Press(page.up_);
        Assert.Equal((1, 0, 0), (Me.ulusun_nukleer_sayisi, Me.ulus_money, panelUpgrade.instance.bulundugu_level));
        Assert.Equal<Text>(["$ 0", "1"], [panelUpgrade.instance.MoneyText.Text, Hud.instance.nukleer_sayisi_text.Text]);
        Assert.False(player.CanPress(page.up_));
    }

    /// <summary>
    /// The step from 8 to 9 costs 450,000 and is sold, as it yields no missile. The 550,000 left
    /// would cover the last step, so only the full stock can refuse it.
    /// </summary>
    [Fact]
    public void TheLastStepIsNotSoldForAMissileThatTheStockHasNoRoomFor()
    {
        (Me.ulus_money, Me.ulusun_nukleer_sayisi, panelUpgrade.instance.bulundugu_level) = (1_000_000, int.MaxValue, 8);
        NuclearResearch page = Open();
        player.Press(page.up_);
        Assert.False(player.CanPress(page.up_));
        Assert.True(player.Sees("Your stock of missiles is at its limit."));
        // Calls the step without its button, which must refuse too and take no money.
        page.Advance();
        Assert.Equal((550_000, 9), (Me.ulus_money, panelUpgrade.instance.bulundugu_level));
    }

    /// <summary>
    /// Valid steps run from 0 to 9; a value outside them is read as 0.
    /// </summary>
    [Theory]
    [InlineData(7, "7", "$ 400000")]
    [InlineData(10, "0", "$ 50000")]
    [InlineData(-1, "0", "$ 50000")]
    public void AStepSetWhileThePanelIsHiddenIsKeptUnlessItIsDamaged(int saved, string step, string price)
    {
        panelUpgrade.instance.bulundugu_level = saved;
        NuclearResearch page = Open();
        Assert.Equal<Text>([step, price], [page.level_text.Text, page.fiyat_text.Text]);
    }

    /// <summary>
    /// The first step takes 50,000 and leaves 99,999, one short of the second, so the direct call
    /// must change nothing.
    /// </summary>
    [Fact]
    public void TheSeparatePanelCountsItsOwnStepsAndRefusesWhatCannotBePaid()
    {
        Me.ulus_money = 149_999;
        nuclear.instance.nuclear_level_up_ac();
        player.Press(nuclear.instance.Research.up_);
        nuclear.instance.Level_Atla();

        Assert.Equal((99_999, 1, 0), (Me.ulus_money, nuclear.instance.bulundugu_level, panelUpgrade.instance.bulundugu_level));
    }

    private NuclearResearch Open()
    {
        panelUpgrade panel = player.OpenDevelopment("Turkey");
        player.Press("Nuclear");
        return panel.p_nukleer;
    }
}
