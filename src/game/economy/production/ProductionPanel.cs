/*
 * Frames the trade in grain and oil as one dialog, in which one page shows at a time and the
 * player's money stays in the header. Layout builds the dialog once around the start page and the
 * pages of both commodities. The links on the start page call into tahil and petrol, whose opening
 * methods come back through TurnTo to swap the page. After a purchase or a sale they return by
 * ShowTabPage, which also rewrites both stock tiles.
 */
namespace Drovanthe.Game;

/// <summary>The frame round the pages of <see cref="tahil"/> and <see cref="petrol"/>, and the page that leads to them.</summary>
public sealed class ProductionPanel : Panel<ProductionPanel>
{
    private readonly Label para_text = Kit.Strong();
    private readonly Figure grainStock = new(Icons.Grain, T("Grain")), oilStock = new(Icons.Oil, T("Oil"));
    private readonly Column p_uretim_tab = Kit.Page();

    /// <summary>
    /// Put together again at every read, from both singletons. Layout and Hepsini_Kapat share this
    /// list, so a page missing here would be neither laid out nor hidden.
    /// </summary>
    private Widget[] Pages => [p_uretim_tab, .. tahil.instance.Pages, .. petrol.instance.Pages];

    public void ShowMoney() => para_text.Text = Treasury.Money.AsMoney();

    /// <summary>
    /// Hides the pages of both commodities first, since the page now open may belong to the other
    /// one. Money is read last, so a payment made just before the turn already shows.
    /// </summary>
    public void TurnTo(Widget page)
    {
        Hepsini_Kapat();
        page.Show();
        ShowMoney();
    }

    public void ShowTabPage()
    {
        TurnTo(p_uretim_tab);
        tahil.instance.Summarise(grainStock);
        petrol.instance.Summarise(oilStock);
    }

    protected override Widget Layout()
    {
        (tahil grain, petrol oil) = (tahil.instance, petrol.instance);
        // Grain and oil alternate, so the two columns hold one commodity each. "A quarter" and "A
        // tenth" repeat SoldPart, 4 for grain and 10 for oil, and must change with it.
        p_uretim_tab.Add(new Grid(
            2,
            grainStock,
            oilStock,
            new PageLink(Icons.Raise, T("Grain production"), T("Grow more every turn."), grain.Tahil_Ac),
            new PageLink(Icons.Raise, T("Oil production"), T("Pump more every turn."), oil.Petrol_Ac),
            new PageLink(Icons.Buy, T("Buy grain"), T("From another nation, at once."), grain.Tahil_Satin_Al_Tab),
            new PageLink(Icons.Buy, T("Buy oil"), T("From another nation, at once."), oil.Petrol_Satin_Al_Tab),
            new PageLink(Icons.Sell, T("Sell grain"), T("A quarter of your stock."), grain.Tahil_Sat),
            new PageLink(Icons.Sell, T("Sell oil"), T("A tenth of your stock."), oil.Petrol_Sat)));
        p_uretim_tab.Add(Kit.Paragraph(
            T("Attacks use up grain and oil. From turn {0} on, your infantry also eats grain.", Siralama.FirstUpkeepTurn)));
        // Grain's Close serves the whole panel: it turns to the start page and sets the border
        // mode, and touches nothing of grain's.
        return new Dialog(Icons.Production, T("Production"), grain.Close, 680, Pages)
        {
            Header = [Kit.Amount(Icons.Money, para_text)],
            CardHeight = 456,
        };
    }

    protected override void Wake()
    {
        Oyunn.mode_degisti += OnModeChanged;
        ShowTabPage();
    }

    /// <summary>
    /// The event belongs to a type, not to this panel, so a handler left on it would keep a
    /// destroyed panel alive and still be called.
    /// </summary>
    protected override void OnDestroy() => Oyunn.mode_degisti -= OnModeChanged;

    /// <summary>Hides every page.</summary>
    private void Hepsini_Kapat() => ShowOnly(null, Pages);

    // A change of mode can hide the panel on any page, whose offer would be out of date by the next opening.
    private void OnModeChanged(object sender, EventArgss e)
    {
        if (Oyunn.Oyun_Modu == Oyun_Modları.Uretim)
            ShowTabPage();
    }
}
