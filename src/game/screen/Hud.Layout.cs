/*
 * Arranges the HUD's widgets on the screen and builds the button styles that they use. On
 * attaching, the Hud places its bars and cards in Layers.Hud and the dialog, pause and alert
 * holders in their own layers, then hides the map's widgets. They stay hidden until the selection
 * is over and a mode shows its set of them. What a button does isn't decided here: Tiklamaa binds
 * the presses when it is attached later.
 */
namespace Drovanthe.Game;

public sealed partial class Hud
{
    /// <summary>
    /// The bar's height also sets where the side panels begin: 48 + 12 puts their top at 60, one
    /// gap below the bar.
    /// </summary>
    private const float BarHeight = 48;
    private const float EdgeGap = 12;
    private const float CardWidth = 280;

    /// <summary>A line of the left panel.</summary>
    public static Button Entry(string icon, Text caption) =>
        new(caption, icon: icon) { Style = ButtonStyle.Quiet, Justify = Align.Start, Height = 32, Padding = Edges.Of(8, 0) };

    protected override void OnAttached()
    {
        Layers.Hud.AddAll(TopBar(), LeftPanel(), RegionCard(), BottomEdge(), p_editor, p_tutorial);
        Layers.Dialogs.AddAll(DialogHolders);
        Layers.Pause.Add(panel_duraklama);
        Layers.Alerts.Add(p_banka_ceza);
        // Hides the contents rather than the bars around them. With every child hidden, the top
        // bar, the region card and the row of modes count as empty and vanish through
        // HideWhenEmpty. Entries of the left panel that aren't listed, such as OverviewButton, are
        // covered by p_sol. A new widget on the map belongs in this list, or it would show during
        // the selection.
        Hide(
            p_money, p_ust, p_halkMemnuniyet, p_orduMemnuniyet, p_year, p_haber, p_oyunBil, button_manuel_save, p_ayarlar,
            p_pause, p_sol, button_sol_ac_kapa, b_komutan, p_uretim, p_fabrika, button_maden, p_banka, p_my_diplomasi, p_hibe,
            button_birlik_kur, p_bonus, p_nuclear, down, p_fly, p_sinir, p_nufus, p_diplomacy, button_diplomasi_puanlari,
            p_skor, p_sirayla_oynat, p_loading, flytoCountry, panel_bolge_bilgi, panel_bolge_bilgi_kendim, panel_nufus_bilgi,
            panel_saldir, panel_ordu, panel_ordu_destek, panel_ittifak, panel_diplomasi_puanlari);
    }

    private Row TopBar()
    {
        p_money.Add(Kit.Amount(Icons.Money, textMoney));
        p_ust.AddAll(
            Kit.Amount(Icons.Grain, text_tahil_miktari),
            Kit.Amount(Icons.Oil, text_petrol_miktari),
            Kit.Amount(Icons.Diamond, elmas_sayisi_text));
        p_year.AddAll(Kit.Caption(T("Turn")), text_step, year_text);
        // Takes the free width, which pushes the turn and the buttons to the right. When its
        // contents are hidden it drops out, and the bar's Align.End keeps the buttons where they
        // were.
        Row stocks = new(p_money, p_ust, p_halkMemnuniyet, p_orduMemnuniyet) { Grow = 1, HideWhenEmpty = true };
        Row bar = new(stocks, p_year, p_haber, p_oyunBil, button_manuel_save, p_ayarlar, p_pause)
        {
            Background = Theme.Card,
            Height = BarHeight,
            Padding = Edges.Of(EdgeGap, 0),
            Justify = Align.End,
            HideWhenEmpty = true,
        };
        return bar.At(Align.Stretch, Align.Start);
    }

    private Column LeftPanel()
    {
        b_komutan.Add(t_komutanYuzde);
        p_sol.AddAll(
            b_komutan, nukleer_sayisi_text, OverviewButton, p_uretim, p_fabrika, button_maden, p_banka, ExchangeButton,
            p_my_diplomasi, p_hibe, button_birlik_kur, p_bonus, AdvertHolder);
        (p_sol.Width, p_sol.Gap) = (200, 2);
        return p_sol.At(Align.Start, Align.Start, new(Left: EdgeGap, Top: BarHeight + EdgeGap));
    }

    /// <summary>
    /// Gathers the tapped region's details and actions in one card, which is gone while none of
    /// them is shown.
    /// </summary>
    private Column RegionCard()
    {
        Column card = Kit.Card(
            panel_bolge_bilgi, panel_bolge_bilgi_kendim, panel_nufus_bilgi, panel_ittifak, panel_saldir, panel_ordu, panel_ordu_destek);
        (card.Width, card.HideWhenEmpty) = (CardWidth, true);
        return card.At(Align.End, Align.Start, new(Top: BarHeight + EdgeGap, Right: EdgeGap));
    }

    private Stack BottomEdge()
    {
        Row modes = new(p_sinir, p_nufus, p_diplomacy, button_diplomasi_puanlari, p_skor)
        {
            Background = Theme.Card,
            Border = Theme.Line,
            Corner = Theme.CardCorner,
            Shadow = true,
            Padding = 6,
            Gap = 4,
            HideWhenEmpty = true,
        };
        // Shares the bottom right corner with p_sirayla_oynat and is 280 by 48, the size
        // MainButton gives, so the two would overlap if shown together.
        p_loading.AddAll(new Icon(Icons.Time) { Color = Theme.Gold }, Kit.Strong(T("The nations are moving…")));
        (p_loading.Background, p_loading.Corner, p_loading.Justify) = (Theme.Card, Theme.CardCorner, Align.Center);
        // The children of the Stack lie over one another and are kept apart only by their
        // alignment, with the margin holding them 12 from the edges. The relation points' panel
        // stands in a column with the modes, so it opens above them.
        return new(
            new Row(button_sol_ac_kapa, p_fly, p_nuclear, down).At(Align.Start, Align.End),
            new Column(panel_diplomasi_puanlari, modes) { Across = Align.Center }.At(Align.Center, Align.End),
            p_sirayla_oynat.At(Align.End, Align.End),
            p_loading.Wide(CardWidth).High(BarHeight).At(Align.End, Align.End),
            flytoCountry.At(Align.Center, Align.End))
        {
            Margin = EdgeGap,
        };
    }

    /// <summary>
    /// The null leaves the button without an action until its Pressed is set.
    /// </summary>
    private static Button BarButton(string icon, Text name) => Kit.IconButton(icon, name, null, ButtonStyle.Quiet);

    /// <summary>
    /// The caption is a number that starts at 0, so the name can only appear as the tooltip.
    /// </summary>
    private static Button Gauge(string icon, Text name) =>
        new("0", icon: icon) { Style = ButtonStyle.Quiet, Tooltip = name, Padding = Edges.Of(8, 0) };

    /// <summary>
    /// Uses BarHeight for both sides, which makes a square of 48.
    /// </summary>
    private static Button FloatingButton(string icon, Text name) =>
        Kit.IconButton(icon, name, null).Wide(BarHeight).High(BarHeight).With(it => (it.Corner, it.Shadow) = (Theme.CardCorner, true));

    private static Button ModeButton(Text caption) => new(caption) { Style = ButtonStyle.Quiet };

    private static Button MainButton(Text caption, string icon)
    {
        Button button = new(caption) { Style = ButtonStyle.Primary, Corner = Theme.CardCorner, Shadow = true };
        button.Label.Style = TextStyle.Heading;
        // Added as a child instead of through the icon argument, so that its color can be set.
        button.Add(new Icon(icon) { Color = Theme.Well });
        return button.Wide(CardWidth).High(BarHeight);
    }
}
