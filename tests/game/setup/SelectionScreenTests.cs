/*
 * Exercises the nation selection screen through a simulated player and then reads back the screen,
 * the map and the stored settings. Tests that depend on a setting store it before `OpenSelection`,
 * because opening the screen is the step whose effect they check. Where a game follows,
 * `StartGame` comes last and `Me` shows which nation was really taken. xUnit builds a new instance
 * for each case, so `player` is not shared between them.
 */
namespace Drovanthe.Game.Tests;

public class SelectionScreenTests
{
    private readonly Player player = new();

    private static ulus_secim Screen => ulus_secim.instance;

    [Fact]
    public void TheListAndTheMapBothPickAndOnlyThePickFliesItsFlag()
    {
        player.OpenSelection().Choose(Screen.dropdown, "West Russia");
        // West Russia is one piece of a split country, so picking it flags all four pieces.
        // `Flagged` sorts by name, which is why the expected list is alphabetical and not in map
        // order.
        Assert.Equal(["East Russia", "Middle Russia", "Russia", "West Russia"], Flagged());
        Assert.True(player.Sees("Moscow"));

        player.Tap("Spain");
        Assert.Equal(["Spain"], Flagged());
        // Dropping a pick must also give the country its region's own colour back.
        Assert.Equal(Region("Russia").bolge_renk, Region("Russia").Country.SurfaceColor);

        // Once the game has started, a tap on the map no longer changes the nation, so `Me` is
        // still Spain.
        player.StartGame().Tap("France");
        Assert.Equal("Spain", Me.isim);
        Assert.Empty(Flagged());

        static IEnumerable<string> Flagged() =>
            Scenes.Active.Map.Countries.Where(country => country.Flag is not null).Select(country => country.Name).Order();
    }

    [Theory]
    [InlineData(Keys.Sandbox, false)]
    [InlineData(Keys.CustomSenaryo, true)]
    public void SandboxAndCustomGamesHaveNoUnions(string key, bool toggleIsShown)
    {
        Settings.SetInt(key, 1);
        Settings.SetInt(Keys.BirlikModu, 1);
        player.OpenSelection();

        Assert.Equal(toggleIsShown, Screen.toggle_birlik.IsShown);
        // False in both cases for different reasons: a sandbox hides the toggle, while a custom
        // game shows it but does not let it be pressed. The stored union mode of 1 must not get
        // through either way.
        Assert.False(player.CanPress(Screen.toggle_birlik));
        Assert.False(Options.UnionMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyASavedGameOutsideUnionModeCanBeLoadedAndANewGameIsToldItReplacesIt(bool saved)
    {
        const string Replaces = "A new game's saves will replace the saved game of this scenario.";
        Player player = saved ? SavedGames.With(SavedGames.Sample) : this.player;
        player.OpenSelection();
        // The load button and the warning go together here. In union mode below they part: loading
        // is barred, but the warning stays because the save still exists.
        Assert.Equal((saved, saved), (player.CanPress(Screen.load_Button), player.Sees(Replaces)));

        player.Press("Union mode");
        player.Press("Done");
        Assert.True(Options.UnionMode);
        Assert.Equal((false, saved), (player.CanPress(Screen.load_Button), player.Sees(Replaces)));
        player.Press("Union mode");

        Assert.False(Options.UnionMode);
        Assert.Equal(saved, player.CanPress(Screen.load_Button));
        Assert.DoesNotContain(birlikSecim.instance.birlikler, union => union.birlik_aktifmi);
    }

    [Theory]
    [InlineData(null, "-")]
    [InlineData(0, "0")]
    [InlineData(1_234_567, "1.234.567")]
    public void TheBestScoreIsShown(int? stored, string shown)
    {
        // Null leaves the key unset, which shows "-", unlike a stored score of 0.
        if (stored is { } score)
            Settings.SetInt(Keys.EnYuksekSkor, score);
        player.OpenSelection();

        Assert.Equal(shown, Screen.best_score.Text.ToString());
    }

    [Theory]
    [InlineData(0, 2f, 1, 2f, 1, 1f)]
    [InlineData(1, 1.4f, 0, 0f, 0, 0.122f)]
    public void TheDeviceClassOverridesTheViewSettings(
        int low, float resolution, int relief, float elevation, int water, float level)
    {
        Settings.SetInt(Keys.LowKaliteDevice, low);
        // Starting these keys at 1 means that a 0 found later was written by opening the screen.
        // `HangiSarki` is expected to stay 1, showing that unrelated settings are left alone.
        foreach (string key in new[] { Keys.Resolution, Keys.Bulut, Keys.PostP, Keys.Su, Keys.HangiSarki })
            Settings.SetInt(key, 1);
        player.OpenSelection();

        WorldMap map = Scenes.Active.Map;
        Assert.Equal((resolution, elevation, level), (map.RenderResolution, map.Elevation, map.WaterLevel));
        Assert.Equal((false, MapLook.None), (map.ShowClouds, map.Look));
        Assert.Equal(resolution, Settings.GetFloat(Keys.Resolution));
        Assert.Equal(
            [relief, 0, 0, water, 1],
            new[] { Keys.Yukseklik, Keys.Bulut, Keys.PostP, Keys.Su, Keys.HangiSarki }.Select(Settings.GetInt));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void TheTutorialPlaysTurkeyInTheFirstScenarioAndLeavesTheStoredOne(int stored)
    {
        player.OpenSelection(stored, GameScenes.Tutorial).Tap("France");
        Assert.False(Screen.load_Button.IsShown);
        player.StartGame();

        // The tutorial ignores both the tap on France and the stored scenario: 97 regions is the
        // size of scenario 1, while `Options.Scenario` still gives 3 or 5.
        Assert.Equal(("Turkey", 97, stored), (Me.isim, Tercihler.butun_bolgeler.Count, Options.Scenario));
        Assert.Equal(4, Nation("Russia").ulusun_bolgeleri.Count);
    }
}
