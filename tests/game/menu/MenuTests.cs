/*
 * Covers the main menu: the first start, settings, scenarios, language and the ways out of it.
 * Each test has its own Player, and some write to Settings before the menu opens to imitate what
 * an earlier run left behind. Presses then change Options and Settings, and Restart shows whether
 * a choice was stored or lived only on screen. One test goes on into a game to see that the
 * options reach the map.
 */
namespace Drovanthe.Game.Tests;

public class MenuTests
{
    private readonly Player player = new();

    private static Menu Menu => Menu.instance;

    [Fact]
    public void ANewcomerGetsTheDefaultsAndTheGiftOnce()
    {
        player.Enter(GameScenes.Main);
        // Play stays closed until the gift has been taken. After the restart it is open at once
        // and the vault still holds 65, so the gift is not added again.
        Assert.False(player.CanPress("Play"));
        Assert.Equal(
            (1, Difficulty.Normal, Government.None, MapStyle.Colours, 1, 2),
            (Options.Scenario, Options.Difficulty, Options.GovernmentForm, Options.MapStyle,
                Settings.GetInt(Keys.TextColor), Settings.GetInt(Keys.CustomSenaryoMillet)));
        player.Press("Take the gold");
        Assert.Equal("65", Menu.t_gold.Text);

        Assert.True(player.Restart().CanPress("Play"));
        Assert.Equal(65, Options.VaultGold);
    }

    [Theory]
    [InlineData("Save automatically", Keys.AutoSave)]
    [InlineData("Sandbox game", Keys.Sandbox)]
    [InlineData("Give my country this name", Keys.ManuelName)]
    [InlineData("Music and sound", Keys.Music)]
    public void TheFirstSwitchIsStoredEvenWhenTheStartMovedNone(string caption, string key)
    {
        // Music is off in every row, so it may start only when its own switch is pressed. The
        // other keys have no stored value, and the first press must still write 1.
        Settings.SetInt(Keys.Music, 0);
        player.OpenMenu().Press("Settings");
        player.Press(caption);
        Assert.Equal((1, key == Keys.Music), (Settings.GetInt(key), MusicPlayer.instance.audio_.IsPlaying));
    }

    /// <summary>
    /// The choices are checked twice after the restart: in the menu's own texts and switches, and
    /// on the map of a started game.
    /// </summary>
    [Fact]
    public void OptionsSurviveARestartAndReachTheGame()
    {
        player.OpenMenu().Press("Settings");
        foreach (string caption in (string[])["Hard", "Farming", "Flags", "Save automatically", "3 turns"])
            player.Press(caption);
        player.Press(Menu.toggle_ulkeadi);
        player.Press(Menu.toggleLowKaliteDevice);
        player.Press(Menu.toggle_text_color);
        player.Type(Menu.ulkeAdi, "Işık");
        // Closing also ends the typing, which is what stores the name.
        player.Press("Close");
        player.Press("Scenario");
        player.Press("The Americas");

        Player again = player.Restart();
        Assert.True(again.Sees("Hard · Farming") && again.Sees("The Americas"));
        again.Press("Settings");
        Assert.True(Menu.toggle_auto.IsOn && Menu.toggleBayrak.IsOn && again.Sees("every third turn") && again.Sees("White"));
        Assert.Equal("Işık", Menu.ulkeAdi.Text);
        again.Press("Close");
        again.Press("Play");
        again.WaitForScene(GameScenes.Game);
        again.Pick("Canada").StartGame().Begin();
        WorldMap map = Scenes.Active.Map;
        // The label shows the chosen name in place of Canada, the white comes from the text colour
        // switch, and the elevation is 0 with the switch for weak devices on.
        Assert.Equal(("Işık", Color.White, 0), (map.Find("Canada")!.Label, map.LabelColor, map.Elevation));
        Assert.NotNull(map.Find("Mexico")!.Flag);
    }

    [Fact]
    public void UnknownValuesFallBackAndTheChosenAlternativeIsLocked()
    {
        // None of these values is one that the menu writes itself. The menu must open with usable
        // choices in spite of them.
        Settings.SetString(Keys.YonetimSekli, "kapitalist");
        Settings.SetInt(Keys.Bayraklar, 4);
        Settings.SetInt(Keys.OyunZorlugu, 9);
        Settings.SetInt(Keys.Music, 2);
        player.OpenMenu().Press("Settings");
        // The stored 2 for music is neither corrected nor taken as on: it stays as it is and
        // nothing plays.
        Assert.Equal((Government.None, true, 2), (Options.GovernmentForm, Menu.toggleYok.IsOn, Settings.GetInt(Keys.Music)));
        Assert.False(player.CanPress(Menu.toggleNone) || player.Sees("Computer nations"));
        Assert.False(MusicPlayer.instance.audio_.IsPlaying);

        player.Press(Menu.toggleAskeri);
        Assert.Equal(Government.Military, Options.GovernmentForm);
        // The chosen form cannot be pressed, so a press cannot switch it off and leave none
        // chosen. The one given up becomes free again.
        Assert.True(player.CanPress(Menu.toggleNone) && !Menu.toggleNone.IsOn && !player.CanPress(Menu.toggleAskeri));
    }

    [Fact]
    public void OneScenarioStaysChosenAndOnlyACustomOneTakesANumberOfRivals()
    {
        // A stored number above the slider's end is brought down to Max and written back as the
        // menu opens.
        Settings.SetInt(Keys.CustomSenaryoMillet, 500);
        player.OpenMenu().Press("Scenario");
        Assert.Equal(Menu.customSceneSlider.Max, Settings.GetInt(Keys.CustomSenaryoMillet));
        player.Press(Menu.ScenarioToggles[3]);
        // The second press on the same scenario must not clear it. Position 3 is stored as 4,
        // because scenarios count from 1.
        player.Press(Menu.ScenarioToggles[3]);
        Assert.Equal(4, Options.Scenario);
        Assert.Equal([false, false, false, true, false], Menu.ScenarioToggles.Select(choice => choice.IsOn));

        // The slider is locked until the custom scenario is switched on.
        Assert.False(player.CanPress(Menu.customSceneSlider));
        player.Press(Menu.toggleSC);
        player.Slide(Menu.customSceneSlider, 7);
        Assert.Equal((1, 7), (Settings.GetInt(Keys.CustomSenaryo), Settings.GetInt(Keys.CustomSenaryoMillet)));
    }

    [Fact]
    public void TheCountryNameIsStoredWhenTheTypingEndsAndNotAtEveryKey()
    {
        List<string> logged = [];
        player.OpenMenu().Press("Settings");
        // The log receives the name at each store, so its length shows that there were three
        // stores and not one for each key.
        Log.Written += logged.Add;
        try
        {
            player.Type(Menu.ulkeAdi, "Işık");
            Assert.Equal("", Settings.GetString(Keys.ManuelUlkeAdi));
            // Typing ends in three ways, and each must store: Enter, a press on another control,
            // and closing the page. New text is added to what the field already holds.
            player.PressKey(Key.Enter);
            Assert.Equal("Işık", Settings.GetString(Keys.ManuelUlkeAdi));

            player.Type(Menu.ulkeAdi, " Yurdu");
            player.Press(Menu.toggle_auto);
            Assert.Equal("Işık Yurdu", Settings.GetString(Keys.ManuelUlkeAdi));
            player.Type(Menu.ulkeAdi, "m");
            player.Press("Close");
            Assert.Equal("Işık Yurdum", Settings.GetString(Keys.ManuelUlkeAdi));
        }
        finally
        {
            // Log.Written is static and outlives the test, so the handler has to go even when an
            // assertion fails.
            Log.Written -= logged.Add;
        }

        Assert.Equal(["Işık", "Işık Yurdu", "Işık Yurdum"], logged);
    }

    [Fact]
    public void TheLanguageChangesAtOnceAndIsRemembered()
    {
        player.OpenMenu().Press("Language");
        player.Press("Türkçe");
        player.Press("Close");
        // The summary line changes without a restart. The restart then shows that the language was
        // stored.
        Assert.Contains("Normal · Doktrinsiz", TextsOnScreen());
        player.Restart();
        Assert.Contains("Oyna", TextsOnScreen());
    }

    [Fact]
    public void AnIdleMenuHasNothingToDraw()
    {
        // The versions of the scene and its map must stand still for a second. A control that
        // wrote its state anew at each frame would raise them.
        player.OpenMenu();
        (long, long) before = (Scenes.Active.Version, Scenes.Active.Map.Version);
        player.Wait(1);
        Assert.Equal(before, (Scenes.Active.Version, Scenes.Active.Map.Version));
    }

    [Fact]
    public void ItLeadsToTheTutorialAndOut()
    {
        player.OpenMenu().Press("Quit");
        // Here quitting is only recorded, so the same menu can go on to the tutorial.
        Assert.True(player.HasQuit);
        player.Press("Tutorial");
        player.WaitForScene(GameScenes.Tutorial);
    }
}
