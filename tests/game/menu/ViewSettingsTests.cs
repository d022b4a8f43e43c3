/*
 * Works the controls of the pause menu and of the map settings through a simulated `Player`, and
 * reads the effect from the active map, the music player and the stored settings. Some view
 * settings belong to the person and must outlast a game, while others return to their defaults
 * with the next one. Controls exist once a game runs and its panel is open, so the tests start
 * with `NewGame` and then press the panel's button.
 */
namespace Drovanthe.Game.Tests;

public class ViewSettingsTests
{
    private readonly Player player = new();

    /// <summary>
    /// Looked up at each use, so after a second `NewGame` the checks read the scene that is active
    /// then.
    /// </summary>
    private static WorldMap Map => Scenes.Active.Map;

    private static Resolution View => Resolution.instance;

    [Fact]
    public void EachControlActsOnTheMapAndThePersonalOnesOutlastTheGame()
    {
        player.NewGame().Press("Pause");
        player.Slide(View.slider_resolution_sayisi_belirle.Slider, 1);
        player.Slide(View.slider_touchsensitivity_sayisi_belirle.Slider, 0.2);
        player.Slide(View.slider_touchscreensensitivity_sayisi_belirle.Slider, 6.5);
        player.Slide(View.slider_zoomsensitivity_sayisi_belirle.Slider, 0.4);
        foreach (Toggle toggle in (Toggle[])[View.toggleYukseklik, View.toggleBulut, View.toggleSu])
            player.Press(toggle);
        player.Choose(View.dropdown, "Vice");
        Assert.Equal((1, 0, true, MapLook.Vice), (Map.RenderResolution, Map.Elevation, Map.ShowClouds, Map.Look));
        // The same check runs before and after the second `NewGame`, which shows that these four
        // values are kept while the ones compared above go back.
        AssertPersonalSettings();

        player.NewGame().Press("Pause");
        Assert.Equal((2, 2, false, MapLook.None), (Map.RenderResolution, Map.Elevation, Map.ShowClouds, Map.Look));
        Assert.True(player.Sees("2.00"));
        AssertPersonalSettings();

        void AssertPersonalSettings()
        {
            // The slider stands at 6.5, but the threshold of the map is the whole number 6; the
            // label still shows 6.50.
            Assert.Equal((0.2f, 6, 0.4f, 1), (Map.DragSensitivity, Map.DragThreshold, Map.ZoomSensitivity, Map.WaterLevel));
            Assert.True(player.Sees("6.50"));
        }
    }

    /// <summary>
    /// The label is the track's index plus one. From 0 the next is 1, from 3 it goes round to 0,
    /// and a stored 7 stays as it is while the first track plays.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Music/1", "2")]
    [InlineData(3, 0, "Music/0", "1")]
    [InlineData(7, 7, "Music/0", "1")]
    public void TheTracksGoRoundAndTheSwitchSilencesThem(int before, int after, string clip, string shown)
    {
        Settings.SetInt(Keys.HangiSarki, before);
        player.NewGame().Press("Pause");
        player.Press("Next track");
        SoundSource music = MusicPlayer.instance.audio_;
        Assert.Equal(
            (after, clip, shown, true),
            (Settings.GetInt(Keys.HangiSarki), music.Clip?.Path, View.t_songnumber.Text.ToString(), music.IsPlaying));

        // Once the sound is off, changing the track must not start it again.
        player.Press("Music and sound");
        player.Press("Next track");
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void TheMapSettingsChangeTheMapAndCloseToTheBorders()
    {
        player.NewGame().Press("Map settings");
        Color before = Map.FrontierColor;
        player.Press("Toggle Earth");
        player.Press("Toggle Labels");
        player.Press("  Change Color");
        ColorPicker picker = OzelliklerGenel.instance.colorPicker;
        player.Press(picker);
        player.Press("  Close ");
        Assert.NotEqual(before, Map.FrontierColor);
        Assert.Equal(
            (false, false, picker.Color, Oyun_Modları.Sınır),
            (Map.ShowEarth, Map.ShowLabels, Map.FrontierColor, Oyunn.Oyun_Modu));

        // The picker was open when the panel closed, so opening the panel again must not bring it
        // back.
        player.Press("Map settings");
        Assert.False(picker.IsShown);
    }
}
