/*
 * Builds the sabotage dialog inside a stack that the HUD owns, with an operations page and an
 * information page of which one is shown at a time. OnAttached creates the rows, and they must
 * exist before Sabotaj_Ana_Sayfa or Butonlar_Kontrol runs. Butonlar_Kontrol quotes the prices and
 * enables the buttons, then calls ShowState for the stocks, the terror meter and the notes.
 */
namespace Drovanthe.Game;

public sealed partial class sabotaj
{
    /// <summary>Launch the chemical attack, the HAARP attack and the hurricane.</summary>
    public readonly Button
        button0 = Kit.Danger(T("Launch"), () => instance.Kimyasal_Saldiri_Yap()),
        button1 = Kit.Danger(T("Launch"), () => instance.Haarp_Saldiri_Yap()),
        button2 = Kit.Danger(T("Launch"), () => instance.Hurricane_Saldiri_Yap());

    /// <summary>Raises the terror level.</summary>
    public readonly Button button3upgrade = new(T("Raise the level"), () => instance.Teror_Upgrade_Et());

    /// <summary>Sends the terrorists.</summary>
    public readonly Button button3 = Kit.Danger(T("Send terrorists"), () => instance.Teroristleri_Yolla());

    /// <summary>Orders the assassination.</summary>
    public readonly Button button4 = Kit.Danger(T("Assassinate"), () => instance.Baskana_Suikast_Yap());

    /// <summary>
    /// Read while this object is being constructed, so Hud.instance has to be set by then.
    /// </summary>
    private readonly Stack p_sabotaj_yap = Hud.instance.p_sabotaj;

    /// <summary>The operations page and the information page.</summary>
    private readonly Column p_tab = Kit.Page(), p_bilgi = Kit.Page().Hidden();

    /// <summary>
    /// Filled by StrikeRow. Butonlar_Kontrol walks it to reprice the attacks, and ButtonOf throws
    /// for a strike that has no row.
    /// </summary>
    private readonly OrderedDictionary<Strike, (OfferRow Row, Button Button)> strikeRows = [];
    private readonly NationTag t_secilen_ulus = new();
    private readonly LevelMeter terorSeviye = new(teror_max);
    private readonly BasketTag stocks = new();
    private readonly Label terrorNote = Kit.Hint();
    private readonly Label lockNote = Kit.Hint();
    private readonly Notice notice = new(Icons.Sabotage, default);
    private OfferRow terrorRow = null!, assassinationRow = null!;

    /// <summary>The button that launches an attack.</summary>
    public Button ButtonOf(Strike strike) => strikeRows[strike].Button;

    protected override void OnAttached()
    {
        terrorRow = new(
            OfferRow.Subject(Icons.Terror, T("Terror"), T("Build it up to level 10 to make a region secede.")), button3upgrade);
        assassinationRow = new(
            OfferRow.Subject(Icons.Assassination, T("Assassination"), T("Ends their friendships. A region may secede.")),
            button4);
        Column operations = new(
            StrikeRow(Strike.Chemical, button0, T("A heavy blow to stocks and infantry.")),
            StrikeRow(Strike.Haarp, button1, T("The hardest blow, which also hits tanks and jets.")),
            StrikeRow(Strike.Hurricane, button2, T("A lighter blow to stocks and infantry.")),
            assassinationRow,
            TerrorTile())
        {
            Gap = 12,
        };
        Button b_bilgi = new(T("Information"), Sabotaj_Bilgi_Ac, Glyphs.Info);
        p_tab.AddAll(operations.Growing(), OfferRow.Footer(stocks, b_bilgi, lockNote));
        p_bilgi.AddAll(Information().Growing(), Kit.BackFooter(Bilgi_Back));

        p_sabotaj_yap.Add(new Dialog(Icons.Sabotage, T("Sabotage"), Close, 1020, p_tab, p_bilgi)
        {
            Header = [t_secilen_ulus],
            CardHeight = 604,
        });
        // The notice lies in a layer of its own, outside the dialog, because Report shows it after
        // Close has hidden the panel.
        Layers.Notices.Add(notice);
    }

    private OfferRow StrikeRow(Strike strike, Button button, Text about)
    {
        strikeRows[strike] = (new OfferRow(OfferRow.Subject(strike.Icon, strike.Name, about), button), button);
        return strikeRows[strike].Row;
    }

    private Column TerrorTile()
    {
        // The left padding of 56 is the offer row's padding of 12, its icon of 32 and its gap of
        // 12, so the meter starts under the name above. The right padding and the button width
        // repeat those of the offer row, which puts the two terror buttons in one column.
        Row progress = new(terorSeviye.Wide(200), terrorNote.Growing(), button3.Wide(OfferRow.ActionWidth))
        {
            Gap = 24,
            Padding = new(Left: 56, Right: 12, Bottom: 12),
        };
        // The offer row brings its own padding; more from the tile would push its prices out of
        // line with the other rows.
        return Kit.Tile(terrorRow, progress).With(tile => (tile.Padding, tile.Gap) = (0, 0));
    }

    /// <summary>
    /// Has to run after the buttons are set, since it reads button3.Enabled. With the level full,
    /// only the capital check can leave that button disabled, so the last case can name the capital
    /// as the reason.
    /// </summary>
    private void ShowState()
    {
        // Each stock is quoted against itself, so none counts as lacking.
        stocks.Quote(Basket.AtHand);
        terorSeviye.Present(teror_seviye);
        // Butonlar_Kontrol stops quoting the terror price at the full level. Without hiding it,
        // the row would still show the last step's price, ten times the first: 600,000 money.
        terrorRow.Price.Active = !teror_hazir;
        (terrorNote.Text, terrorNote.Color) =
            !teror_hazir ? (T("At level 10, sending them costs nothing more."), Theme.Muted)
            : button3.Enabled ? (T("Ready: {0} will secede.", secilen_bolge.Name), Theme.Good)
            : (T("A capital never secedes. Choose another region of this nation."), Theme.DangerText);
        (lockNote.Text, lockNote.Color) = bu_el_sabotaj_yapildimi
            ? (T("You have made this turn's attack."), Theme.DangerText)
            : (T("One attack per turn."), Theme.Muted);
    }
}
