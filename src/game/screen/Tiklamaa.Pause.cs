namespace Drovanthe.Game;

// The pause panel and the back key.
public partial class Tiklamaa : IFrameStep
{
    /// <summary>The music switch of the pause panel.</summary>
    public readonly Toggle toggle = new(T("Music and sound"));

    /// <summary>Says, while a turn runs behind the panel, that it goes on: the back key stops no time.</summary>
    private readonly Row turnGoesOn = new(
        Kit.GoldIcon(Glyphs.Info),
        Kit.Paragraph(T("The nations go on moving behind this panel, and the turn ends by itself.")).Growing())
    {
        Active = false,
    };

    private Dialog pauseDialog = null!;
    private bool pausedOnTheMap;

    /// <summary>It is the player's turn, and they are looking at the map with nothing open over it.</summary>
    private static bool IsOnTheMap =>
        Siralama.instance.IsPlayersTurn
        && Oyunn.Oyun_Modu is Oyun_Modları.Sınır or Oyun_Modları.Nufus or Oyun_Modları.Diplomasi or Oyun_Modları.DiplomacyPuan
        && !Layers.Dialogs.ShownTree().OfType<Dialog>().Any();

    void IFrameStep.Frame()
    {
        ShowWhetherTheTurnGoesOn();
        if (!Input.BackKeyDown)
            return;
        if (oyun_start)
            Pause_Tiklandi();
        else
            AnaMenu();
    }

    /// <summary>
    /// Opens the pause panel. Anywhere but on the map (a running turn, an open panel, the editor, the tutorial, the game's end)
    /// it only lies on top, so that continuing finds everything as it was.
    /// </summary>
    public void Pause_Tiklandi()
    {
        pausedOnTheMap = IsOnTheMap || (pausedOnTheMap && hud.panel_duraklama.Active);
        if (pausedOnTheMap)
            Oyunn.Oyun_Modu = Oyun_Modları.Bilgi;
        hud.panel_duraklama.Show();
        ShowWhetherTheTurnGoesOn();
        Resolution.instance.Yukseklik_Bulut_Kontrol();
    }

    public void Continue_Game()
    {
        hud.panel_duraklama.Hide();
        if (pausedOnTheMap)
            Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    private void ShowWhetherTheTurnGoesOn()
    {
        bool goesOn = Siralama.instance.IsTurnRunning;
        if (!hud.panel_duraklama.Active || turnGoesOn.Active == goesOn)
            return;
        turnGoesOn.Active = goesOn;
        pauseDialog.Title.Text = goesOn ? T("The turn goes on") : T("Paused");
    }

    public void MusicChange()
    {
        Settings.SetSwitch(Keys.Music, toggle.IsOn);
        MusicPlayer.instance.Music_Control();
    }

    /// <summary>The music's default is written when the scene wakes, so the switch is set only now.</summary>
    protected override void Start()
    {
        toggle.IsOn = Options.PlaysSound;
        toggle.Changed = MusicChange;
    }
}
