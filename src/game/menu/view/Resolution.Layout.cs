/*
 * Declares the controls of the view settings and places them on the pause panel in three tiles:
 * sliders, look and music. OnAttached connects each control to its handler, which stores the new
 * value and, for the switches and the look, applies it to the map. Each slider carries its own
 * settings key, range, usual value and the action that applies a value to the map.
 */
namespace Drovanthe.Game;

public sealed partial class Resolution
{
    /// <summary>
    /// Shared by the drag and zoom speeds. It has to be static or constant, since the initializers
    /// of the sliders below use it and can't read instance fields.
    /// </summary>
    private static readonly (float, float) SensitivityRange = (0.15f, 0.45f);

    /// <summary>The render resolution.</summary>
    public readonly ViewSlider slider_resolution_sayisi_belirle = new(
        T("Map resolution"), Keys.Resolution, (0.7f, WorldMap.FullResolution), WorldMap.FullResolution,
        (map, value) => map.RenderResolution = value);

    /// <summary>The drag sensitivity.</summary>
    public readonly ViewSlider slider_touchsensitivity_sayisi_belirle = new(
        T("Drag speed"), Keys.TouchSensitivity, SensitivityRange, WorldMap.NormalSensitivity,
        (map, value) => map.DragSensitivity = value);

    /// <summary>The drag threshold.</summary>
    public readonly ViewSlider slider_touchscreensensitivity_sayisi_belirle = new(
        T("Distance before a click becomes a drag"), Keys.TouchScreenSensitivity, (3, 15), usual: 10,
        (map, value) => map.DragThreshold = value.Rounded());

    /// <summary>The zoom sensitivity.</summary>
    public readonly ViewSlider slider_zoomsensitivity_sayisi_belirle = new(
        T("Zoom speed"), Keys.ZoomSensitivity, SensitivityRange, WorldMap.NormalSensitivity,
        (map, value) => map.ZoomSensitivity = value);

    /// <summary>Elevation, clouds and the raised sea.</summary>
    public readonly Toggle toggleYukseklik = new(T("Mountains in relief")), toggleBulut = new(T("Clouds")),
        toggleSu = new(T("High water"));

    /// <summary>The post-processing look.</summary>
    public readonly Dropdown dropdown = new() { Width = 168 };

    /// <summary>
    /// Matches track 0, which the player starts on. Hangi_Sarki_Kontrol replaces it only if the
    /// stored track is within range.
    /// </summary>
    public readonly Label t_songnumber = Kit.Number("1");

    /// <summary>
    /// Both the layout and Start go through this list, so a slider left out of it would be neither
    /// shown nor restored. Its Changed handler is still set separately in OnAttached.
    /// </summary>
    private ViewSlider[] Sliders =>
    [
        slider_resolution_sayisi_belirle, slider_touchsensitivity_sayisi_belirle,
        slider_touchscreensensitivity_sayisi_belirle, slider_zoomsensitivity_sayisi_belirle,
    ];

    protected override void OnAttached()
    {
        // Without its handler a slider would move, but its value would not be stored.
        slider_resolution_sayisi_belirle.Slider.Changed = slider_resolution_sayisi_change;
        slider_touchsensitivity_sayisi_belirle.Slider.Changed = slider_touchsensitivity_sayisi_change;
        slider_touchscreensensitivity_sayisi_belirle.Slider.Changed = slider_touchscreensensitivity_sayisi_change;
        slider_zoomsensitivity_sayisi_belirle.Slider.Changed = slider_zoomsensitivity_sayisi_change;
        (toggleYukseklik.Changed, toggleBulut.Changed, toggleSu.Changed) = (Yukseklik_Degisti, Bulut_Degisti, Su_Change);
        dropdown.Changed = DropdownChange;
        // The Hud must exist by now, as its holder takes the page: sliders and look side by side,
        // music in a tile after them.
        Hud.instance.ViewSettingsHolder.Add(Kit.Page(new Grid(2, Kit.Tile(Sliders), LookTile()) { Gap = 12 }, MusicTile()));
    }

    /// <summary>
    /// The three switches are applied together: a change to one makes ApplySwitches set elevation,
    /// clouds and water level from all of them.
    /// </summary>
    private Column LookTile() => Kit.Tile(
        toggleYukseklik, toggleBulut, toggleSu,
        Kit.StatRow(T("Map look"), dropdown),
        new Spacer(),
        Kit.Hint(T("Resolution, relief, clouds and look are reset at the start of each game.")));

    private Column MusicTile()
    {
        // The button steps through the tracks and wraps round: with four tracks, pressing it at
        // number 4 leads back to 1.
        Row track = new(t_songnumber, new Button(T("Next track"), Sarki_Change, Icons.Music).Wide(168)) { Gap = 12 };
        // The switch in this tile belongs to Tiklamaa and is only placed here, so that singleton
        // must exist before this panel is attached.
        return Kit.Tile(new Grid(2, Tiklamaa.instance.toggle, Kit.StatRow(T("Music track"), track))
        {
            Gap = 36,
            Across = Align.Center,
        });
    }
}
