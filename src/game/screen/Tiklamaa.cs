namespace Drovanthe.Game;

/// <summary>The game screen's controller: what the HUD's buttons do.</summary>
public partial class Tiklamaa : Singleton<Tiklamaa>
{
    /// <summary>Play has begun.</summary>
    public bool oyun_start;

    /// <summary>The game is a custom scenario.</summary>
    public bool custom_modmu;

    /// <summary>Leaves for the main menu.</summary>
    public void AnaMenu() => Scenes.FadeTo(GameScenes.Main);

    /// <summary>Leaves for a new game.</summary>
    public void Tekrar_Oyna() => Scenes.FadeTo(GameScenes.Game);
}
