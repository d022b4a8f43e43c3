using Store = Drovanthe.Platform.Settings;

namespace Drovanthe.Game;

/// <summary>The main menu: it sets the options of a game, shows the player's profile and leads into the game.</summary>
public sealed partial class Menu : Panel<Menu>
{
    private const int FirstGold = 15, FreeGold = 50;

    /// <summary>The settings are being mirrored into the controls, so a change is not the player's doing.</summary>
    private bool isStart;

    /// <summary>The scene that the play button loads.</summary>
    public string LevelAdi { get; init; } = GameScenes.Game;

    public void Play_Now() => Scenes.FadeTo(LevelAdi);

    /// <summary>Goes to the tutorial.</summary>
    public static void Tutoriala_Git() => Scenes.FadeTo(GameScenes.Tutorial);

    public static void Quit_Yapildi() => Engine.Host.Quit();

    /// <summary>Reports the best score and shows the leaderboard.</summary>
    public static void Leaderboarda_Git()
    {
        Services.Current.Leaderboard.Report(Store.GetInt(Keys.EnYuksekSkor));
        Services.Current.Leaderboard.Show();
    }

    /// <summary>Takes the one-time gift of gold.</summary>
    public void Bedava_Altin_Al()
    {
        Store.SetInt(Keys.BedavaAltin1, 1);
        Options.VaultGold = Options.VaultGold.Plus(FreeGold);
        Oyun_Menusu_Ac();
    }

    protected override void Start()
    {
        Services.Current.Adverts.Initialise();
        isStart = true;
        WriteDefaults();
        MirrorOptions();
        isStart = false;
        ShowLevel();
        Bedava_Kontrol();
    }

    private static void WriteDefaults()
    {
        (string Key, int Value)[] defaults =
        [
            (Keys.BedavaAltin1, 0), (Keys.Xp, 0), (Keys.Kasam, FirstGold), (Keys.Bayraklar, (int)MapStyle.Colours),
            (Keys.Senaryo, 1), (Keys.CustomSenaryo, 0), (Keys.CustomSenaryoMillet, 2), (Keys.AutoKalite, 0),
            (Keys.LowKaliteDevice, 0), (Keys.AutoSave, 0), (Keys.ManuelName, 0), (Keys.AutoAc, 0), (Keys.Sandbox, 0),
            (Keys.TextColor, 1), (Keys.OyunZorlugu, (int)Difficulty.Normal),
        ];
        foreach ((string key, int value) in defaults)
            Store.SetDefault(key, value);
        Store.SetDefault(Keys.YonetimSekli, Government.None);
    }

    private void ShowLevel()
    {
        int xp = Options.Experience;
        PlayerLevel level = PlayerLevel.Of(xp);
        (text_xp.Text, levelTitle.Text, levelProgress.Share) = (xp.Grouped(), banner.TitleOf(level), banner.ProgressOf(xp));
        ShowOnly(banner.instance.banners[level.Index], banner.instance.banners);
    }

    /// <summary>Offers the gift of gold until it has been taken.</summary>
    private void Bedava_Kontrol()
    {
        if (Store.GetInt(Keys.BedavaAltin1) == 0)
            Bedava_Paneli_Ac();
        else
            Oyun_Menusu_Ac();
    }

    /// <summary>Refreshes the vault gold.</summary>
    private void Gold_Kontrol() => t_gold.Text = Options.VaultGold.Grouped();

    /// <summary>Sums up the options and the profile on the front page.</summary>
    private void ShowSummary()
    {
        Text scenario = Scenario.Numbered(Options.Scenario).Title;
        scenarioLine.Text = Store.GetInt(Keys.CustomSenaryo) == 0
            ? scenario
            : T("{0} · Rivals: {1}", scenario, Store.GetInt(Keys.CustomSenaryoMillet));
        Text difficulty = Options.Difficulty switch
        {
            Difficulty.Easy => T("Easy"),
            Difficulty.Hard => T("Hard"),
            _ => T("Normal"),
        };
        Text government = ToggleOf(Options.GovernmentForm).Caption;
        rulesLine.Text = toggle_sandbox.IsOn
            ? T("{0} · {1} · Sandbox", difficulty, government)
            : T("{0} · {1}", difficulty, government);
        commanderLine.Text = Options.HasCommander ? T("Train five skills with vault gold.") : T("Appoint a leader for your "
            + "army.");
        customFlag.Picture = Options.CustomFlag;
        flagLine.Text = customFlag.Picture is null ? T("Fly a flag of your own choosing.") : T("Flown when the map shows flags.");
    }
}
