namespace Drovanthe.Game;

// What the map shows after an operation: a notice, and after an attack the fog (sis) over the target.
public sealed partial class sabotaj
{
    private const float FogOpacity = 0.8f;
    private const float FogDelay = 1;

    /// <summary>The fog of every attack lasts this much longer than its own time.</summary>
    private const float FogMargin = 2;

    private const float NoticeSeconds = 4;

    private TimedStep? noticeTimer;

    /// <summary>Hides the panel and the HUD, and fogs the target.</summary>
    public void Sis_Modunu_Ac()
    {
        Close();
        Oyunn.Oyun_Modu = Oyun_Modları.Sis;
    }

    /// <summary>Gives the map back to the player.</summary>
    public void Oyun_Devam() => Siralama.instance.ReturnToBorders();

    /// <summary>Covers every country of the target with fog.</summary>
    public void Hedef_Ulkeye_Sis_Getir()
    {
        foreach (bolge region in secilen_ulus.ulusun_bolgeleri)
            region.Country.Fog = FogOpacity;
    }

    /// <summary>Lifts the fog.</summary>
    public void Sis_Kapat() => Scene.Map.ClearFog();

    protected override void Wake() => Oyunn.mode_degisti += Oyunn_mode_degisti;

    protected override void OnDestroy() => Oyunn.mode_degisti -= Oyunn_mode_degisti;

    private void Oyunn_mode_degisti(object sender, EventArgss e)
    {
        if (Oyunn.Oyun_Modu == Oyun_Modları.Sis)
            Hedef_Ulkeye_Sis_Getir();
        else
            Sis_Kapat();
    }

    /// <summary>Shows the fog for a while, a moment after an attack.</summary>
    private IEnumerable<Wait> Sis_Baslat(Strike strike)
    {
        yield return Wait.Seconds(FogDelay);

        // A quick player has closed the panel and ended the turn by now.
        if (!Siralama.instance.IsPlayersTurn)
            yield break;
        Sis_Modunu_Ac();
        float seconds = strike.FogSeconds + FogMargin;
        Report(strike.Icon, T("{0}: {1} has been hit.", strike.Name, secilen_ulus.DisplayName), seconds);
        yield return Wait.Seconds(seconds);
        Oyun_Devam();
    }

    /// <summary>Tells what an operation has done, for that many seconds.</summary>
    private void Report(string icon, Text text, float seconds = NoticeSeconds)
    {
        (notice.Icon.Symbol, notice.Label.Text, notice.Active) = (icon, text, true);
        noticeTimer?.Stop();
        noticeTimer = After(seconds, notice.Hide);
    }
}
