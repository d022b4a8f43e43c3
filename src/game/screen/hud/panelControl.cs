/*
 * Listens for changes of the game mode from Wake to OnDestroy and applies the mode's ModeSet to
 * the HUD. Each change sets map dragging, hides, shows, and only then fills in texts and the
 * pieces that depend on the state of the game.
 */
namespace Drovanthe.Game;

/// <summary>Keeps the HUD in step with the game mode.</summary>
public sealed partial class panelControl : Component
{
    private const int FirstTurnOfGrants = 7;

    private readonly Hud hud = Hud.instance;

    protected override void Wake()
    {
        Engine.KeepScreenAwake = true;
        Oyunn.mode_degisti += Oyunn_mode_degisti;
    }

    protected override void OnDestroy() => Oyunn.mode_degisti -= Oyunn_mode_degisti;

    private void Oyunn_mode_degisti(object sender, EventArgss arguments)
    {
        Oyun_Modları mode = Oyunn.Oyun_Modu;
        // A mode without a set changes nothing at all, not even the texts.
        if (SetOf(mode) is not { } set)
            return;

        Scene.Map.AllowDrag = set.Drag ?? Scene.Map.AllowDrag;
        // Objects that stay on show are left out, so they aren't hidden and shown again.
        Hide([.. Everything.Except(set.Shown).Except(set.Unchanged)]);
        Show(set.Shown);
        // The rankings button is on show whenever the mode bar is, so it tells whether the room is
        // needed. Read it only after Hide and Show.
        hud.RelationsRoom.Active = hud.p_skor.Active;
        // Must come last: Hide has just switched off the union and grants rooms, which
        // FillInBorders switches on again.
        FillIn(mode);
    }

    private void FillIn(Oyun_Modları mode)
    {
        switch (mode)
        {
            case Oyun_Modları.Sınır:
                FillInBorders();
                break;
            case Oyun_Modları.Diplomasi or Oyun_Modları.DiplomacyPuan:
                hud.ShowViewpoint(Player);
                break;
            case Oyun_Modları.Casus:
                hud.t_casusLevel.Text = Player.ulusun_casus_level.Plain();
                break;
            case Oyun_Modları.Editor:
                gameEditor.instance.Editor_Acildi();
                break;
        }
    }

    private void FillInBorders()
    {
        int turn = Siralama.instance.step;
        if (Options.UnionMode && Settings.GetInt(Keys.BirligimYikildimi) == 0 && Player.isBirliktemi)
            hud.button_birlik_kur.Show();
        (hud.UnionRoom.Active, hud.GrantsRoom.Active) = (Options.UnionMode, true);
        panelsol.instance.Sol_Panel_Kontrol();
        mydiplomasiRenk.instance.Guncelle();
        hud.p_hibe.Active = turn >= FirstTurnOfGrants && Hibeler.instance.hibe_listesi.Exists(grant => grant.Nereye == Player);
        hud.halk_memnuniyet_text.Text = Player.ulusun_halk_memnuniyet_yuzde.Plain();
        hud.ordu_memnuniyet_text.Text = Player.ulusun_ordu_memnuniyet_yuzde.Plain();
        hud.FirstTurnHint.Active = turn == 1 && !hud.flytoCountry.Active;
        if (Options.HasCommander)
            hud.b_komutan.Show();
    }
}
