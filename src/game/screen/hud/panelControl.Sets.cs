/*
 * Says, for each game mode, which HUD objects are shown, which are left as they are and whether
 * the map can be dragged. SetOf returns this as a ModeSet, and the mode handler hides whatever is
 * in Everything but in neither of the set's lists, then shows the Shown list. An object that a
 * mode shows must therefore also be in Everything, or later modes can't hide it. The smaller lists
 * are building blocks for both Everything and the sets, so a change to one reaches several modes.
 */
using static Drovanthe.Game.Oyun_Modları;

namespace Drovanthe.Game;

// What each game mode shows.
public sealed partial class panelControl
{
    /// <summary>Every object that a mode hides unless its set names it.</summary>
    private SceneObject[] Everything => field ??=
    [
        .. BorderHud, .. HiddenByAttack, .. Lingering, hud.panel_duraklama, hud.p_loading, hud.p_oyunBilgi, hud.p_nuclear,
        hud.p_nuclearUp, hud.p_upgrade, hud.p_casus_gonder, hud.b_komutan, hud.p_hibe, hud.p_hibeleri_topla,
        hud.p_my_diplomasi_cevap, hud.p_fabrika_acilis, hud.p_uretim_panel, hud.p_banka_genel, .. hud.RegionCard,
        hud.PopulationLegend, hud.DiplomacyLegend, hud.MapViewHint, hud.UnionRoom, hud.GrantsRoom,
    ];

    /// <summary>
    /// Common to the border view and the three colour views. An object added here appears in all
    /// four, and enters Everything through BorderHud.
    /// </summary>
    private SceneObject[] MapViewHud =>
    [
        hud.p_nufus, hud.p_sinir, hud.p_diplomacy, hud.p_skor, hud.p_pause, hud.p_sol, hud.button_sol_ac_kapa,
        hud.button_manuel_save,
    ];

    /// <summary>
    /// Holds what the border view shows without conditions. The union, grants and commander pieces
    /// are missing because FillInBorders decides on them.
    /// </summary>
    private SceneObject[] BorderHud =>
    [
        .. MapViewHud, hud.p_sirayla_oynat, hud.p_year, hud.p_money, hud.p_fly, hud.p_haber, hud.p_bonus, hud.p_oyunBil,
        hud.p_halkMemnuniyet, hud.p_orduMemnuniyet, hud.p_my_diplomasi, hud.p_ayarlar, hud.p_fabrika, hud.p_uretim, hud.p_banka,
        hud.button_maden, hud.p_ust, hud.button_diplomasi_puanlari,
    ];

    /// <summary>The attack mode hides only these; its panel sees to the rest.</summary>
    private SceneObject[] HiddenByAttack =>
    [
        hud.p_sol, hud.button_sol_ac_kapa, hud.button_manuel_save, hud.button_birlik_kur, hud.button_maden, hud.p_ust,
        hud.button_diplomasi_puanlari, hud.panel_diplomasi_puanlari, hud.p_editor, hud.FirstTurnHint,
    ];

    /// <summary>What most modes leave as it is.</summary>
    private SceneObject[] Lingering => [hud.down, hud.p_bonus_al, hud.p_news, hud.p_banka_ceza];

    /// <summary>
    /// For modes that may leave the pause panel open. A set that uses Lingering alone closes it.
    /// </summary>
    private SceneObject[] LingeringAndPause => [.. Lingering, hud.panel_duraklama];

    /// <summary>Null for the modes that leave the screen alone.</summary>
    private ModeSet? SetOf(Oyun_Modları mode) => mode switch
    {
        Nufus => MapView(hud.PopulationLegend),
        Diplomasi => MapView(hud.DiplomacyLegend),
        Oyun_Modları.DiplomacyPuan => MapView(hud.panel_diplomasi_puanlari),
        Sınır => new(Drag: true, BorderHud,
            [.. LingeringAndPause.Except([hud.down]), hud.p_nuclearUp, hud.button_birlik_kur, hud.b_komutan]),
        Saldırı => new(Drag: false, [], [.. Everything.Except(HiddenByAttack)]),
        Bankaceza => new(Drag: null, [hud.p_banka_ceza], [.. Everything.Except(HiddenByAttack)]),
        Bilgi => new(Drag: false, [], LingeringAndPause),
        Sira => new(Drag: true, [hud.p_loading], [hud.down, hud.p_bonus_al, hud.p_news]),
        Puanlama => new(Drag: false, [], Lingering),
        Casus => new(Drag: false, [hud.p_casus_gonder], Lingering),
        Tutorial => new(Drag: true, [hud.p_sirayla_oynat, hud.p_pause, hud.p_fly], LingeringAndPause),
        Finish => new(Drag: true, [], Lingering),
        Upgrade => new(Drag: false, [hud.p_upgrade], Lingering),
        Bonus => new(Drag: false, [hud.p_bonus_al], Lingering),
        Editor => new(Drag: true, [hud.p_editor], LingeringAndPause),
        Oyun_Modları.Haber => Alone(hud.p_news),
        Destek or Ayarlar => Alone(),
        OyunBilgi => Alone(hud.p_oyunBilgi),
        Fabrika => Alone(hud.p_fabrika_acilis),
        Uretim => Alone(hud.p_uretim_panel, hud.p_fabrika_acilis),
        Banka => Alone(hud.p_banka_genel),
        Sis => Alone() with { Drag = true },
        _ => null,
    };

    /// <summary>
    /// Whatever only the border view has, such as the stocks and the next-turn button, is hidden,
    /// and so are the other two legends. Nufus, for example, shows PopulationLegend and hides
    /// DiplomacyLegend and panel_diplomasi_puanlari.
    /// </summary>
    private ModeSet MapView(SceneObject legend) => new(Drag: true, [.. MapViewHud, hud.MapViewHint, legend], LingeringAndPause);

    /// <summary>
    /// Leaves less untouched than Lingering does, so the news and bonus panels close unless they
    /// are named. Haber, for example, keeps p_news and hides p_bonus_al; with no argument nothing
    /// is shown.
    /// </summary>
    private ModeSet Alone(params SceneObject[] shown) => new(Drag: false, shown, [hud.down, hud.p_banka_ceza]);

    /// <param name="Drag">Whether the map can be dragged; null leaves that as it is.</param>
    private sealed record ModeSet(bool? Drag, SceneObject[] Shown, SceneObject[] Unchanged);
}
