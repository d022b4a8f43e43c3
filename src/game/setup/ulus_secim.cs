/*
 * Opens the nation-selection screen and governs its options. Start resets union mode, settles what
 * can be loaded, applies the device's view settings and hands over to BeginPicking. The union
 * toggle, the stored BirlikModu setting and the activity of the unions are kept together by
 * Birlik_Toggle_Change. OfferLoading must run again whenever the toggle changes, because a game
 * can be loaded only with union mode off.
 */
namespace Drovanthe.Game;

/// <summary>The nation-selection screen, on which the game scene opens. It also turns the pick into a running game.</summary>
public sealed partial class ulus_secim : Panel<ulus_secim>
{
    /// <summary>The nation that the tutorial always plays.</summary>
    public const string TutorialNation = "Turkey";
    private const float LowResolution = 1.4f;

    private static bool IsTutorial => Scenes.Active.Name == GameScenes.Tutorial;

    private WorldMap map => Scene.Map;

    /// <summary>Forces the view settings that suit the device. Only a capable device keeps its water setting.</summary>
    public void Cihaz_Kalitesi_Kontrol()
    {
        // Any value but 0 marks a low device. Each choice below goes both into the settings and
        // onto the map, so that the two agree.
        bool low = Settings.GetInt(Keys.LowKaliteDevice) != 0;
        map.RenderResolution = low ? LowResolution : WorldMap.FullResolution;
        Settings.SetFloat(Keys.Resolution, map.RenderResolution);

        Settings.SetInt(Keys.Yukseklik, low ? 0 : 1);
        map.Elevation = low ? 0 : WorldMap.FullElevation;

        Settings.SetInt(Keys.Bulut, 0);
        map.ShowClouds = false;

        Settings.SetInt(Keys.PostP, 0);
        if (low || !IsTutorial)
            map.Look = MapLook.None;

        // The default has to be stored before the next line reads it. A capable device with a
        // stored 1 gets the flood level; a low one is always reset to sea level.
        if (low || !Settings.Has(Keys.Su))
            Settings.SetInt(Keys.Su, 0);
        map.WaterLevel = Settings.GetInt(Keys.Su) == 1 ? WorldMap.FloodLevel : WorldMap.SeaLevel;
    }

    /// <summary>Union mode was switched on or off.</summary>
    public void Birlik_Toggle_Change()
    {
        // Switching off deactivates every union, so none stays in the game; switching on works out
        // afresh which ones the scenario allows.
        bool on = toggle_birlik.IsOn;
        Settings.SetSwitch(Keys.BirlikModu, on);
        OfferLoading();
        SetActive(on, p_birlik, editUnions);
        if (on)
            OpenUnionChoice();
        else
            birlikSecim.instance.Birlikleri_Geri_Kapat();
    }

    protected override void Start()
    {
        OfferUnionMode();
        OfferLoading();
        HideHud();
        map.ClearFog();
        best_score.Text = Settings.Has(Keys.EnYuksekSkor) ? Settings.GetInt(Keys.EnYuksekSkor).formatStringWithDot() : "-";
        Settings.SetDefault(Keys.HangiSarki, 0);
        Cihaz_Kalitesi_Kontrol();
        BeginPicking();
    }

    /// <summary>
    /// Also called by start_game, which then shows the parts of the HUD that a new game opens with.
    /// </summary>
    private static void HideHud()
    {
        Hud hud = Hud.instance;
        Hide(
            hud.p_nufus, hud.p_sinir, hud.p_diplomacy, hud.p_skor, hud.p_sirayla_oynat, hud.p_pause, hud.p_nuclear,
            hud.p_nuclearUp, hud.p_haber, hud.p_oyunBil, hud.p_fly, hud.p_sol, hud.button_sol_ac_kapa, hud.button_manuel_save,
            hud.button_birlik_kur, hud.button_maden, hud.button_diplomasi_puanlari, hud.p_ust);
    }

    /// <summary>
    /// Runs for the toggle and for the edit button alike. Activity is worked out anew each time,
    /// but the members chosen earlier are left alone.
    /// </summary>
    private void OpenUnionChoice()
    {
        p_birlik.Show();
        birlikSecim.instance.Baslangici_Ayarla();
    }

    /// <summary>The tutorial offers no load: the saved game may belong to another map.</summary>
    private void OfferLoading()
    {
        // The button's state is set first, because the hint is read from it. With a save and union
        // mode on, the button is disabled and the hint says to switch the mode off; in the
        // tutorial both are hidden.
        bool saved = SaveManager.instance.HasSavedGame;
        (load_Button.Active, load_Button.Enabled) = (!IsTutorial, saved && !toggle_birlik.IsOn);
        loadHint.Active = load_Button is { Active: true, Enabled: false };
        loadHint.Text = saved ? T("Switch union mode off to load.") : T("No saved game in this scenario.");
        replacesSave.Active = saved && !IsTutorial;
    }

    /// <summary>
    /// Sandbox hides the toggle, while a custom scenario only disables it and says why. The stored
    /// mode is cleared in every case, so the choice from an earlier game does not carry over.
    /// </summary>
    private void OfferUnionMode()
    {
        SetActive(Settings.GetInt(Keys.Sandbox) == 0, birlik_text, toggle_birlik);
        Settings.SetInt(Keys.BirlikModu, 0);
        toggle_birlik.Enabled = Settings.GetInt(Keys.CustomSenaryo) == 0;
        birlik_text.Text = toggle_birlik.Enabled
            ? T("Unions of three nations share a pool of money and arms.")
            : T("A custom scenario has no unions.");
    }
}
