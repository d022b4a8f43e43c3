/*
 * Checks the development panel: which building a button raises, what it costs, whom it pleases and
 * where the levels end. Building levels belong to the region whose panel was opened, while spy
 * levels belong to the nation. The tests open the panel for a region, press the tab that holds the
 * wanted row and then compare levels, money and texts.
 */
namespace Drovanthe.Game.Tests;

public class BuildingTests : GameFixture
{
    private static bolge Turkey => Region("Turkey");

    /// <summary>
    /// Ten levels are bought of each building, and the money is ample, so a button that is off
    /// afterwards is off because of the limit.
    /// </summary>
    [Fact]
    public void EachButtonRaisesItsOwnBuildingToTenAndNoFurther()
    {
        Me.ulus_money = 10_000_000;
        panelUpgrade panel = player.OpenDevelopment("Turkey");
        (string Tab, Building[] Buildings)[] tabs =
            [("Army", Building.Military[..5]), ("Economy", Building.Economic), ("Civil defence", [Building.CivilDefence])];
        foreach ((string tab, Building[] buildings) in tabs)
        {
            // Rows can be pressed only while their tab is open, so the tab comes first.
            player.Press(tab);
            foreach (Building building in buildings)
            {
                for (int level = 0; level < 10; level++)
                    player.Press(panel.RowOf(building));
                Assert.Equal(10, Turkey[building]);
                Assert.False(player.CanPress(panel.RowOf(building)));
            }
        }

        Assert.Equal(10_000_000 - 1_000_000 - 950_000 - 2_500_000, Me.ulus_money);
        // The texts must agree with the totals stored on the region, which are compared next.
        Assert.Equal<Text>(
            ["% 30", "% 130", "50.000"],
            [panel.Ordu_Toplam_Etki.Text, panel.Ekonomi_Toplam_Etki.Text, panel.t_levelBasiAsker.Text]);
        Assert.Equal((30, 130), (Turkey.bolge_orduGelistirme_toplam_etkisi, Turkey.bolge_ekonomiGelistirme_toplam_etkisi));
    }

    /// <summary>
    /// The 30,000 pay for exactly one training centre and one health level. The first raises the
    /// army's contentment by 2, the second the people's, and neither touches the other.
    /// </summary>
    [Fact]
    public void ALevelGoesToTheTappedRegionAndPleasesThoseItServes()
    {
        bolge greece = Region("Greece");
        greece.Ulus_Degistir(Me);
        (Me.ulus_money, Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde) = (30_000, 50, 50);
        panelUpgrade panel = player.OpenDevelopment("Greece");

        player.Press(panel.RowOf(Building.TrainingCentre));
        Assert.Equal((50, 52), (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde));
        Assert.False(player.CanPress(panel.RowOf(Building.Research)));

        player.Press("Economy");
        player.Press(panel.RowOf(Building.Health));
        Assert.Equal((52, 52), (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde));
        // Turkey is the player's as well, but the level must land in the region whose panel is
        // open.
        Assert.Equal((1, 0), (greece[Building.Health], Turkey[Building.Health]));
        Assert.Equal<Text>(["$ 0", "$ 0"], [panel.MoneyText.Text, Hud.instance.textMoney.Text]);
    }

    /// <summary>
    /// Starts one below the limit, so a single press reaches 200 and must switch the button off
    /// although 215,000 remain.
    /// </summary>
    [Fact]
    public void SpyLevelsBelongToTheNationAndEndAtTwoHundred()
    {
        (Me.ulusun_casus_level, Me.ulusun_ordu_memnuniyet_yuzde) = (199, 50);
        panelUpgrade panel = player.OpenDevelopment("Turkey");
        player.Press(panel.SpyRow);
        player.Press(panel.CounterSpyRow);

        Assert.Equal((200, 1), (Me.ulusun_casus_level, Me.ulusun_anticasus_level));
        Assert.Equal((215_000, 54), (Me.ulus_money, Me.ulusun_ordu_memnuniyet_yuzde));
        Assert.False(player.CanPress(panel.SpyRow));
    }

    [Fact]
    public void ThePanelAlwaysOpensOnItsArmyTab()
    {
        panelUpgrade panel = player.OpenDevelopment("Turkey");
        player.Press("Nuclear");
        player.Press("Close");
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);

        player.OpenDevelopment("Turkey");
        // The spy row sits on the army tab, so seeing it proves that the nuclear tab was not kept
        // from the last visit.
        Assert.True(panel.SpyRow.IsShown);
        Assert.Equal("$ 250.000", panel.MoneyText.Text);
    }

    [Fact]
    public void ConscriptionStartsOnAndTheChoiceOutlastsTheGame()
    {
        Assert.Equal(1, Settings.GetInt(Keys.SivilAktif));
        Toggle conscription = player.OpenDevelopment("Turkey").sivilAktiflik;
        player.Press("Civil defence");
        player.Press(conscription);

        // The choice is kept in the settings and not in the game's state, so a new game must leave
        // it at 0.
        player.NewGame();
        Assert.Equal(0, Settings.GetInt(Keys.SivilAktif));
    }
}
