/*
 * Builds the fixed frame of the HUD once, when it is attached, and hands each part to its scene
 * layer. TopBar, RightCard and BottomEdge put the widgets declared in the class's other parts into
 * rows, columns and stacks, and fill in captions and legends. OnAttached then hides the pieces
 * that the game shows later. From there on other code, such as panelControl, only switches pieces
 * on and off, and the containers marked HideWhenEmpty follow their contents.
 */
namespace Drovanthe.Game;

public sealed partial class Hud
{
    /// <summary>
    /// Also the height of the floating buttons, the main buttons, the turn read-out and the loading
    /// row. The left panel and the region card start at BarHeight + EdgeGap = 60, so they move with
    /// it.
    /// </summary>
    private const float BarHeight = 48;
    private const float ReadOutGap = 20, GaugePadding = 8;
    private const float EdgeGap = 12;
    /// <summary>
    /// Shared by the region card, the main buttons and the loading row, so that these line up at
    /// the right edge.
    /// </summary>
    private const float CardWidth = 280;
    private const float LeftPanelWidth = 200;

    protected override void OnAttached()
    {
        (p_sol.Width, p_sol.Padding) = (LeftPanelWidth, 8);
        p_sol.At(Align.Start, Align.Start, new(Left: EdgeGap, Top: BarHeight + EdgeGap));
        Layers.Hud.Add(TopBar());
        Layers.Cards.AddAll(p_sol, RightCard(), BottomEdge(), p_editor, p_tutorial);
        Layers.Dialogs.AddAll(DialogHolders);
        Layers.Pause.Add(panel_duraklama);
        Layers.Alerts.Add(p_banka_ceza);
        // Names the pieces and not the bar or card around them: a container hidden here would stay
        // hidden when a mode shows one of its pieces.
        Hide([
            p_money, p_ust, p_halkMemnuniyet, p_orduMemnuniyet, p_year, p_haber, p_oyunBil, button_manuel_save, p_ayarlar,
            p_pause, p_sol, button_sol_ac_kapa, b_komutan, p_uretim, p_fabrika, button_maden, p_banka, p_my_diplomasi, p_hibe,
            button_birlik_kur, p_bonus, p_nuclear, down, p_fly, p_sinir, p_nufus, p_diplomacy, button_diplomasi_puanlari,
            p_skor, p_sirayla_oynat, p_loading, flytoCountry, panel_diplomasi_puanlari, PopulationLegend, DiplomacyLegend,
            Briefing, FirstTurnHint, MapViewHint, TutorialHint, .. RegionCard,
        ]);
    }

    private Row TopBar()
    {
        // The largest stocks of a sandbox game are set a little smaller rather than leave the line.
        (p_money.Yields, p_ust.Yields, p_ust.Gap) = (true, true, ReadOutGap);
        p_money.Add(Stock(Icons.Money, textMoney, T("Money")));
        p_ust.AddAll(
            Stock(Icons.Grain, text_tahil_miktari, T("Grain in stock, and what you produce each turn")),
            Stock(Icons.Oil, text_petrol_miktari, T("Oil in stock, and what you produce each turn")),
            Stock(Icons.Diamond, elmas_sayisi_text, T("Diamonds. Winning attacks earns them, and they buy bonus cards.")));
        p_halkMemnuniyet.AddAll(Kit.Amount(Icons.Public, halk_memnuniyet_text), Kit.Caption(T("Public")));
        p_orduMemnuniyet.AddAll(Kit.Amount(Icons.Army, ordu_memnuniyet_text), Kit.Caption(T("Army")));
        Explain(MapViewHint, T("Go back to “Borders” to give orders and end the turn."));
        Explain(TutorialHint, T("In the tutorial, the game's buttons are shown but can't be pressed."));

        // The gauges are buttons, whose own padding counts towards the gaps.
        p_money.Margin = new(Right: ReadOutGap);
        // Each margin is what the paddings leave of the 20 between read-outs: 12 here, as the
        // public gauge adds 8 on its left, and 4 after that gauge, as 8 + 4 + 8 = 20.
        p_ust.Margin = new(Right: ReadOutGap - GaugePadding);
        p_halkMemnuniyet.Margin = new(Right: ReadOutGap - 2 * GaugePadding);
        // The gap is 0 because the margins above already space the read-outs. Growing takes up the
        // spare width and so pushes the buttons to the right.
        Row readOuts = new(p_money, p_ust, p_halkMemnuniyet, p_orduMemnuniyet, MapViewHint, TutorialHint)
        {
            Gap = 0,
            Grow = 1,
            HideWhenEmpty = true,
        };
        // When no read-out is on show the growing row drops out, and Justify keeps the buttons at
        // the right end.
        Row bar = new(readOuts, p_haber, p_oyunBil, button_manuel_save, p_ayarlar, p_pause)
        {
            Background = Theme.Card,
            Height = BarHeight,
            Padding = new(Left: 16, Right: 8),
            Gap = 4,
            Justify = Align.End,
            HideWhenEmpty = true,
        };
        return bar.At(Align.Stretch, Align.Start);
    }

    private Column RightCard()
    {
        // Holds all the cards and buttons at once; the ones on show decide what the card looks
        // like, and with none it disappears.
        Column card = Kit.Card(
            panel_bolge_bilgi, panel_bolge_bilgi_kendim, panel_nufus_bilgi, panel_ordu, panel_ordu_destek, panel_saldir,
            IndependenceHolder);
        (card.Width, card.HideWhenEmpty) = (CardWidth, true);
        return card.At(Align.End, Align.Start, new(Top: BarHeight + EdgeGap, Right: EdgeGap));
    }

    private Stack BottomEdge()
    {
        PopulationLegend.Add(MapLegend.Population());
        // The legend takes the label itself, so ShowViewpoint can rewrite the title later without
        // building the legend again.
        DiplomacyLegend.Add(MapLegend.Diplomacy(diplomacyTitle));
        panel_diplomasi_puanlari.Add(MapLegend.Points(pointsTitle));
        Explain(FirstTurnHint, T("Click your own country to arm and build, or another to deal with it."));
        p_loading.AddAll(Kit.GoldIcon(Icons.Time), Kit.Strong(T("The nations are moving…")));
        p_loading.Justify = Align.Center;
        p_year.AddAll(Kit.Caption(T("Turn")), text_step, year_text);
        year_text.Margin = new(Left: 8);

        // The relations button, which only the border view shows, comes last and leaves its room, so that the others
        // stay under the mouse from one view to the next.
        Row modes = new(p_sinir, p_nufus, p_diplomacy, p_skor, RelationsRoom)
        {
            Gap = 4,
            HideWhenEmpty = true,
        };
        // The three legends share one place above the mode buttons, since a map view shows its own
        // and hides the other two.
        Column middle = new(
            Floating(FirstTurnHint, Edges.Of(16, 8)),
            PopulationLegend,
            DiplomacyLegend,
            panel_diplomasi_puanlari,
            Floating(modes, 6));
        middle.Across = Align.Center;
        // The groups overlap on purpose. The loading row has the size and corner of the next-turn
        // button it replaces, and the briefing with its Begin button uses the same bottom centre
        // as the mode buttons.
        return new Stack(
            new Row(button_sol_ac_kapa, Backed(p_fly), Floating(p_year, Edges.Of(16, 0)).High(BarHeight), p_nuclear, down)
                .At(Align.Start, Align.End),
            middle.At(Align.Center, Align.End),
            Backed(p_sirayla_oynat).At(Align.End, Align.End),
            Floating(p_loading, 0).Wide(CardWidth).High(BarHeight).At(Align.End, Align.End),
            new Column(Briefing, flytoCountry) { Across = Align.Center }.At(Align.Center, Align.End))
        {
            Margin = EdgeGap,
        };
    }
}
