/*
 * Builds the widgets of the mines panel: a page of ore tiles, one of technology rows and the gold
 * shop. Rows receive their purchase handlers in the constructor, and Layout puts the pages behind
 * three tabs whose handlers turn to a page and fill it. Nothing here holds figures of the game;
 * the labels and rows are filled by the other parts of the class.
 */
namespace Drovanthe.Game;

public sealed partial class madenler
{
    private readonly Column p_main = Kit.Page(), p_upgrade = Kit.Page(), p_altin = Kit.Page();
    /// <summary>
    /// This array and oreStocks follow the order of Ore.All, and both are read by Ore.Index. The
    /// two orders must stay the same, or an ore would show another's figures.
    /// </summary>
    private readonly OreTile[] oreTiles = [.. Ore.All.Select(ore => new OreTile(ore))];
    private readonly Label[] oreStocks = [.. Ore.All.Select(_ => Kit.Strong())];
    private readonly TechnologyRow[] technologyRows;

    public madenler()
    {
        // Built in the constructor because the rows take instance methods. Each technology is
        // paired with its own two handlers, for ore and for gold; a mismatched pair would show one
        // price and buy another level.
        technologyRows =
        [
            new(Technology.Tank, Upgrade_Tank, Upgrade_Tank_Altin),
            new(Technology.RocketLauncher, Upgrade_Fatar, Upgrade_Fatar_Altin),
            new(Technology.Helicopter, Upgrade_Helikopter, Upgrade_Helikopter_Altin),
            new(Technology.Jet, Upgrade_Jet, Upgrade_Jet_Altin),
        ];
        // Each row gets the same price constant that its handler passes to Sell.
        b_yildiz = new(Icons.Capital, T("Capital star"), StarPrice, Yildiz_Yukselt);
        b_atomBombasi = new(Icons.Nuclear, T("Nuclear missile"), MissilePrice, Nukleer_Al);
        b_festival = new(Icons.Festival, T("Festival"), FestivalPrice, Festival_Duzenle);
        b_rusya = new(Icons.Friendship, AllianceWith(Russia), AlliancePrice, Rusyayla_Ittifak);
        b_cin = new(Icons.Friendship, AllianceWith(China), AlliancePrice, Cinle_Ittifak);
        b_usa = new(Icons.Friendship, AllianceWith(UnitedStates), AlliancePrice, Abdle_Ittifak);
    }

    /// <summary>The vault gold.</summary>
    public Label t_altin { get; } = Kit.Strong();

    public GoldShopRow b_yildiz { get; }
    public GoldShopRow b_atomBombasi { get; }
    public GoldShopRow b_festival { get; }
    public GoldShopRow b_rusya { get; }
    public GoldShopRow b_cin { get; }
    public GoldShopRow b_usa { get; }

    public OreTile TileOf(Ore ore) => oreTiles[ore.Index];

    /// <summary>
    /// Throws if the technology has no row, so one added to Technology needs an entry in
    /// technologyRows before it is asked for here.
    /// </summary>
    public TechnologyRow RowOf(Technology technology) => technologyRows.First(row => row.Technology == technology);

    protected override Widget Layout()
    {
        p_main.AddAll(
            new Row(oreTiles) { Gap = 12, Grow = 1, Across = Align.Stretch },
            Hint(T("Every region has one mine, so each conquest brings more ore. Ores buy technology for your units.")));
        p_upgrade.AddAll(
            new Column(technologyRows) { Gap = 4, Grow = 1 },
            Kit.Footer([Kit.Caption(T("Your ores")).Growing(), .. Ore.All.Select(StockOf)]));
        p_altin.AddAll(
            new Column(b_yildiz, b_atomBombasi, b_festival, b_rusya, b_cin, b_usa) { Gap = 4, Grow = 1 },
            Hint(T("Vault gold is kept from one game to the next. Winning a game earns more.")));
        // Each tab's handler must turn to the page given beside it, since TurnTo decides which
        // page is visible.
        Tabs tabs = new(
            new Tab(T("Mines"), Tab_Madenler, p_main, Icons.Mine),
            new Tab(T("Technology"), Tab_Upgrade, p_upgrade, Icons.Research),
            new Tab(T("Gold shop"), Tab_Altin, p_altin, Icons.Gold));
        return new Dialog(Icons.Mine, T("Mines"), Close_Madenler, 1020, tabs, p_main, p_upgrade, p_altin)
        {
            CardHeight = 568,
            Header = [new VaultTag(t_altin)],
        };
    }

    /// <summary>
    /// The height is set to one line of body text, although the caption has a style of its own.
    /// </summary>
    private static Column Hint(Text text) => Kit.Footer(Kit.Caption(text).Growing().High(TextStyle.Body.LineHeight));

    /// <summary>
    /// Places the label that Upgrade_Acildi fills later, so a purchase updates the text without a
    /// new layout.
    /// </summary>
    private Row StockOf(Ore ore) =>
        new(Kit.Amount(ore.Icon, oreStocks[ore.Index]), Kit.Caption(ore.Name)) { Margin = new(Left: 12) };
}
