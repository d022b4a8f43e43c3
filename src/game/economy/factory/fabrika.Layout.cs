/*
 * Builds the widgets of the factory panel: a page for founding the factory, a tab menu, and pages
 * for inventory, upgrade and sale. The constructor ties buttons to the handlers, Layout arranges
 * them once, and the other parts of the class fill in figures and obstacles whenever a page is
 * turned to. TurnTo shows the frame and one page out of Pages, while a change of mode hides the
 * frame.
 */
namespace Drovanthe.Game;

public sealed partial class fabrika
{
    /// <summary>
    /// Starts hidden and is shown by TurnTo. It wraps the dialog so that the pages can vanish while
    /// the panel's own object stays visible, as it does in the production mode.
    /// </summary>
    private readonly Stack frame = new Stack().Hidden();
    private readonly Column p_fabrika_kurma = Kit.Page(), p_fabrika_tab = Kit.Page(), p_envanter = Kit.Page();
    private readonly Column p_upgrade = Kit.Page(), p_sell = Kit.Page();
    private readonly Label money = Kit.Strong(), level = Kit.Heading();
    /// <summary>
    /// A separate set of counts for each place on the pages: the tab menu shows currentYield and
    /// waiting, and the upgrade page nextYield.
    /// </summary>
    private readonly UnitCounts currentYield = Counts(), nextYield = Counts();
    private readonly UnitCounts waiting = Counts(), stockToSend = Counts(), stockToSell = Counts();
    private readonly Figure text_now = new(Icons.Factory, T("Current level")), text_next = new(Icons.Raise, T("Next level"));
    private readonly Figure satis_cost = new(Icons.Money, T("You receive"));
    private readonly PageLink tab_inventory, tab_upgrade_button, tab_button_sell;
    private readonly PageFooter fabrika_kur, send_to_capital, upgrade_Button, sell_button;
    private readonly Button send_to_esit;

    /// <summary>
    /// The buttons are made here and not in field initialisers, because they take instance methods
    /// as callbacks and C# doesn't let an initialiser refer to those.
    /// </summary>
    public fabrika()
    {
        tab_inventory = new(Icons.Stock, T("Inventory"), T("Send the stock to your regions."), Tab_Envanter);
        tab_upgrade_button = new(Icons.Raise, T("Upgrade"), T("Make more every turn."), Tab_Upgrade);
        tab_button_sell = new(Icons.Sell, T("Sell units"), T("Sell the stock abroad."), Tab_Sell);
        // There is no way back from this page, as the tab menu makes sense only once the factory
        // has a level. Building it leads there.
        fabrika_kur = new(back: null, T("Build the factory"), Fabrika_Kur);
        send_to_capital = new(Back_to_Tab_Menu, T("Send to this region"), Orduyu_Baskente_Gonder);
        send_to_esit = new(T("Spread evenly"), Orduyu_Esit_Dagit);
        upgrade_Button = new(Back_to_Tab_Menu, T("Upgrade"), Upgrade_Et);
        sell_button = new(Back_to_Tab_Menu, T("Sell"), Sell_Ordu);
        // Room differs from region to region, so each new choice has to decide again whether the
        // whole stock may be sent.
        dropdown2.List.Changed = OfferDelivery;
    }

    /// <summary>Chooses the player's region that receives the stock.</summary>
    public RegionPicker dropdown2 { get; } = new(T("Region"));

    /// <summary>Chooses the buyer, by its capital.</summary>
    public RegionPicker dropdown { get; } = new(T("Buyer"));

    /// <summary>
    /// Both the dialog and TurnTo take their pages from here. A new page must be added to this
    /// list, or it would be neither laid out nor switched on and off with the others.
    /// </summary>
    private Widget[] Pages => [p_fabrika_kurma, p_fabrika_tab, p_envanter, p_upgrade, p_sell];

    protected override Widget Layout()
    {
        LayOutFirstPages();
        LayOutDeals();
        frame.Add(new Dialog(Icons.Factory, T("Weapons factory"), Close, 900, Pages)
        {
            Header = [Kit.Amount(Icons.Money, money)],
            CardHeight = 436,
        });
        return frame;
    }

    private static UnitCounts Counts() => new(UnitKind.Fighting.Length, UnitKind.Fighting);

    private void LayOutFirstPages()
    {
        p_fabrika_kurma.AddAll(
            Kit.Feature(Icons.Factory, T("You have no weapons factory yet"), T(
                "It starts by making {0} infantry every turn. From level 2 it also makes tanks, rocket launchers, "
                + "helicopters and jets.", silahFabrikasi.Yield(UnitKind.Infantry, 1).Grouped())),
            fabrika_kur);
        p_fabrika_tab.AddAll(
            level,
            new Column(Kit.Caption(T("Made every turn")), currentYield),
            new Column(Kit.Caption(T("In stock, ready to send or sell")), waiting).Growing(),
            new Grid(3, tab_inventory, tab_upgrade_button, tab_button_sell));
    }

    /// <summary>
    /// The footers come last on each page, and a spacer or a growing text before them takes up the
    /// spare height.
    /// </summary>
    private void LayOutDeals()
    {
        p_envanter.AddAll(
            Kit.Heading(T("Inventory")),
            stockToSend,
            Kit.Tile(Kit.StatRow(T("Give each of your regions an equal share"), send_to_esit)),
            Kit.Tile(dropdown2),
            new Spacer(),
            send_to_capital);
        // The promise of an extra batch holds because BuyNextLevel raises the level first and then
        // calls Produce.
        p_upgrade.AddAll(
            Kit.Heading(T("Upgrade")),
            new Grid(2, text_now, text_next),
            Kit.Caption(T("Made every turn at the next level")),
            nextYield,
            Kit.Paragraph(T("Upgrading also adds one turn's output to the stock at once.")).Growing(),
            upgrade_Button);
        // The wording mirrors FactoryPrices.OfStock: 100 infantry bring 220, while the machines'
        // part depends on the level alone and stays the same however many are in stock.
        p_sell.AddAll(
            Kit.Heading(T("Sell units")),
            stockToSell,
            new Grid([240, Grid.Fill], satis_cost, Kit.Tile(dropdown).With(it => it.Justify = Align.Center)),
            Kit.Paragraph(T(
                "The buyer takes the whole stock. Infantry is paid for by the head; the other units fetch a flat sum "
                + "set by the factory's level.")).Growing(),
            sell_button);
    }
}
