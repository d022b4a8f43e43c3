namespace Drovanthe.Game;

/// <summary>The view settings of the pause panel: how the map is drawn and moved, and which music plays.</summary>
public sealed partial class Resolution : Singleton<Resolution>
{
    /// <summary>The names of the looks, in the order of <see cref="MapLook"/>.</summary>
    private static readonly Text[] aa =
    [
        T("None"), T("High"), T("High 2"), T("High 3"), T("Cinematic"), T("Cry"), T("Horror"), T("Ice"), T("Lomo"),
        T("Realistic"), T("UE High"), T("Vice"),
    ];

    private WorldMap map => Scene.Map;

    /// <summary>Brings the look, the track, the elevation and the clouds in line with the settings.</summary>
    public void Yukseklik_Bulut_Kontrol()
    {
        Profil_Control();
        Hangi_Sarki_Kontrol();
        toggleYukseklik.IsOn = Settings.GetInt(Keys.Yukseklik) != 0;
        toggleBulut.IsOn = Settings.GetInt(Keys.Bulut) != 0;
        ApplySwitches();
    }

    // The sliders: render resolution, drag sensitivity, drag threshold and zoom sensitivity.
    public void slider_resolution_sayisi_change() => slider_resolution_sayisi_belirle.Store();
    public void slider_touchsensitivity_sayisi_change() => slider_touchsensitivity_sayisi_belirle.Store();
    public void slider_touchscreensensitivity_sayisi_change() => slider_touchscreensensitivity_sayisi_belirle.Store();
    public void slider_zoomsensitivity_sayisi_change() => slider_zoomsensitivity_sayisi_belirle.Store();

    /// <summary>The elevation switch changed.</summary>
    public void Yukseklik_Degisti() => Switch(Keys.Yukseklik, toggleYukseklik);

    /// <summary>The cloud switch changed.</summary>
    public void Bulut_Degisti() => Switch(Keys.Bulut, toggleBulut);

    /// <summary>The water switch changed.</summary>
    public void Su_Change() => Switch(Keys.Su, toggleSu);

    public void DropdownChange()
    {
        Settings.SetInt(Keys.PostP, dropdown.Value);
        map.Look = (MapLook)dropdown.Value;
    }

    /// <summary>Selects the stored look.</summary>
    public void Profil_Control() => dropdown.Value = Settings.GetInt(Keys.PostP);

    /// <summary>Goes on to the next track.</summary>
    public void Sarki_Change()
    {
        if (StoredTrack() is not { } track)
            return;
        Settings.SetInt(Keys.HangiSarki, (track + 1) % MusicPlayer.TrackCount);
        Hangi_Sarki_Kontrol();
    }

    /// <summary>Shows the stored track's number and puts it on.</summary>
    public void Hangi_Sarki_Kontrol()
    {
        if (StoredTrack() is { } track)
            (t_songnumber.Text, MusicPlayer.instance.audio_.Clip) = ($"{track + 1}", MusicPlayer.Track(track));
        MusicPlayer.instance.Music_Control();
    }

    protected override void Start()
    {
        dropdown.Options = [.. aa.Select(name => new Option(name))];
        foreach (string key in (string[])[Keys.Su, Keys.Yukseklik, Keys.Bulut])
            Settings.SetDefault(key, 0);
        foreach (ViewSlider slider in Sliders)
            slider.Restore();
        toggleSu.IsOn = Settings.GetInt(Keys.Su) == 1;
        Yukseklik_Bulut_Kontrol();
    }

    private static int? StoredTrack() =>
        Settings.GetInt(Keys.HangiSarki) is >= 0 and < MusicPlayer.TrackCount and var track ? track : null;

    private void Switch(string key, Toggle toggle)
    {
        Settings.SetSwitch(key, toggle.IsOn);
        ApplySwitches();
    }

    private void ApplySwitches()
    {
        map.Elevation = toggleYukseklik.IsOn ? WorldMap.FullElevation : 0;
        map.ShowClouds = toggleBulut.IsOn;
        map.WaterLevel = toggleSu.IsOn ? WorldMap.FloodLevel : WorldMap.SeaLevel;
    }
}
