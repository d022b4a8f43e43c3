/*
 * Builds the three pages on which a commodity is produced, bought and sold. The constructor
 * creates the widgets that depend on the commodity's terms or on handlers, and OnAttached then
 * arranges them on the pages. A derived class supplies the upgrade and sell actions and may add
 * figures to the production page. The pages start hidden, so showing one is a separate step.
 */
namespace Drovanthe.Game;

public abstract partial class Commodity<TSelf>
{
    private const float FigureHeight = 88;

    private readonly Column productionPage = Kit.Page().Hidden(), buyPage = Kit.Page().Hidden(), sellPage = Kit.Page().Hidden();
    private readonly Figure outputNow = new(Icons.Time, T("Production per turn"));
    private readonly Figure outputNext = new(Icons.Raise, T("At the next level"));
    /// <summary>
    /// The first two have no initialiser because their icon comes from the terms, which only the
    /// constructor has. They are separate widgets with the same caption, one for the production
    /// page and one for the buy page.
    /// </summary>
    private readonly Figure stock, stockBeforeBuying, stockAfterBuying = new(Icons.Buy, T("After the purchase"));
    private readonly Figure offeredAmount, offeredPrice = new(Icons.Money, T("You receive"));
    private readonly Label satin_alinacak_ulus = Kit.Strong(), stockAfterSelling = Kit.Number();
    /// <summary>
    /// Shares the buyer's row with BuyerList and starts hidden.
    /// </summary>
    private readonly Label noBuyer = Kit.Strong().Coloured(Theme.DangerText).Hidden();
    private readonly Image sellersFlag = Kit.Flag();
    private readonly PageFooter upgrading, satin_al_butonu, sell_button;

    /// <summary>
    /// Actions is read here, before the body of a derived constructor has run, so an override must
    /// not depend on anything assigned in that body.
    /// </summary>
    protected Commodity(CommodityTerms terms)
    {
        this.terms = terms;
        (stock, stockBeforeBuying) = (new(terms.Icon, T("In stock")), new(terms.Icon, T("In stock")));
        offeredAmount = new(terms.Icon, T("You sell"));
        upgrading = new(Back_to_Tab, T("Raise production"), Actions.Upgrade);
        satin_al_butonu = new(Back_to_Tab, T("Buy"), Karaborsa_Satin_Al);
        sell_button = new(Back_to_Tab, T("Sell"), Actions.Sell);
        dropdown = new(Dropdown_Degisti) { KeepsItsForm = true };
    }

    /// <summary>Chooses the amount to buy.</summary>
    public Dropdown dropdown { get; }

    public Dropdown BuyerList { get; } = new();

    /// <summary>
    /// A new array on each read, but always of the same three widgets.
    /// </summary>
    public Widget[] Pages => [productionPage, buyPage, sellPage];

    /// <summary>What the main buttons of the production and the sell page do.</summary>
    protected abstract (Action Upgrade, Action Sell) Actions { get; }

    /// <summary>What the production page shows beside the stock.</summary>
    protected virtual Widget[] MoreFigures => [];

    /// <summary>
    /// Needs the footers and figures made in the constructor. The production grid gets one column
    /// for the stock plus one for each extra figure: none gives a single column, two give three.
    /// MoreFigures is read twice for this, so an override should return the same widgets each time.
    /// </summary>
    protected override void OnAttached()
    {
        productionPage.AddAll(
            Title(T("{0} production", terms.Name)),
            new Column(
                new Grid(2, outputNow.High(FigureHeight), outputNext.High(FigureHeight)),
                new Grid(1 + MoreFigures.Length, MoreFigures.Prepend(stock).Select(figure => figure.High(FigureHeight)))),
            Kit.Paragraph(T("Each level adds {0} to what you produce every turn.", terms.OutputPerLevel.Grouped())).Growing(),
            upgrading);
        buyPage.AddAll(
            Title(T("{0} purchase", terms.Name)),
            new Grid(2, stockBeforeBuying, stockAfterBuying),
            Kit.Tile(
                Kit.StatRow(T("Quantity"), dropdown.Wide(200)),
                Kit.StatRow(T("Seller"), new Row(sellersFlag, satin_alinacak_ulus)).High(Theme.ControlHeight)),
            Kit.Paragraph(T("You can't trade with a nation while you are at war or in a truce with it.")).Growing(),
            satin_al_butonu);
        // SoldPart is a divisor of the stock, not a percentage: a value of 4 would be shown as
        // 25%. It must not be zero.
        sellPage.AddAll(
            Title(T("{0} sale", terms.Name)),
            new Grid(2, offeredAmount, offeredPrice),
            Kit.Tile(
                Kit.StatRow(T("Buyer"), new Row(BuyerList.Wide(360), noBuyer)).High(Theme.ControlHeight),
                Kit.StatRow(T("Left in stock"), stockAfterSelling).High(Theme.ControlHeight)),
            Kit.Paragraph(T("Each sale is for {0}% of your stock.", 100 / terms.SoldPart)).Growing(),
            sell_button);
    }

    private Row Title(Text text) => new(new Icon(terms.Icon, 24), Kit.Heading(text));
}
