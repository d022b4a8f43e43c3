namespace Drovanthe.Playtest;

/// <summary>
/// Plays one whole game from the main menu on, and tries to win it. It reads the world to decide, but acts only by
/// clicks. Any fault, the game's or one that a check finds, is thrown.
/// </summary>
public sealed partial class AutoPlayer
{
    /// <summary>The frames in which a turn is waited out. Longer ones would skip the animations altogether.</summary>
    private const float TurnFrameSeconds = 0.5f;

    /// <summary>After the first turn, one turn in this many is saved and loaded.</summary>
    private const int TurnsPerReload = 60;

    private const int MostStepsBackToMap = 40;

    private readonly GamePlan plan;
    private readonly Player player;

    /// <summary>The player's own whims, which leave the game's chance alone.</summary>
    private readonly Random dice;

    private AutoPlayer(GamePlan plan)
    {
        this.plan = plan;
        player = new(plan.Seed) { TurnFrameSeconds = TurnFrameSeconds };
        dice = Chance.NewSource();
    }

    private static Hud Hud => Hud.instance;

    private static Siralama Turn => Siralama.instance;

    private static CountrySelector Card => CountrySelector.instance;

    public static GameResult Play(GamePlan plan, int mostTurns) => new AutoPlayer(plan).Play(mostTurns);

    private GameResult Play(int mostTurns)
    {
        StartGame();
        int turns = 0;
        while (turns < mostTurns && !Turn.HasGameEnded)
            PlayTurn(reload: turns++ == 0 || OneIn(TurnsPerReload));

        Ending ending = Turn.kazanma ? Ending.Won : Turn.isgameover ? Ending.Lost : Ending.Undecided;
        string lastSave = new SaveSlot(player.Files, plan.Scenario).Read() ?? throw new PlayerException("No saved game is left.");
        GameResult result = new(plan, Me.isim, ending, turns, string.Join('\n', Census.Take()), lastSave);
        if (Turn.HasGameEnded)
        {
            player.Press("Main menu");
            player.WaitForScene(GameScenes.Main);
        }

        return result;
    }

    private void PlayTurn(bool reload)
    {
        Do(AnswerRequests);
        Do(PayInstalment);
        Do(CollectGrants);
        WageWar();
        RunErrands();
        if (reload)
            SaveAndLoad();

        int turn = Turn.step;
        player.EndTurn();
        Soundness.Check(player);
        if (!Turn.HasGameEnded && Turn.step != turn + 1)
            throw new PlayerException($"Turn {turn} was followed by turn {Turn.step}.");
    }

    /// <summary>Saves with this turn's orders given, and goes on from the saved game, which must be the same world.</summary>
    private void SaveAndLoad()
    {
        string[] saved = Census.Take();
        player.Save();
        LeaveMenu();
        if (!player.TryLoad())
            throw new PlayerException("The game that was just saved does not load.");
        player.Begin();

        Soundness.Check(player);
        string[] loaded = Census.Take();
        if (!saved.SequenceEqual(loaded))
        {
            (string? was, string? now) = (saved.Except(loaded).FirstOrDefault(), loaded.Except(saved).FirstOrDefault());
            throw new PlayerException($"Saved '{was}', but loaded '{now}'.");
        }
    }

    /// <summary>Does something, and then closes whatever that has left open.</summary>
    private void Do(Action deed)
    {
        deed();
        for (int step = 0; !IsOnMap(); step++)
        {
            if (step == MostStepsBackToMap)
                throw new PlayerException("There is no way back to the map.");
            if (!TryPress("Close") && !TryPress("Continue") && !TryPress(Hud.p_sinir))
                player.Wait(0.5f);
        }
    }

    private bool IsOnMap() => player.CanPress(Hud.p_sirayla_oynat);

    private bool TryPress(SceneObject control)
    {
        bool can = player.CanPress(control);
        if (can)
            player.Press(control);
        return can;
    }

    /// <summary>Presses the named controls in turn as far as that goes, and tells whether it went all the way.</summary>
    private bool TryPress(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            if (!player.CanPress(name))
                return false;
            player.Press(name);
        }

        return true;
    }

    /// <summary>Taps a region and presses a button of its card, if the card offers that.</summary>
    private bool TryOnCard(bolge? region, Button button)
    {
        if (region is null)
            return false;
        player.Tap(region.Name);
        return TryPress(button);
    }

    /// <summary>Clicks a slider at a share of its range, if it can be used.</summary>
    private void TrySlide(Slider slider, double share)
    {
        if (player.CanPress(slider))
            player.Click(slider.PointOf(slider.Min + (slider.Max - slider.Min) * share));
    }

    private bool OneIn(int times) => dice.Next(times) == 0;

    private T? AnyOf<T>(IEnumerable<T> choices) where T : class => choices.ToList() is [_, ..] list ? OneOf([.. list]) : null;

    private T OneOf<T>(params T[] choices) => choices[dice.Next(choices.Length)];
}
