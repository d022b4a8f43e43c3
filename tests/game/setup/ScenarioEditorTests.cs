/*
 * Checks the editor in which the player chooses rivals for a custom game, by tapping countries or
 * by lot. Open asks for a number of rivals and starts as Chile; the tests then tap and press, and
 * read the result from Rivals, the nations that are neither neutral nor the player's, and from
 * Counter, the places still free.
 */
namespace Drovanthe.Game.Tests;

public class ScenarioEditorTests
{
    private readonly Player player = new();

    private static IEnumerable<string> Rivals => Tercihler.butun_uluslar
        .Where(nation => !nation.ulus_naturalmi && !nation.IsPlayer).Select(nation => nation.isim).Order();

    private static string Counter => gameEditor.instance.t_ulus_sayisi.Text.ToString();

    [Fact]
    public void ClicksChooseAndReleaseUpToTheNumberAsked()
    {
        Open(rivals: 2);
        // Chile is the player's own and Canada comes when both places are taken, so neither is
        // chosen. North Brazil stands for the whole of Brazil.
        foreach (string country in new[] { "Chile", "North Brazil", "Peru", "Canada" })
            player.Tap(country);
        Assert.Equal(["Brazil", "Peru"], Rivals);
        Assert.Equal(new Color(1, 1, 1, 0.65f), Region("Brazil").Country.SurfaceColor);
        Assert.True(player.CanPress("Start game"));

        player.Tap("Brazil");
        Assert.Equal(["Peru"], Rivals);
        Assert.Equal(Nation("Brazil").renk, Region("Brazil").Country.SurfaceColor);
        Assert.Equal(("1", false), (Counter, player.CanPress("Start game")));

        // Peru is released too, which brings the counter from 1 back to 2.
        player.Press("Leave neutral");
        Assert.Equal("2", Counter);
    }

    [Fact]
    public void TheLotFillsUpTheChoiceAndTheNeutralNationsLoseTheirColour()
    {
        Settings.SetInt(Keys.Bayraklar, (int)MapStyle.Flags);
        Open(rivals: 5);
        Assert.Equal(MapStyle.OwnFlag, Options.MapStyle);
        player.Press("At random");
        player.Press("Reset");
        Assert.Equal((0, "5", false), (Rivals.Count(), Counter, player.CanPress("Start game")));

        player.Tap("Peru");
        // The lot fills the four places left and must keep Peru, which was chosen by hand.
        player.Press("At random");
        player.Press("Start game");
        Assert.Equal((Oyun_Modları.Sınır, 5, false), (Oyunn.Oyun_Modu, Rivals.Count(), Hud.instance.p_editor.Active));
        Assert.Contains("Peru", Rivals);
        // A neutral nation's regions become fully transparent, and a rival's must not.
        Assert.All(Tercihler.butun_bolgeler.Where(region => !region.IsPlayers), region =>
            Assert.Equal(region.bolgenin_ulusu.ulus_naturalmi, region.Country.SurfaceColor.A == 0));
    }

    /// <summary>
    /// Asking for 60 is cut to the 29 nations there are, and asking for none still lets the game
    /// start.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 29)]
    public void TheEditorCanBeLeftWhateverNumberIsAsked(int asked, int available)
    {
        Open(asked);
        Assert.Equal($"{available}", Counter);

        player.Press("At random");
        player.Press("Start game");
        Assert.Equal((Oyun_Modları.Sınır, available), (Oyunn.Oyun_Modu, Rivals.Count()));
        // Merged countries leave nations without regions in the list, and the lot must not draw
        // one of those.
        Assert.All(Rivals, rival => Assert.True(Nation(rival).HasRegions));
    }

    private void Open(int rivals)
    {
        // The settings go first, because starting the game is what opens the editor with them.
        Settings.SetInt(Keys.CustomSenaryo, 1);
        Settings.SetInt(Keys.CustomSenaryoMillet, rivals);
        player.NewGame(scenario: 3, "Chile");
    }
}
