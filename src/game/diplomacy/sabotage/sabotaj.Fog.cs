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

    /// <summary>The player has opened a panel, which the fog would tear away. Another view of the map is no panel.</summary>
    private bool HasPlayerMovedOn =>
        Oyunn.Oyun_Modu is not (Oyun_Modları.Sınır or Oyun_Modları.Nufus or Oyun_Modları.Diplomasi or Oyun_Modları.DiplomacyPuan)
        || (!p_sabotaj_yap.Active && Layers.Dialogs.ShownTree().OfType<Dialog>().Any());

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

    /// <summary>A moment after an attack, shows the fog and the notice as it has been worded.</summary>
    public IEnumerable<Wait> Sis_Baslat(float time)
    {
        yield return Wait.Seconds(FogDelay);

        // The fog would hide the pause panel, so it waits for the player to continue.
        yield return Wait.Until(() => !Hud.instance.panel_duraklama.Active);

        // A quick player has closed the panel by now, and ended the turn or opened something that must not be torn away.
        if (!Siralama.instance.IsPlayersTurn)
            yield break;
        ShowNotice(time + FogMargin);
        if (HasPlayerMovedOn)
            yield break;
        Sis_Modunu_Ac();
        yield return Wait.Seconds(time + FogMargin);
        Oyun_Devam();
    }

    /// <summary>Tells at once what an operation has done.</summary>
    private void Report(string icon, Text text)
    {
        WordNotice(icon, text);
        ShowNotice(NoticeSeconds);
    }

    private void WordNotice(string icon, Text text) => (notice.Icon.Symbol, notice.Label.Text) = (icon, text);

    private void ShowNotice(float seconds)
    {
        notice.Show();
        noticeTimer?.Stop();
        noticeTimer = After(seconds, notice.Hide);
    }
}
