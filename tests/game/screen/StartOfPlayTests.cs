/*
 * Checks how play opens once a nation is picked: the camera's distance, the custom sandbox, a
 * loaded game and the tutorial. The two game tests share SetUpCustomSandboxWithFlags and then go
 * different ways, one beginning a new game and the other marking it as loaded first, to show which
 * settings are obeyed in each case.
 */
namespace Drovanthe.Game.Tests;

public class StartOfPlayTests
{
    private readonly Player player = new();

    private static Hud Hud => Hud.instance;

    /// <summary>
    /// Each limit belongs to the nearer step: exactly 400,000 still gives 0.05, and one more gives
    /// 0.1.
    /// </summary>
    [Theory]
    [InlineData(400_000, 0.05f)]
    [InlineData(400_001, 0.1f)]
    [InlineData(1_300_000, 0.1f)]
    [InlineData(1_300_001, 0.17f)]
    public void AStrongerNationIsShownFromFurtherAway(int strength, float zoom) =>
        Assert.Equal(zoom, Tiklamaa.StartZoom(strength));

    [Fact]
    public void ANewCustomSandboxGameOpensTheEditorWithAllTheMoneyAndOnlyTheOwnFlag()
    {
        SetUpCustomSandboxWithFlags();
        player.Begin();

        Assert.Equal(Oyun_Modları.Editor, Oyunn.Oyun_Modu);
        Assert.False(Hud.p_sirayla_oynat.IsShown);
        Assert.True(Tiklamaa.instance.custom_modmu);
        Assert.Equal((2_000_000_000, 1, MapStyle.OwnFlag), (Me.ulus_money, Me.sandbox_durum, Options.MapStyle));
    }

    [Theory]
    [InlineData(true, MapStyle.OwnFlag)]
    [InlineData(false, MapStyle.Flags)]
    public void ALoadedGameKeepsItsMoneyAndItsKindWhateverTheOptionsSay(bool wasCustom, MapStyle style)
    {
        SetUpCustomSandboxWithFlags();
        Settings.SetInt(Keys.LoaddanGeliyor, 1);
        (Tiklamaa.instance.custom_modmu, Me.ulus_money) = (wasCustom, 77);
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;

        // Before the flight to the country a tap on the map must not open the region panel.
        player.Tap("Greece");
        Assert.False(Hud.panel_bolge_bilgi.Active);

        Tiklamaa.instance.FlytoCountry();
        Assert.True(player.CanPress("Next turn"));
        // The options ask for a custom sandbox in both cases, yet the money stays at 77 and the
        // kind as loaded. The loaded kind decides the map style: OwnFlag for a custom game,
        // otherwise the chosen Flags.
        Assert.Equal((77, wasCustom, style), (Me.ulus_money, Tiklamaa.instance.custom_modmu, Options.MapStyle));
    }

    [Fact]
    public void TheTutorialShowsWhatEachPageTalksAboutAndOffersOnlyTheNextPage()
    {
        player.OpenSelection(scene: GameScenes.Tutorial).StartGame().Begin();
        Button[] watched = [Hud.p_sirayla_oynat, Hud.p_nufus, Hud.panel_ordu, Hud.panel_saldir];
        // One string per page, one mark per watched control in the order above; "-xx-" means that
        // p_nufus and panel_ordu are shown.
        foreach (string shown in (string[])["x---", "-x--", "-x--", "-x--", "-x--", "-xx-", "-xxx", "----"])
        {
            player.TryTap("Turkey");
            Assert.Equal(shown, string.Concat(watched.Select(button => button.IsShown ? 'x' : '-')));
            // Single fails if the tap on Turkey opened something or a second control is in reach.
            player.Press(Assert.Single(player.Reachable()));
        }

        player.WaitForScene(GameScenes.Main);
    }

    private void SetUpCustomSandboxWithFlags()
    {
        Settings.SetInt(Keys.CustomSenaryo, 1);
        Settings.SetInt(Keys.CustomSenaryoMillet, 2);
        Settings.SetInt(Keys.Sandbox, 1);
        player.OpenSelection().Pick("Turkey").StartGame();
        // Written after the game has started, so a style other than Flags later on comes from the
        // step under test.
        Settings.SetInt(Keys.Bayraklar, (int)MapStyle.Flags);
    }
}
