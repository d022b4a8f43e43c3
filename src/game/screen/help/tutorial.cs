namespace Drovanthe.Game;

/// <summary>The tutorial: eight pages, each with the HUD buttons that it talks about on show but not usable.</summary>
public sealed partial class tutorial : Panel<tutorial>
{
    private static Hud Hud => Hud.instance;

    private static Button[] TurnButtons => [Hud.p_fly, Hud.p_pause, Hud.p_sirayla_oynat];

    private static Button[] ModeButtons => [Hud.p_nufus, Hud.p_sinir, Hud.p_diplomacy, Hud.p_skor];

    /// <summary>The first step.</summary>
    public void ilk_Adim()
    {
        Exhibit(TurnButtons);
        Hud.TutorialHint.Show();
    }

    public void Exit_Tutorial() => Scenes.Load(GameScenes.Main);

    /// <summary>Closes the first page; the following operations close the second to the seventh.</summary>
    public void panel_bir_kapat()
    {
        TurnTo(panel_2);
        Hide(TurnButtons);
        Exhibit(ModeButtons);
    }

    public void panel_iki_kapat() => TurnTo(panel_3);

    public void panel_uc_kapat() => TurnTo(panel_4);

    public void panel_dort_kapat() => TurnTo(panel_5);

    public void panel_bes_kapat()
    {
        TurnTo(panel_6);
        Exhibit(Hud.panel_ordu);
    }

    public void panel_alti_kapat()
    {
        TurnTo(panel_7);
        Exhibit(Hud.panel_saldir);
    }

    public void panel_yedi_kapat()
    {
        TurnTo(panel_8);
        Hide([.. ModeButtons, Hud.panel_ordu, Hud.panel_saldir]);
    }

    private static void Exhibit(params Button[] buttons)
    {
        foreach (Button button in buttons)
            (button.Active, button.Enabled) = (true, false);
    }

    private void TurnTo(Column page) => ShowOnly(page, Pages);
}
