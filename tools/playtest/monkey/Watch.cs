namespace Drovanthe.Playtest;

/// <summary>Looks over the monkey's shoulder: throws when the game is in a state it must never be in, and keeps count.</summary>
public sealed class Watch : IDisposable
{
    private Scene? game;
    private int? runningTurn;

    /// <summary>Make it before the game scene starts, so that it hears of a mode before the turn engine does.</summary>
    public Watch() => Oyunn.mode_degisti += ModeChanged;

    /// <summary>Play has begun in the running scene.</summary>
    public static bool IsPlaying => Scenes.Active.Name != GameScenes.Main && Tiklamaa.instance.oyun_start;

    public int Games { get; private set; }

    /// <summary>How many of the games were loaded ones.</summary>
    public int Loads { get; private set; }

    public int Turns { get; private set; }

    public int HighestTurn { get; private set; }

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public override string ToString() =>
        $"games={Games} loads={Loads} turns={Turns} highest_turn={HighestTurn} wins={Wins} losses={Losses}";

    public void Dispose() => Oyunn.mode_degisti -= ModeChanged;

    /// <summary>An overdraft must be caught at once, since the next income would hide it.</summary>
    internal void AfterPress()
    {
        if (!IsPlaying)
            return;
        if (game != Scenes.Active)
            (game, Games, Loads) = (Scenes.Active, Games + 1, Loads + Settings.GetInt(Keys.LoaddanGeliyor));
        Soundness.RequireNone(Soundness.WorldFaults());
    }

    internal void AfterFrame(Player player)
    {
        if (Scenes.Active.Name == GameScenes.Game && SaveManager.instance.Message.Active)
            throw new PlayerException("A game could not be saved, or its save could not be loaded.");
        if (runningTurn is not { } turn)
            return;
        if (!IsPlaying)
            runningTurn = null;
        else if (!Siralama.instance.IsTurnRunning)
            AfterTurn(player, turn);
        else if (Hud.instance.p_sirayla_oynat.IsShown)
            throw new PlayerException("The next-turn button is shown inside a running turn.");
    }

    /// <summary>The player is back at the menu, the end panel or the next-turn button.</summary>
    internal static void AtRest(Player player)
    {
        if (Clock.Scale != 1)
            throw new PlayerException("Game time was left stopped.");
        if (IsPlaying && !Siralama.instance.HasGameEnded)
            Soundness.RequireNone(HudFaults(player).Concat(Soundness.WorldFaults()));
    }

    private static IEnumerable<string> HudFaults(Player player)
    {
        Hud hud = Hud.instance;
        if (Oyunn.Oyun_Modu != Oyun_Modları.Sınır || !Scenes.Active.Map.AllowDrag)
            yield return $"the mode is {Oyunn.Oyun_Modu}, or the map can't be dragged";
        if (!hud.p_ust.IsShown || !hud.p_year.IsShown || hud.p_money.IsShown != hud.p_sol.IsShown || hud.p_loading.IsShown)
            yield return "the wrong read-outs are shown";

        Button[] always =
        [
            hud.p_halkMemnuniyet, hud.p_orduMemnuniyet, hud.p_haber, hud.p_oyunBil, hud.button_manuel_save, hud.p_ayarlar,
            hud.p_pause, hud.button_sol_ac_kapa, hud.p_fly, hud.p_sinir, hud.p_nufus, hud.p_diplomacy,
            hud.button_diplomasi_puanlari, hud.p_skor,
        ];
        Button[] onLeftPanel =
        [
            hud.OverviewButton, hud.p_uretim, hud.p_fabrika, hud.button_maden, hud.p_banka, hud.ExchangeButton,
            hud.p_my_diplomasi, hud.p_bonus,
        ];
        foreach (Button button in always.Concat(hud.p_sol.IsShown ? onLeftPanel : []).Where(button => !player.CanPress(button)))
            yield return $"'{NameOf(button)}' can't be pressed";
    }

    private void AfterTurn(Player player, int turn)
    {
        Siralama engine = Siralama.instance;
        if (engine.step != (engine.HasGameEnded ? turn : turn + 1))
            throw new PlayerException($"Turn {turn} was followed by turn {engine.step}.");
        Soundness.Check(player);
        (runningTurn, Turns, HighestTurn) = (null, Turns + 1, Math.Max(HighestTurn, turn));
        Wins += engine.kazanma ? 1 : 0;
        Losses += engine.isgameover ? 1 : 0;
    }

    private void ModeChanged(object sender, EventArgss change)
    {
        if (change.oyun_modumuz != Oyun_Modları.Sira)
            return;
        if (!Siralama.instance.IsPlayersTurn)
            throw new PlayerException("A turn was started inside a running one, or after the game's end.");
        runningTurn = Siralama.instance.step;
    }
}
