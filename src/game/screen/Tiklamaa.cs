namespace Drovanthe.Game;

/// <summary>The game screen's controller: what the HUD's buttons do. This part starts play and ends the player's turn.</summary>
public partial class Tiklamaa : Singleton<Tiklamaa>
{
    private const float FlightSeconds = 2;
    private const float HomeZoom = 0.1f;
    private const float StartBlinkSeconds = 3;
    private const float StartBlinkInterval = 0.2f;

    /// <summary>Play has begun.</summary>
    public bool oyun_start;

    /// <summary>The game is a custom scenario.</summary>
    public bool custom_modmu;

    private readonly Hud hud = Hud.instance;

    private WorldMap map => Scene.Map;

    private static Country FirstCountry => Player.ulusun_bolgeleri[0].Country;

    /// <summary>Begins play in a world that has been set up or loaded.</summary>
    public void FlytoCountry()
    {
        map.FlyTo(FirstCountry, FlightSeconds, StartZoom(Player.Guc));
        FirstCountry.Blink(Color.Green, Color.Black, StartBlinkSeconds, StartBlinkInterval);

        int loaded = Settings.GetInt(Keys.LoaddanGeliyor);
        Log.Write($"Loadddan : {loaded}");
        bool isNewCustomGame = loaded == 0 && Settings.GetInt(Keys.CustomSenaryo) != 0;
        ShowHud(isNewCustomGame ? Oyun_Modları.Editor : Oyun_Modları.Sınır);

        if (loaded == 0 && Settings.GetInt(Keys.Sandbox) == 1)
        {
            (Player.ulus_money, Player.sandbox_durum) = (Treasury.SandboxMoney, 1);
            panelMoney.Parayi_Guncelle();
        }

        oyun_start = true;
        if (loaded == 0)
            custom_modmu = isNewCustomGame;

        // With flags everywhere, the nations that take part couldn't be told from the neutral ones.
        if (custom_modmu && Options.MapStyle == MapStyle.Flags)
            Settings.SetInt(Keys.Bayraklar, (int)MapStyle.OwnFlag);
        Log.Write($"custom modmu : {custom_modmu}");
    }

    public void Fly_To_My_Country() => map.FlyTo(FirstCountry, FlightSeconds, HomeZoom);

    /// <summary>Ends the player's turn. The turn engine takes over on hearing the mode.</summary>
    public void Sonraki_Sira() => Oyunn.Oyun_Modu = Oyun_Modları.Sira;

    /// <summary>Leaves for the main menu.</summary>
    public void AnaMenu() => Scenes.FadeTo(GameScenes.Main);

    /// <summary>Leaves for a new game.</summary>
    public void Tekrar_Oyna() => Scenes.FadeTo(GameScenes.Game);

    /// <summary>A stronger nation is likely a larger one, and is shown from further away.</summary>
    public static float StartZoom(int strength) => strength switch
    {
        <= 400_000 => 0.05f,
        <= 1_300_000 => 0.1f,
        _ => 0.17f,
    };

    private void ShowHud(Oyun_Modları mode)
    {
        Hide(hud.flytoCountry, hud.Briefing, hud.p_nuclearUp);
        Treasury.ShowGrainAndOil();
        hud.ShowMissiles();
        Oyunn.Oyun_Modu = mode;
        if (Scene.Name != GameScenes.Tutorial)
        {
            Elmas.instance.Elmas_Sayisi_Kontrol();
            return;
        }

        hud.p_tutorial.Show();
        Oyunn.Oyun_Modu = Oyun_Modları.Tutorial;
        tutorial.instance.ilk_Adim();
    }
}
