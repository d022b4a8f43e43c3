namespace Drovanthe.Game;

/// <summary>The commander: chosen once and for all games, with five skills that are raised with vault gold.</summary>
public sealed partial class komutan : Singleton<komutan>
{
    private const int Portraits = 6;
    private const int TopLevel = 25, TopHealthLevel = 20;

    public readonly CommanderSkill Revenue = new(Keys.KomutanRevenue, TopLevel, Icons.Money, T("Income bonus"))
    {
        PriceCaption = price => T("Upgrade -> Gold {0}", price),
    };

    /// <summary>The attack skill.</summary>
    public readonly CommanderSkill Saldiri = new(Keys.KomutanSaldiri, TopLevel, Icons.Attack, T("Attack bonus"));

    /// <summary>The defence skill.</summary>
    public readonly CommanderSkill Defans = new(Keys.KomutanDefans, TopLevel, Icons.Defence, T("Defence bonus"));

    /// <summary>The supplies are written in plain digits: "Grain: +25000 / Petrol: +2500" at the top level.</summary>
    public readonly CommanderSkill Grain = new(Keys.KomutanGrain, TopLevel, Icons.Grain, T("Supplies each turn"))
    {
        Effect = level => T(
            "Grain: +{0} / Petrol: +{1}",
            (level * Siralama.GrainPerSupplyLevel).Plain(),
            (level * Siralama.OilPerSupplyLevel).Plain()),
        EffectKeepsItsForm = true,
    };

    public readonly CommanderSkill Health =
        new(Keys.KomutanHealth, TopHealthLevel, Icons.Recovery, T("Health regained each turn")) { Effect = level => $"+{level}" };

    /// <summary>The portraits, by the commander's number.</summary>
    private readonly Picture?[] komutanResimleri = [.. Enumerable.Range(0, Portraits).Select(Portrait)];

    private CommanderSkill[] Skills => [Revenue, Saldiri, Defans, Grain, Health];

    public static Picture? Portrait(int id) => Resources.Picture($"Commanders/{id}");

    /// <summary>Takes the commander with that portrait.</summary>
    public void Komutan_Sec(int id)
    {
        Settings.SetInt(Keys.KomutanId, id);
        foreach (CommanderSkill skill in Skills)
            skill.Begin();
        Settings.SetInt(Keys.KomOk, 1);
        Menu.instance.Komutana_Tiklandi();
    }

    // The upgrades: income, attack, defence, supplies and health.
    public void Revenue_Upgrade() => Upgrade(Revenue);
    public void Saldiri_Upgrade() => Upgrade(Saldiri);
    public void Defans_Upgrade() => Upgrade(Defans);
    public void Grain_Upgrade() => Upgrade(Grain);
    public void Health_Upgrade() => Upgrade(Health);

    /// <summary>Refreshes the commander's panel, and the portrait on the front page.</summary>
    public void Komutan_Panel_Kontrol()
    {
        imageKomutan.Picture = komutanResimleri.ElementAtOrDefault(Settings.GetInt(Keys.KomutanId));
        Menu.instance.image_MenuKomutan.Picture = Options.HasCommander ? imageKomutan.Picture : null;
        gold.Text = Options.VaultGold.Grouped();
        foreach (CommanderSkill skill in Skills)
            skill.ShowLevel();
        Buton_Kontrol();
    }

    /// <summary>Refreshes the upgrade buttons and their prices.</summary>
    public void Buton_Kontrol()
    {
        foreach (CommanderSkill skill in Skills)
            skill.OfferUpgrade();
    }

    /// <summary>Puts the portraits on the choice panel.</summary>
    public void Komutanlari_Ata()
    {
        foreach ((Image frame, Picture? portrait) in candidates.Zip(komutanResimleri))
            frame.Picture = portrait;
    }

    protected override void Start()
    {
        Settings.SetDefault(Keys.KomOk, 0);
        Komutanlari_Ata();
        Komutan_Panel_Kontrol();
    }

    private void Upgrade(CommanderSkill skill)
    {
        skill.Buy();
        Komutan_Panel_Kontrol();
    }
}
