namespace Drovanthe.Game;

/// <summary>The custom flags: unlocked once for vault gold, one of them flies over the player's regions.</summary>
public sealed partial class flags : Singleton<flags>
{
    private const int Price = 20;

    /// <summary>The index of the chosen design.</summary>
    private static int hangisi_aktif
    {
        get => Settings.GetInt(Keys.AktifToggle);
        set => Settings.SetInt(Keys.AktifToggle, value);
    }

    /// <summary>Buys the designs.</summary>
    public void Flaglari_Al()
    {
        Options.VaultGold -= Price;
        Settings.SetInt(Keys.FlagAlindimi, 1);
        Aktiflik_Kontrol();
    }

    /// <summary>The custom flag was switched on or off.</summary>
    public void Flagi_Aktiflestir()
    {
        Settings.SetSwitch(Keys.FlagAktifmi, aktif_et_toggle.IsOn);
        Aktiflik_Kontrol();
    }

    /// <summary>A design was chosen, or the chosen one released. It stays the stored one until another is chosen.</summary>
    public void Toggle_Changed(int id)
    {
        if (toggles[id].IsOn)
        {
            hangisi_aktif = id;
            Toggle_Kapat();
        }
        else
        {
            Toggle_Ac();
        }
    }

    /// <summary>Offers the purchase or the switch, whichever is due.</summary>
    public void Aktiflik_Kontrol()
    {
        bool unlocked = Settings.GetInt(Keys.FlagAlindimi) != 0;
        buy_button.Enabled = !unlocked && Options.VaultGold >= Price;

        // Once bought, there is nothing left to buy.
        buy_button.Active = !unlocked;
        aktif_et_toggle.IsOn = unlocked && Settings.GetInt(Keys.FlagAktifmi) != 0;
        aktif_et_toggle.Enabled = unlocked;
        gold.Text = Options.VaultGold.Grouped();
        status.Text = unlocked ? T("The designs are yours.")
            : buy_button.Enabled ? T("One purchase unlocks them all.")
            : T("You need more vault gold.");
    }

    protected override void Start()
    {
        foreach (string key in (string[])[Keys.AktifToggle, Keys.FlagAlindimi, Keys.FlagAktifmi])
            Settings.SetDefault(key, 0);
        Toggle_Kapat();
        Aktiflik_Kontrol();
    }

    /// <summary>Leaves only the chosen design usable.</summary>
    private void Toggle_Kapat()
    {
        foreach ((int id, Choice design) in toggles.Index())
            design.IsOn = design.Enabled = id == hangisi_aktif;
        advice.Text = T("To change the design, first click the chosen one to release it.");
    }

    /// <summary>Releases all designs.</summary>
    private void Toggle_Ac()
    {
        foreach (Choice design in toggles)
            (design.IsOn, design.Enabled) = (false, true);
        advice.Text = T("Now click the design you want.");
    }
}
