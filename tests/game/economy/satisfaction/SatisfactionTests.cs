/*
 * Covers the public's and the army's satisfaction, the steps that move them and the festival that
 * raises the public's for money. The steps are called directly on memnuniyet, while the festival
 * goes through its panel, with HoldFestival as the shared way in. Some tests plant a region income
 * of 1, a value no calculation here would give, to see whether the incomes were worked out again.
 * The festival tests also let time pass, since the panel closes on a timer.
 */
namespace Drovanthe.Game.Tests;

public class SatisfactionTests : GameFixture
{
    /// <summary>
    /// The starts of 21 and 99 lie one inside the bounds, so steps in one direction are cut short:
    /// 21 less 10 gives 20, and 99 plus 5 gives 100.
    /// </summary>
    [Theory, InlineData(60), InlineData(21), InlineData(99)]
    public void EveryStepMovesWhatItsNameSaysWithinTheBounds(int start)
    {
        Dictionary<string, int> amounts =
            new() { ["Bir"] = 1, ["Iki"] = 2, ["Uc"] = 3, ["Bes"] = 5, ["On"] = 10, ["Onbes"] = 15 };
        // The steps are found by name, as in Halk_On_Puan_Azalt: whom it moves, by how much, and
        // which way. The count keeps a renamed step from dropping out unnoticed, and an unknown
        // number word throws.
        var steps = typeof(memnuniyet).GetMethods().Where(method => method.Name.Contains("_Puan_")).ToList();
        Assert.Equal(22, steps.Count);
        foreach (var step in steps)
        {
            string[] words = step.Name.Split('_');
            int moved = Math.Clamp(start + (words[3] == "Yukselt" ? 1 : -1) * amounts[words[1]], 20, 100);
            // Both values are set back before each step, so a step that also moved the other one
            // would show.
            Me.ulusun_halk_memnuniyet_yuzde = Me.ulusun_ordu_memnuniyet_yuzde = start;
            step.Invoke(memnuniyet.instance, null);
            Assert.Equal(
                words[0] == "Halk" ? (moved, start) : (start, moved),
                (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde));
        }
    }

    [Fact]
    public void AStepRecomputesOnlyItsOwnEffect()
    {
        bolge turkey = Region("Turkey");
        (turkey.bolge_geliri_baslangic, Me.ulusun_ordu_memnuniyet_yuzde) = (10_000, 50);
        memnuniyet.instance.Halk_On_Puan_Azalt();
        // The public falls from 100 to 90, so the income is 90 % of its base. The army's effect
        // stays 0 although its satisfaction was set to 50.
        Assert.Equal((9000, 0), (turkey.bolge_geliri, turkey.bolge_orduGelistirme_toplam_etkisi));

        turkey.bolge_geliri = 1;
        memnuniyet.instance.Ordu_Bes_Puan_Yukselt();
        // The effect is the distance from 100, here 55 - 100 = -45, and the planted income of 1
        // survives.
        Assert.Equal((1, -45), (turkey.bolge_geliri, turkey.bolge_orduGelistirme_toplam_etkisi));
        Assert.Equal<Text>(["90", "55"], [Hud.instance.halk_memnuniyet_text.Text, Hud.instance.ordu_memnuniyet_text.Text]);
    }

    [Theory, InlineData(400_000, 60, 70), InlineData(900_000, 95, 100), InlineData(400_000, 100, 100)]
    public void OnePressHoldsOneFestivalAndThePanelClosesByItself(int money, int before, int after)
    {
        (Me.ulus_money, Me.ulusun_halk_memnuniyet_yuzde) = (money, before);
        Region("Turkey").bolge_geliri = 1;
        Text shown = Hud.instance.halk_memnuniyet_text.Text;
        PublicSatisfactionPanel panel = HoldFestival();
        // A second click on the same spot. With 900,000 the money would pay for another festival,
        // so the panel itself has to prevent it.
        player.Click(panel.b_festival.Bounds.Center);
        Assert.Equal((money - 400_000, after), (Me.ulus_money, Me.ulusun_halk_memnuniyet_yuzde));

        // Unlike a step of satisfaction, a festival leaves the incomes and the read-out to their next refresh.
        Assert.Equal(1, Region("Turkey").bolge_geliri);
        Assert.Equal(shown, Hud.instance.halk_memnuniyet_text.Text);

        // The notice still stands after 2 seconds. Half a second later the panel has closed and
        // the read-out is refreshed.
        player.Wait(2);
        Assert.True(panel.festival_duzenlendi.IsShown);
        player.Wait(0.5f);
        Assert.Equal($"{after}", Hud.instance.halk_memnuniyet_text.Text);

        player.Press(Hud.instance.p_halkMemnuniyet);
        Assert.False(panel.festival_duzenlendi.IsShown);
        Assert.Equal(Me.ulus_money >= 400_000, player.CanPress(panel.b_festival));
    }

    /// <summary>Money is the festival's only test, also at the start of a game, where the public is at its highest.</summary>
    [Theory, InlineData(399_999, false), InlineData(400_000, true)]
    public void TheMoneyAloneOffersTheFestival(int money, bool offered)
    {
        // Guards the premise: at 100 a festival gains nothing, yet it must be offered.
        Assert.Equal(100, Me.ulusun_halk_memnuniyet_yuzde);
        Me.ulus_money = money;
        player.Press(Hud.instance.p_halkMemnuniyet);
        Assert.Equal(offered, player.CanPress(PublicSatisfactionPanel.instance.b_festival));
        Assert.True(player.Sees("Public satisfaction +10"));
    }

    [Fact]
    public void AFestivalClosedEarlyLeavesTheNextPanelAlone()
    {
        Me.ulus_money = 400_000;
        HoldFestival();
        player.Press("Close");
        player.OpenDevelopment("Turkey");
        // Waits beyond the time at which the festival would have closed its panel. A timer still
        // running would end the Upgrade mode.
        player.Wait(3);
        Assert.Equal(Oyun_Modları.Upgrade, Oyunn.Oyun_Modu);
    }

    /// <summary>
    /// Needs at least 400,000 in the treasury, and leaves the panel open with its closing timer
    /// running.
    /// </summary>
    private PublicSatisfactionPanel HoldFestival()
    {
        player.Press(Hud.instance.p_halkMemnuniyet);
        player.Press("Hold a festival");
        return PublicSatisfactionPanel.instance;
    }
}
