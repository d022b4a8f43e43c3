namespace Drovanthe.Playtest;

// Playing a turn out.
public sealed partial class Player
{
    /// <summary>Long enough for a turn in which the player fights some hundred battles.</summary>
    private const float LongestTurnSeconds = 3600;

    /// <summary>How long the frames are in which a turn is waited out.</summary>
    public float TurnFrameSeconds { get; init; } = FrameSeconds;

    /// <summary>
    /// Presses the next-turn button and plays on until it is the player's turn again or the game has ended. On the way it
    /// closes the war ticker, the battle results, the bank's penalty screen and the tourism panel.
    /// </summary>
    /// <param name="until">Stops early, in the first frame in which this holds. <see cref="FinishTurn"/> plays on.</param>
    public Player EndTurn(Func<bool>? until = null)
    {
        Press(Hud.instance.p_sirayla_oynat);
        return FinishTurn(until);
    }

    public Player EndTurns(int count)
    {
        for (int turn = 0; turn < count; turn++)
            EndTurn();
        return this;
    }

    /// <summary>Cheats: gives the player's regions defences that nobody can break, so that a long game goes on.</summary>
    public Player Fortify()
    {
        foreach (bolge region in Me.ulusun_bolgeleri)
            region.AntiTank.Set(5_000_000);
        return this;
    }

    /// <summary>Plays a running turn out, as <see cref="EndTurn"/> does.</summary>
    public Player FinishTurn(Func<bool>? until = null)
    {
        for (float waited = 0; until?.Invoke() != true; waited += FrameSeconds)
        {
            if (waited > LongestTurnSeconds)
                throw new PlayerException("The turn does not end.");
            if (CloseInterruption())
                continue;
            if (!Siralama.instance.IsTurnRunning)
                break;
            Engine.Tick(TurnFrameSeconds);
        }

        return this;
    }

    /// <summary>Closes the topmost thing that a turn has put in the player's way, and tells whether there was one.</summary>
    public bool CloseInterruption()
    {
        Siralama engine = Siralama.instance;

        // A screen that stops game time covers everything else, so any button in reach is its own.
        SceneObject? way =
            Clock.Scale == 0 ? Reachable().OfType<Button>().LastOrDefault() ?? throw new PlayerException("Game time is stuck.")
            : engine.p_turizm.IsShown ? engine.p_turizm
            : engine.p_close_ticker.IsShown ? engine.p_close_ticker
            : null;
        if (way is not null)
            Press(way);
        return way is not null;
    }
}
