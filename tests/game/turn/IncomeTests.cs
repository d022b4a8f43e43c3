/*
 * Checks the money and goods that a turn brings: region income, payments from allies, the
 * difficulty bonus, and the yield of government, mines, factory and conscription. Most tests call
 * a single step of `Turn` directly, so that nothing else in a turn alters the sums; those that end
 * a whole turn check how the steps work together or what the screen shows. `Grow` and `Conquer`
 * set the number of regions that the amounts depend on.
 */
namespace Drovanthe.Game.Tests;

public class IncomeTests : TurnFixture
{
    [Fact]
    public void LargerNationsKeepLessOfTheirIncome()
    {
        // An income of 1001 exposes the rounding, which happens per region before adding up: with
        // 11 regions each gives 80 percent, 800.8 cut to 800, so 8800 and not 8808. From 21
        // regions the share is 60 percent, at 41 it is 50 and at 61 it is 40.
        foreach (bolge region in Tercihler.butun_bolgeler)
            region.bolge_geliri_baslangic = 1001;
        (int Regions, int Income)[] cases = [(10, 10_010), (11, 8800), (20, 16_000), (21, 12_600), (41, 20_500), (61, 24_400)];
        foreach ((int regions, int income) in cases)
        {
            Grow(Greece, regions);
            Greece.ulus_money = 0;
            Turn.ParalariDagit();
            Assert.Equal(income, Greece.ulus_money);
        }
    }

    [Fact]
    public void TheIncomeCardDoesNotCoverTheAttackButton()
    {
        player.EndTurn();
        // Greece starts as a neutral, so this is cleared before the war begins.
        Greece.ulus_naturalmi = false;
        Relations.StartWar(Me, Greece);
        player.Tap("Greece");

        Assert.True(Turn.p_backgroundKazanc.IsShown);
        Assert.True(player.CanPress(Hud.instance.panel_saldir));
    }

    [Fact]
    public void TheIncomeCardShowsTheGainsForAWhile()
    {
        Grow(Greece, 30);
        // Syria now holds Iraq's land too and pays 15,000 beside Greece's 300,000, which makes the
        // 315,000 on the card. Iraq is befriended below but has no regions and pays nothing.
        Conquer(Iraq, Syria);
        foreach (ulus ally in (ulus[])[Greece, Syria, Iraq])
            Relations.Befriend(Me, ally);
        (Home.bolge_geliri_baslangic, Home.toplam_elmas, Me.ulus_money, Turn.step) = (20_000, 12, 0, 11);
        Home.Piyade.Set(300_000);

        Turn.ParalariDagit();

        Assert.Equal((335_000, 0), (Me.ulus_money, Home.toplam_elmas));
        // The player's money is 20,000 from Home plus 315,000 from allies. The 12 diamonds are
        // collected, leaving the region with 0.
        Assert.All(["+$ 20.000", "+$ 315.000", "12", "-5.000", "$ 335.000"], text => Assert.Contains(text, TextsOnScreen()));

        player.Wait(2);
        Turn.step = 10;
        // Two seconds into the first showing, this second call starts the time anew: the card is
        // still there 3.2 seconds later and gone after 3.4. At step 10 the grain cost is not
        // shown.
        Turn.ParalariDagit();
        player.Wait(3.2f);
        Assert.True(Turn.text_para_kazanc.IsShown && !Turn.text_tahil_gider.IsShown);
        player.Wait(0.2f);
        Assert.False(Turn.text_para_kazanc.IsShown);
    }

    /// <summary>
    /// Payments rise at 3, 10, 20 and 30 regions, with both sides of each limit tested. Home earns
    /// nothing here, so the player's money is the ally's payment alone.
    /// </summary>
    [Theory]
    [InlineData(2, 15_000)]
    [InlineData(3, 20_000)]
    [InlineData(9, 20_000)]
    [InlineData(10, 40_000)]
    [InlineData(19, 40_000)]
    [InlineData(20, 80_000)]
    [InlineData(29, 80_000)]
    [InlineData(30, 300_000)]
    public void AnAllyPaysByItsSize(int regions, int payment)
    {
        Grow(Greece, regions);
        Relations.Befriend(Me, Greece);
        (Home.bolge_geliri_baslangic, Me.ulus_money) = (0, 0);
        Turn.ParalariDagit();
        Assert.Equal(payment, Me.ulus_money);
    }

    [Fact]
    public void ASandboxRefillsTheMoneyEvenInATurnWithoutGains()
    {
        (Me.sandbox_durum, Me.ulus_money, Home.bolge_geliri_baslangic) = (1, 5, 0);
        // The refill does not count as a gain, so the card stays hidden although the new amount is
        // shown.
        Turn.ParalariDagit();
        Assert.True(player.Sees("$ 2.000.000.000") && !Turn.p_backgroundKazanc.IsShown);
    }

    /// <summary>
    /// Easy halves the money and cuts towards zero, so -3 becomes -1. Normal adds a bonus by number
    /// of regions, 50,000 at 4 and 100,000 from 5. Hard doubles: 1.5 billion would overflow an
    /// `int`, so the result stops at `int.MaxValue`.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 1, -3, -1)]
    [InlineData(Difficulty.Normal, 4, 1, 50_001)]
    [InlineData(Difficulty.Normal, 5, 0, 100_000)]
    [InlineData(Difficulty.Normal, 9, 0, 100_000)]
    [InlineData(Difficulty.Normal, 10, 0, 200_000)]
    [InlineData(Difficulty.Normal, 14, 0, 200_000)]
    [InlineData(Difficulty.Normal, 15, 0, 250_000)]
    [InlineData(Difficulty.Normal, 19, 0, 250_000)]
    [InlineData(Difficulty.Normal, 20, 0, 300_000)]
    [InlineData(Difficulty.Normal, 24, 0, 300_000)]
    [InlineData(Difficulty.Normal, 25, 0, 350_000)]
    [InlineData(Difficulty.Normal, 29, 0, 350_000)]
    [InlineData(Difficulty.Normal, 30, 0, 400_000)]
    [InlineData(Difficulty.Normal, 34, 0, 400_000)]
    [InlineData(Difficulty.Normal, 35, 0, 500_000)]
    [InlineData(Difficulty.Normal, 39, 0, 500_000)]
    [InlineData(Difficulty.Normal, 40, 0, 600_000)]
    [InlineData(Difficulty.Hard, 1, 1001, 2002)]
    [InlineData(Difficulty.Hard, 1, 1_500_000_000, int.MaxValue)]
    public void TheDifficultyChangesOnlyTheComputersMoney(Difficulty difficulty, int regions, int before, int after)
    {
        Settings.SetInt(Keys.OyunZorlugu, (int)difficulty);
        Grow(Greece, regions);
        Greece.ulus_money = Me.ulus_money = before;
        Turn.Zorluga_Gore_Para();
        Assert.Equal((after, before), (Greece.ulus_money, Me.ulus_money));
    }

    [Fact]
    public void AMilitaryGovernmentNeverArmsTheHolderOfItsCapital()
    {
        Settings.SetString(Keys.YonetimSekli, Government.Military);
        bolge other = Region("Syria");
        other.Ulus_Degistir(Me);
        foreach (Unit unit in Home.Units.Concat(other.Units))
            unit.Set(0);

        Turn.Yonetim_Sekli_Kontrol();
        Home.Ulus_Degistir(Greece);
        Repeat(2, Turn.Yonetim_Sekli_Kontrol);

        // Home keeps the one issue it got while the player held it; the two later calls add
        // nothing to it. Syria ends with two issues, such as 4000 for 2000.
        Assert.Equal([2000, 10, 12, 3, 1], UnitKind.Fighting.Select(kind => Home[kind].Shown));
        Assert.Equal([4000, 20, 24, 6, 2], UnitKind.Fighting.Select(kind => other[kind].Real));
    }

    [Fact]
    public void ATurnWorksTheFarmsMinesFactoryConscriptionAndCommander()
    {
        Settings.SetString(Keys.YonetimSekli, Government.Farming);
        Settings.SetInt(Keys.KomOk, 1);
        Settings.SetInt(Keys.KomutanHealth, 3);
        Settings.SetInt(Keys.KomutanGrain, 2);
        Settings.SetInt(Keys.SivilAktif, 1);
        (Turn.komutanYuzde, silahFabrikasi.instance.sfSeviye, Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (95, 1, 0, 0);
        (Home.isBakir, Home.isDemir, Home.OrduGelistirme.bolgenin_sivil_level) = (true, true, 2);
        Home.Piyade.Set(0);

        player.EndTurn();

        Assert.Equal((22_000, 350), (Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari));
        // Home is marked for both copper and iron, yet only copper is mined.
        Assert.Equal((30, 0), (Me.ulus_bakir_miktari, Me.ulus_demir_miktari));
        // Conscription yields 5000 per level, so level 2 gives 10,000.
        Assert.Equal((10_000, 2000), (Home.Piyade.Shown, silahFabrikasi.instance.fabrika_mevcut_piyade));
        Assert.Equal("98", Hud.instance.t_komutanYuzde.Text);
        player.EndTurn();
        // The commander gains 3 a turn, from 95 to 98; the next gain would reach 101 and is capped
        // at 100.
        Assert.Equal(100, Turn.komutanYuzde);
    }
}
