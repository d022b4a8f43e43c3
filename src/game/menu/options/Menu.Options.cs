using Store = Drovanthe.Platform.Settings;

namespace Drovanthe.Game;

// The settings panel's options. Each change is stored at once.
public sealed partial class Menu
{
    private const int CoresForFullQuality = 4;

    // The difficulty: easy, normal, hard.
    public void Kolay_Secildi() => StoreMarked(Keys.OyunZorlugu, (int)Difficulty.Easy);
    public void Normal_Secildi() => StoreMarked(Keys.OyunZorlugu, (int)Difficulty.Normal);
    public void Zor_Secildi() => StoreMarked(Keys.OyunZorlugu, (int)Difficulty.Hard);

    // Saving every seven turns, every three, every turn.
    public void Yedi_Secildi() => StoreMarked(Keys.AutoAc, 0);
    public void Uc_Secildi() => StoreMarked(Keys.AutoAc, 1);
    public void Bir_Secildi() => StoreMarked(Keys.AutoAc, 2);

    // The form of government: none, capitalist, military, farming.
    public void None_Secildi() => ChooseGovernment(toggleNone, Government.None);
    public void Kapitalist_Secildi() => ChooseGovernment(toggleKapitalist, Government.Capitalist);
    public void Askeri_Secildi() => ChooseGovernment(toggleAskeri, Government.Military);
    public void Ciftci_Secildi() => ChooseGovernment(toggleCiftci, Government.Farming);

    // The painting of the map: flags, colours, only the player's flag, none.
    public void Bayrak_Secildi() => ChoosePainting(toggleBayrak, MapStyle.Flags);
    public void Renk_Secildi() => ChoosePainting(toggleRenk, MapStyle.Colours);
    public void BayrakMe_Secildi() => ChoosePainting(toggleBayrakMe, MapStyle.OwnFlag);
    public void Yok_Secildi() => ChoosePainting(toggleYok, default);

    public void MusicChange()
    {
        if (StoreSwitch(Keys.Music, toggle))
            MusicPlayer.instance.Music_Control();
    }

    public void AutoSaveChange() => StoreSwitch(Keys.AutoSave, toggle_auto);

    public void SandboxChange() => StoreSwitch(Keys.Sandbox, toggle_sandbox);

    /// <summary>The use of the typed country name was switched.</summary>
    public void UlkeAdiManuelChange() => StoreSwitch(Keys.ManuelName, toggle_ulkeadi);

    /// <summary>Automatic quality was switched. While it is on, the computer's size decides on the low-quality switch.</summary>
    public void Auto_Kalite_Degisti()
    {
        bool automatic = toggleAutoKalite.IsOn;
        Store.SetSwitch(Keys.AutoKalite, automatic);
        (autoKalite.Active, toggleLowKaliteDevice.Enabled) = (automatic, !automatic);
        if (automatic)
            toggleLowKaliteDevice.IsOn = Environment.ProcessorCount < CoresForFullQuality;
    }

    /// <summary>Low quality was switched.</summary>
    public void Low_Kalite_Device_Degisti() => Store.SetSwitch(Keys.LowKaliteDevice, toggleLowKaliteDevice.IsOn);

    /// <summary>The colour of the country names was switched: 1 black, 0 white.</summary>
    public void slider_textColor_change() => StoreMarked(Keys.TextColor, toggle_text_color.IsOn ? 1 : 0);

    /// <summary>Stores the typed country name once the typing ends.</summary>
    public void Ulke_Adini_Ata()
    {
        Store.SetString(Keys.ManuelUlkeAdi, ulkeAdi.Text);
        Log.Write(ulkeAdi.Text);
    }
}
