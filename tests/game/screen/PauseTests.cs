/*
 * Checks that pausing with the back key and continuing puts the game back where it was, in the
 * map, a running turn, a finished game, the editor, the tutorial and the panels. Most of the
 * checks go through PauseAndExpectNoChange, which compares the mode and the reachable controls
 * before and after. UnionPauseTests makes the same round trip by hand over the union panel, which
 * its fixture opens.
 */
namespace Drovanthe.Game.Tests;

public class PauseTests
{
    private readonly Player player = new();

    private static Hud Hud => Hud.instance;

    [Fact]
    public void TheBackKeyLeavesBeforePlayHasBegun()
    {
        player.OpenSelection().StartGame().Back();
        player.WaitForScene(GameScenes.Main);
    }

    /// <summary>
    /// Two back presses end with the pause panel up and the mode at Bilgi, so it is Continue that
    /// has to switch the map to Sınır.
    /// </summary>
    [Fact]
    public void ContinuingFromTheMapLeadsToTheBorders()
    {
        player.NewGame().Press("Population");
        player.Back();
        player.Back();
        Assert.Equal(Oyun_Modları.Bilgi, Oyunn.Oyun_Modu);

        Continue();
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);
        Assert.True(player.CanPress("Next turn"));
    }

    [Fact]
    public void ContinuingInARunningTurnOffersNoSecondTurn()
    {
        player.NewGame().Back();
        Continue();
        player.Press("Next turn");
        PauseAndExpectNoChange();

        // This time the turn finishes behind the pause panel. One turn has brought step to 2, and
        // Continue must then offer the next turn again.
        player.Back();
        player.WaitUntil(() => Siralama.instance.IsPlayersTurn);
        Continue();
        Assert.Equal(2, Siralama.instance.step);
        Assert.True(player.CanPress("Next turn"));
    }

    [Fact]
    public void APauseInARunningTurnSaysThatTheTurnGoesOn()
    {
        player.NewGame().Press("Next turn");
        player.Back();
        Assert.Equal(("The turn goes on", true), (Title, Hud.panel_duraklama.IsShown));

        player.WaitUntil(() => Siralama.instance.IsPlayersTurn);
        // One more frame after the turn ends gives the open panel the chance to change its title.
        player.Frame();
        Assert.Equal(("Paused", true), (Title, Hud.panel_duraklama.IsShown));
    }

    [Fact]
    public void AFinishedGameStaysFinished()
    {
        player.NewGame();
        Siralama.instance.kazanma = true;
        // Continue leads from the map to Sınır; in Finish it must leave the mode alone, or a won
        // game could be played on.
        Oyunn.Oyun_Modu = Oyun_Modları.Finish;
        PauseAndExpectNoChange();
    }

    [Fact]
    public void TheEditorKeepsItsChoice()
    {
        // Both settings are written before the game starts, which then opens in the editor with
        // two rivals asked for. Greece fills one place, so the choice is still unfinished when the
        // pause comes.
        Settings.SetInt(Keys.CustomSenaryo, 1);
        Settings.SetInt(Keys.CustomSenaryoMillet, 2);
        player.NewGame().Tap("Greece");
        PauseAndExpectNoChange();
        Assert.Equal([Nation("Greece")], gameEditor.instance.secilen_uluslar);
    }

    [Fact]
    public void TheTutorialIsNotSkipped()
    {
        player.OpenSelection(scene: GameScenes.Tutorial).StartGame().Begin().Press("Next");
        PauseAndExpectNoChange();
    }

    [Fact]
    public void EveryPanelOfTheHudSurvivesAPauseAndClosesToTheWholeHud()
    {
        player.NewGame();
        // Taken once, before a panel has been opened, so a control left behind or lost by one
        // panel also fails the comparison for those after it.
        List<Control> wholeHud = player.Reachable();
        Button[] openers =
        [
            Hud.p_haber, Hud.p_oyunBil, Hud.p_skor, Hud.p_bonus, Hud.p_halkMemnuniyet, Hud.p_orduMemnuniyet,
            Hud.OverviewButton, Hud.p_uretim, Hud.p_fabrika, Hud.button_maden, Hud.p_banka, Hud.ExchangeButton,
            Hud.p_my_diplomasi,
        ];
        foreach (Button opener in openers)
        {
            player.Press(opener);
            PauseAndExpectNoChange();
            player.Press("Close");
            Assert.Equal(wholeHud, player.Reachable());
        }
    }

    [Fact]
    public void TheMusicSwitchFollowsAndWritesItsSetting()
    {
        // The setting starts at 1, so a 0 after one press shows that the switch had read it and
        // not just written a fixed value.
        Settings.SetInt(Keys.Music, 1);
        player.NewGame().Press(Hud.p_pause);
        player.Press(Tiklamaa.instance.toggle);
        Assert.Equal(0, Settings.GetInt(Keys.Music));
    }

    private static string Title => Hud.panel_duraklama.Tree().OfType<Dialog>().Single().Title.Text.ToString();

    /// <summary>
    /// Presses the last button in the pause panel's tree, so the order of the buttons there matters
    /// to these tests.
    /// </summary>
    private void Continue() => player.Press(Hud.panel_duraklama.Tree().OfType<Button>().Last());

    /// <summary>
    /// Fits only states in which the next turn is not on offer, because it ends by asserting that
    /// its button cannot be pressed. The controls are compared in order as well as by content.
    /// </summary>
    private void PauseAndExpectNoChange()
    {
        (Oyun_Modları mode, List<Control> controls) = (Oyunn.Oyun_Modu, player.Reachable());
        player.Back();
        Continue();
        Assert.Equal(mode, Oyunn.Oyun_Modu);
        Assert.Equal(controls, player.Reachable());
        Assert.False(player.CanPress(Hud.p_sirayla_oynat));
    }
}

public class UnionPauseTests : UnionFixture
{
    [Fact]
    public void APauseOverTheUnionPanelReturnsToItAndItClosesToTheWholeHud()
    {
        List<Control> wholeHud = player.Reachable();
        Open();
        List<Control> union = player.Reachable();
        player.Back();
        player.Press("Continue");
        // Sınır is also the mode of the bare map, so it takes the list of reachable controls to
        // show that the union panel is back.
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);
        Assert.Equal(union, player.Reachable());

        player.Press("Close");
        Assert.Equal(wholeHud, player.Reachable());
        Assert.True(player.CanPress("Next turn"));
    }
}
