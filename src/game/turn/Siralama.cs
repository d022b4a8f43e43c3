namespace Drovanthe.Game;

/// <summary>The turn engine: everything that happens between the player's end of turn and the player's next turn.</summary>
public partial class Siralama : Singleton<Siralama>
{
    /// <summary>The number of the turn that the player is playing.</summary>
    public int step = 1;

    /// <summary>The commander's health in percent.</summary>
    public int komutanYuzde = 100;

    /// <summary>A tourism season is running.</summary>
    public bool TurizmZamani;

    /// <summary>Turn ends counted in the running tourism season.</summary>
    public int TurizmAdimSay;

    /// <summary>The player has lost.</summary>
    public bool isgameover;

    /// <summary>The player has won.</summary>
    public bool kazanma;

    /// <summary>The player has made this turn's union offer on the dues.</summary>
    public bool birlik_bu_el_fiyat_teklifi_yapildimi;

    /// <summary>The player has made this turn's union offer of war.</summary>
    public bool birlik_bu_el_savas_teklifi_yapildimi;

    /// <summary>The player has made this turn's union offer of a joint attack.</summary>
    public bool birlik_bu_el_beraber_savas_teklifi_yapildimi;

    /// <summary>The player has answered this turn's offer from the union.</summary>
    public bool birlik_bu_el_gelen_teklifi_yapildimi;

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
    }

    /// <summary>Shows <see cref="step"/> and <see cref="komutanYuzde"/> on the HUD. Call it after changing either.</summary>
    public void ShowCounters()
    {
    }

    /// <summary>Draws the first turn order.</summary>
    public void Ilk_Sira()
    {
    }

    /// <summary>Stops game time.</summary>
    public void Durdur() => Clock.Scale = 0;

    /// <summary>Lets game time run again.</summary>
    public void Devam() => Clock.Scale = 1;
}
