/*
 * Carries option values both ways between the settings store and the controls. At the start
 * MirrorOptions reads the store into the controls, after WriteDefaults has filled it; later the
 * handlers pass a player's change to the storing methods here, which also update the texts and
 * locks that depend on it. Start holds isStart true during the mirroring, and StoreSwitch then
 * writes nothing.
 */
using Store = Drovanthe.Platform.Settings;

namespace Drovanthe.Game;

// Keeps the settings panel and the settings store in step.
public sealed partial class Menu
{
    private void MirrorOptions()
    {
        // Comes before the low-quality switch: its handler may set and store that switch from the
        // processor count, and the next line then reads the new value.
        toggleAutoKalite.IsOn = Store.GetInt(Keys.AutoKalite) != 0;
        toggleLowKaliteDevice.IsOn = Store.GetInt(Keys.LowKaliteDevice) != 0;
        toggle.IsOn = Options.PlaysSound;
        toggle_auto.IsOn = Store.GetInt(Keys.AutoSave) == 1;
        toggle_ulkeadi.IsOn = Store.GetInt(Keys.ManuelName) == 1;
        toggle_sandbox.IsOn = Store.GetInt(Keys.Sandbox) == 1;
        toggle_text_color.IsOn = Store.GetInt(Keys.TextColor) != 0;
        // An unknown stored form falls back to toggleNone, just as an unknown map style falls back
        // to toggleYok.
        ToggleOf(Options.GovernmentForm).IsOn = true;
        ToggleOf(Options.MapStyle).IsOn = true;
        // Difficulty and interval have no switch above, so their stored values are shown only
        // through the marks.
        ShowMarks();
    }

    private Choice ToggleOf(string government) => government switch
    {
        Government.Capitalist => toggleKapitalist,
        Government.Military => toggleAskeri,
        Government.Farming => toggleCiftci,
        _ => toggleNone,
    };

    private Choice ToggleOf(MapStyle style) => style switch
    {
        MapStyle.Flags => toggleBayrak,
        MapStyle.Colours => toggleRenk,
        MapStyle.OwnFlag => toggleBayrakMe,
        _ => toggleYok,
    };

    private void StoreMarked(string key, int value)
    {
        // Must come first, because ShowMarks reads the value back from the store.
        Store.SetInt(key, value);
        ShowMarks();
    }

    /// <summary>Shows the marks of the stored difficulty, interval and label colour. An unknown value has no mark.</summary>
    private void ShowMarks()
    {
        Label[] difficulties = [zorluk_text_kolay, zorluk_text_normal, zorluk_text_zor];
        Label[] intervals = [save_text_7, save_text_3, save_text_1];
        // Counting from Easy makes it position 0, so the difficulties must have consecutive values
        // in the order of the list. A position outside the list gives null instead of an
        // exception.
        ShowOnly(difficulties.ElementAtOrDefault(Options.Difficulty - Difficulty.Easy), difficulties);
        ShowOnly(intervals.ElementAtOrDefault(Store.GetInt(Keys.AutoAc)), intervals);
        ShowOnly(Store.GetInt(Keys.TextColor) != 0 ? textSiyah : textBeyaz, textSiyah, textBeyaz);
    }

    private void ChooseGovernment(Choice changed, string form)
    {
        // A choice that was turned off must not store its form over that of the one turned on.
        if (!changed.IsOn)
            return;
        changed.LockAmong(Governments);
        Store.SetString(Keys.YonetimSekli, form);
        // The callers pass toggle and form as a pair, so one text stays: toggleAskeri with
        // Government.Military leaves only t_askeri active.
        noDoctrine.Active = changed == toggleNone;
        t_kapitalist.Active = form == Government.Capitalist;
        t_askeri.Active = form == Government.Military;
        t_ciftci.Active = form == Government.Farming;
    }

    private void ChoosePainting(Choice changed, MapStyle style)
    {
        if (!changed.IsOn)
            return;
        changed.LockAmong(Paintings);
        Store.SetInt(Keys.Bayraklar, (int)style);
    }

    /// <summary>Stores a switch, unless it was the menu's own start that moved it. Tells whether it did.</summary>
    private bool StoreSwitch(string key, Toggle moved)
    {
        if (!isStart)
            Store.SetSwitch(key, moved.IsOn);
        // MusicChange relies on this answer to leave the music player alone during the start.
        return !isStart;
    }
}
