/*
 * Builds the development dialog: four tabbed pages, their purchase rows and their totals. Layout
 * binds the controls that belong to the nation, lets the three LayOut methods fill their pages,
 * and puts all of it in the dialog. Offer makes the row for one building and binds its button to
 * an Up_ method. Nothing here writes levels or totals; that happens when a tab action calls
 * TurnTo, which picks the region and runs the page's refresh.
 */
namespace Drovanthe.Game;

public sealed partial class panelUpgrade
{
    private readonly OwnedName regionTag = new(Kit.Strong(), ownerBelow: true);
    /// <summary>
    /// Offer fills this while Layout runs, so RowOf throws before then, and also for a building
    /// that was not offered. Each building in Building.Military and Building.Economic therefore
    /// needs its Offer, or Present fails when the tab opens.
    /// </summary>
    private readonly Dictionary<Building, LevelRow> rows = [];
    private readonly Column p_ordu = Kit.Page().Hidden(), p_ekonomi = Kit.Page().Hidden(), p_sivil = Kit.Page().Hidden();

    /// <summary>
    /// Created with the panel and not in Layout, because bulundugu_level reads and sets its Step
    /// whether or not the dialog has been laid out.
    /// </summary>
    public NuclearResearch p_nukleer { get; } = new NuclearResearch().Hidden();

    /// <summary>
    /// ReadMoney writes this label, while Parayi_Guncelle writes textMoney. After a payment it is
    /// brought up to date by TurnTo or Level_Atla, which both call ReadMoney.
    /// </summary>
    public Label MoneyText => Hud.instance.p_upgrade_money;

    /// <summary>What the region's army buildings give together, in percent.</summary>
    public Label Ordu_Toplam_Etki { get; } = Total();

    /// <summary>What the region's economic buildings give together, in percent.</summary>
    public Label Ekonomi_Toplam_Etki { get; } = Total();

    /// <summary>The infantry that the region conscripts each turn.</summary>
    public Label t_levelBasiAsker { get; } = Total();

    public Toggle sivilAktiflik { get; } = new(T("Conscription"));

    public LevelRow SpyRow { get; } =
        new(Icons.Spy, T("Spies"), T("Nationwide: your spies get past stronger counter-spies"), maxLevelCasus);

    public LevelRow CounterSpyRow { get; } =
        new(Icons.CounterSpy, T("Counter-spies"), T("Only raises army satisfaction: nobody spies on you"), maxLevelCasus);

    /// <summary>
    /// The dialog and the ShowOnly calls both take their pages from here, so the page of a new tab
    /// must be added here as well as to the tabs in Layout.
    /// </summary>
    private Widget[] Pages => [p_ordu, p_ekonomi, p_nukleer, p_sivil];

    public LevelRow RowOf(Building building) => rows[building];

    protected override Widget Layout()
    {
        (SpyRow.Buy.Pressed, CounterSpyRow.Buy.Pressed) = (Up_Casus_Level, Up_AntiCasus_Level);
        (p_nukleer.up_.Pressed, sivilAktiflik.Changed) = (Level_Atla, sivilAktiflik_Change);
        LayOutArmy();
        LayOutEconomy();
        LayOutCivil();
        Tabs tabs = new(
            new Tab(T("Army"), Tab_Ordu, p_ordu, Icons.Army),
            new Tab(T("Economy"), Tab_Ekonomi, p_ekonomi, Icons.Money),
            new Tab(T("Nuclear"), Tab_Nukleer, p_nukleer, Icons.Nuclear),
            new Tab(T("Civil defence"), Tab_Sivil, p_sivil, Icons.CivilDefence));
        return new Dialog(Icons.Development, T("Development"), Close, 960, [tabs, .. Pages])
        {
            CardHeight = 632,
            Header = [regionTag, Kit.Amount(Icons.Money, MoneyText)],
        };
    }

    private static Label Total() => Kit.Heading().Coloured(Theme.Gold);

    /// <summary>Lighter than on the map, since pure blue is lost on the dark card.</summary>
    private static Icon Star(Color onMap) =>
        new(Glyphs.Star, 16) { Color = onMap.Mix(Color.White, 0.25f), Tooltip = T("This star marks the building on the map.") };

    private static Column List(params IEnumerable<Widget> rows) => new(rows.Select(row => row.Growing())) { Gap = 4, Grow = 1 };

    private static Column Summary(Text hint, Text caption, Label total) =>
        Kit.Footer(Kit.Caption(hint).Growing(), new Label(caption), total);

    /// <summary>
    /// The two spy rows stand among the region's buildings, though their levels belong to the
    /// nation. They are no Building, so OrduBilgileriGetir presents them separately and Layout, not
    /// Offer, binds their buttons.
    /// </summary>
    private void LayOutArmy() => p_ordu.AddAll(
        List(
            Offer(Building.TrainingCentre, Up_Egitim_Merkezi_Level),
            Offer(Building.ExerciseCentre, Up_Tatbikat_Merkezi_Level),
            Offer(Building.DefenceIndustry, Up_Savunma_Sanayi_Level),
            Offer(Building.Research, Up_Arge_Level),
            Offer(Building.Satellite, Up_Uydu_Level),
            SpyRow,
            CounterSpyRow),
        Summary(
            T("Every {0} army points add 1% to the bonus. Each level also raises army satisfaction by 2.",
                Building.EffectPerBonusPercent),
            T("Army bonus"),
            Ordu_Toplam_Etki));

    private void LayOutEconomy() => p_ekonomi.AddAll(
        List(
            Offer(Building.TradeCentre, Up_Ticaret_Merkezi_Level),
            Offer(Building.Underground, Up_Yeralti_Kaynagi_Level),
            Offer(Building.PowerPlant, Up_Enerji_Santrali_Level),
            Offer(Building.Farming, Up_Tarim_Level),
            Offer(Building.Health, Up_Saglik_Level),
            Offer(Building.Food, Up_Gida_Level)),
        Summary(T("Each level also raises public satisfaction by 2."), T("Income bonus"), Ekonomi_Toplam_Etki));

    /// <summary>
    /// The row and the total follow the region that is open, but the switch writes one setting,
    /// whichever region that is.
    /// </summary>
    private void LayOutCivil() => p_sivil.AddAll(
        Kit.Feature(
            Icons.CivilDefence,
            T("A people under arms"),
            T("A region with civil defence calls up new infantry every turn, at no further cost.")),
        Offer(Building.CivilDefence, Up_Sivil_Level),
        Kit.Tile(sivilAktiflik, Kit.Caption(T("This switch applies to all your regions. More infantry eats more grain."))),
        Summary(T("Each level also raises army satisfaction by 2."), T("Infantry per turn"), t_levelBasiAsker));

    private LevelRow Offer(Building building, Action buy)
    {
        // Civil defence has to be asked first. The other two cases take every building between
        // them, so further down its infantry text would never be reached.
        Text gives =
            building == Building.CivilDefence ? T("Each level: +{0} infantry per turn", Building.ConscriptsPerLevel.Grouped())
            : building.IsMilitary ? T("Each level: army points +{0}", building.Effect)
            : T("Each level: income {0}", building.Effect.AsPercentRise());
        // Stored under its building so that Present can find it. Offering the same building twice
        // would replace the entry, and the first row would no longer be updated.
        LevelRow row = rows[building] = new(building.Icon, building.Name, gives, Building.MaxLevel);
        row.Buy.Pressed = buy;
        // StarColors also tints the stars on the map, so row and map agree on the hue. Research,
        // for example, has no entry there, and its row stays without a star.
        if (StarColors.TryGetValue(building, out Color color))
            row.Remark(Star(color));
        return row;
    }
}
