namespace Drovanthe.Game;

/// <summary>The turn engine: everything that happens between the player's end of turn and the player's next turn.</summary>
public partial class Siralama : Singleton<Siralama>, IFrameStep
{
    /// <summary>The number of the turn that the player is playing.</summary>
    public int step = 1;

    /// <summary>The commander's health in percent.</summary>
    public int komutanYuzde = 100;

    /// <summary>The player has lost.</summary>
    public bool isgameover;

    /// <summary>The player has won.</summary>
    public bool kazanma;

    private readonly Random rastgele = Chance.NewSource();

    /// <summary>From the press of the next-turn button until control is given back, or the game has ended.</summary>
    public bool IsTurnRunning { get; private set; }

    public bool HasGameEnded => isgameover || kazanma;

    /// <summary>No turn is running and the game has not ended: the player may act, and the game may be saved.</summary>
    public bool IsPlayersTurn => !IsTurnRunning && !HasGameEnded;

    /// <summary>
    /// Sets the border mode, unless a turn is running or the game has ended. Whatever returns to the map after a delay
    /// does so through here, or it would bring the next-turn button back in the middle of a turn.
    /// </summary>
    public void ReturnToBorders()
    {
        if (IsPlayersTurn)
            Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Shows <see cref="step"/> and <see cref="komutanYuzde"/> on the HUD. Call it after changing either.</summary>
    public void ShowCounters()
    {
        Hud.instance.text_step.Text = step.Plain();
        if (Options.HasCommander)
            Hud.instance.t_komutanYuzde.Text = komutanYuzde.Grouped();
    }

    /// <summary>Draws the first turn order.</summary>
    public void Ilk_Sira()
    {
        List<ulus> order = Tercihler.butun_uluslar, left = [.. order];
        for (int place = 0; place < order.Count; place++)
        {
            int drawn = rastgele.Next(left.Count);
            order[place] = left[drawn];
            left.RemoveAt(drawn);
        }
    }

    /// <summary>The nation that moved first moves last from now on.</summary>
    public void Yeni_Sira()
    {
        List<ulus> order = Tercihler.butun_uluslar;
        order.Add(order[0]);
        order.RemoveAt(0);
    }

    /// <summary>Stops game time.</summary>
    public void Durdur() => Clock.Scale = 0;

    /// <summary>Lets game time run again.</summary>
    public void Devam() => Clock.Scale = 1;

    void IFrameStep.Frame()
    {
        CountTickerTime();
        StartDueAutoSave();
        MakeRoomForRegionCard();
    }

    protected override void Start()
    {
        WarmUp.CompileRules();
        ShowCounters();
        Oyunn.mode_degisti += Oyunn_mode_degisti;
        Scene.Ending += TakePendingAutoSave;
        Scene.Map.MovedByPlayer += PlayerMovedView;
    }

    protected override void OnDestroy()
    {
        Oyunn.mode_degisti -= Oyunn_mode_degisti;
        Scene.Map.MovedByPlayer -= PlayerMovedView;
    }
}
