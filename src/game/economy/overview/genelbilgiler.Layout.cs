/*
 * Creates the panel's widgets and arranges them into pages inside one dialog. The constructor
 * makes the parts that need handlers, then Layout fills each page and leaves the main page
 * showing. Nothing here writes the nation's figures: the methods that open a page, such as
 * Guncelle or Ordulari_Goster, set the values of the widgets kept in these fields. All pages stay
 * in the dialog together, and moving between them only changes which one is visible.
 */
namespace Drovanthe.Game;

public sealed partial class genelbilgiler
{
    /// <summary>
    /// Mobile kinds come first, then defensive ones; both unit grids use this order, so the
    /// nation's and a region's counts line up the same way.
    /// </summary>
    private static readonly UnitKind[] CountedKinds = [.. UnitKind.Mobile, .. UnitKind.Defensive];

    private readonly Column p_anasayfa = Kit.Page(), p_ordular = Kit.Page(), p_vergi = Kit.Page(), p_turizm = Kit.Page();
    private readonly Column p_muttefikler = Kit.Page(), p_muttefik = Kit.Page();
    private readonly Label money = Kit.Strong();
    /// <summary>
    /// Sits in the dialog's header and is active on every page but the main one, where toplam_para
    /// already shows the money.
    /// </summary>
    private readonly Row purse;

    private readonly Figure bolge_sayisi = new(Icons.Region, T("Regions")) { KeepsItsForm = true };
    private readonly Figure toplam_para = new(Icons.Money, T("Money"));
    private readonly Figure adim_basi_gelir = new(Icons.Tax, T("Income per turn"));
    private readonly Figure toplam_tahil = new(Icons.Grain, T("Grain")), toplam_petrol = new(Icons.Oil, T("Oil"));
    private readonly Figure adim_basi_tahilgeliri = new(Icons.Grain, T("Grain per turn"));
    private readonly Figure adim_basi_tahilgideri = new(Icons.Infantry, T("Grain use over two turns"));
    private readonly Figure adim_basi_petrol_geliri = new(Icons.Oil, T("Oil per turn"));
    private readonly UnitCounts nationsUnits = new(3, CountedKinds, tileHeight: 56);
    private readonly UnitCounts regionsUnits = new(3, CountedKinds, tileHeight: 72);
    /// <summary>
    /// Guncelle may disable b_turizm through its obstacle, which replaces the line of description
    /// with the reason.
    /// </summary>
    private readonly PageLink b_ordular, b_vergi, b_turizm, b_muttefikler;

    private readonly Figure vergi_seviye_now = new(Icons.Tax, T("Tax level")) { KeepsItsForm = true };
    private readonly Figure vergi_etki_yuzde = new(Icons.Raise, T("Added to income"));
    private readonly Figure satisfaction = new(Icons.Public, T("Public satisfaction"));
    private readonly Figure taxedIncome = new(Icons.Money, T("Income per turn"));
    /// <summary>
    /// Vergi_Seviye_Kontrol either charges the next level's price here or, at the highest level,
    /// withdraws the offer.
    /// </summary>
    private readonly PageFooter vergi_upgrade;

    private readonly FacilityRow[] facilities;
    private readonly Label textToplamPuan = Kit.Heading(), tourismNote = Kit.Hint();

    /// <summary>
    /// Handlers are passed as method groups, which need the instance, so these widgets can't be
    /// created in field initialisers.
    /// </summary>
    public genelbilgiler()
    {
        purse = Kit.Amount(Icons.Money, money);
        dropdown = new(T("Region"), Secim_Degisti);
        b_ordular = new(Icons.Army, T("Armies"), T("Region by region."), Ordulari_Goster);
        b_vergi = new(Icons.Tax, T("Tax"), T("Raise your income."), Vergi_Butonuna_Basildi);
        b_turizm = new(Icons.Tourism, T("Tourism"), T("Attract visitors."), Turizm_Panelini_Ac);
        b_muttefikler = new(Icons.Friendship, T("Allies"), T("See how they fare."), Muttefikler_Panelini_Ac);
        vergi_upgrade = new(Geri_Don, T("Raise the tax"), Vergi_Upgrade_Et);
        support = new(Muttefik_Back, T("Send support"), Muttefik_Destek_Ver);
        // The order must match Facility.All, as Zip pairs by position: the third action,
        // Upgrade_Altyapi, goes to Infrastructure. Zip also stops at the shorter sequence, so a
        // facility added without an action here would get no row, and RowOf would fail for it.
        Action[] upgrades = [Upgrade_Otel, Upgrade_TatilKoyu, Upgrade_Altyapi, Upgrade_Havaalani, Upgrade_Casino];
        facilities = [.. Facility.All.Zip(upgrades, (facility, upgrade) => new FacilityRow(facility, upgrade))];
    }

    /// <summary>Chooses the region on the armies page.</summary>
    public RegionPicker dropdown { get; }

    /// <summary>
    /// Gives ShowOnly the full set to hide from, so a new page must be listed here to be placed in
    /// the dialog and hidden when another opens.
    /// </summary>
    private Widget[] Pages => [p_anasayfa, p_ordular, p_vergi, p_turizm, p_muttefikler, p_muttefik];

    public FacilityRow RowOf(Facility facility) => facilities[facility.Index];

    /// <summary>
    /// Fills the pages before the dialog takes them. The close action is a lambda, so
    /// Tiklamaa.instance is looked up when the player closes the dialog, not while it is being
    /// built.
    /// </summary>
    protected override Widget Layout()
    {
        LayOutMainPage();
        LayOutArmies();
        LayOutTax();
        LayOutTourism();
        LayOutAllies();
        LayOutAlly();
        // Only picks the visible page; the figures and the purse wait for Guncelle, which goes
        // through TurnTo.
        ShowOnly(p_anasayfa, Pages);
        return new Dialog(Icons.Overview, T("Overview"), () => Tiklamaa.instance.Toplu_Bilgilerimi_Kapat(), 920, Pages)
        {
            Header = [purse],
            CardHeight = 568,
        };
    }

    /// <summary>
    /// With four columns, the first row holds the stocks and the region count, and the second holds
    /// what each turn brings or uses.
    /// </summary>
    private void LayOutMainPage() => p_anasayfa.AddAll(
        new Grid(
            4,
            toplam_para, toplam_tahil, toplam_petrol, bolge_sayisi,
            adim_basi_gelir, adim_basi_tahilgeliri, adim_basi_petrol_geliri, adim_basi_tahilgideri),
        Kit.Caption(T("Units in all your regions")),
        nationsUnits.Growing(),
        new Grid(4, b_ordular, b_vergi, b_turizm, b_muttefikler));

    /// <summary>
    /// The units shown and the shop opened by the footer both follow the dropdown, because
    /// Ordu_ve_Bolge_Kontrol stores the chosen region in Tapped.Region.
    /// </summary>
    private void LayOutArmies() => p_ordular.AddAll(
        Kit.Heading(T("Armies")),
        Kit.Tile(dropdown),
        regionsUnits,
        Kit.Paragraph(T("Units that you have ordered to attack this turn are not counted.")).Growing(),
        new PageFooter(Geri_Don, T("Buy units here"), Orduya_Git));

    /// <summary>
    /// The two rows under the next level are fixed texts, not read from the game's state. A change
    /// to the percent per level, or to the satisfaction step taken in Vergi_Upgrade_Et, has to be
    /// repeated here.
    /// </summary>
    private void LayOutTax() => p_vergi.AddAll(
        Kit.Heading(T("Tax")),
        new Grid(2, vergi_seviye_now, vergi_etki_yuzde, satisfaction, taxedIncome),
        Kit.Caption(T("The next level")),
        Kit.Tile(
            Kit.StatRow(T("Income of every region"), Kit.Number(1.AsPercentRise()).Coloured(Theme.Good), Icons.Money),
            Kit.StatRow(T("Public satisfaction"), Kit.Number("−10").Coloured(Theme.DangerText), Icons.Public)),
        Kit.Paragraph(T(
            "The tax stays for good. Until the public has calmed down, every point of satisfaction below 100 costs you 1% "
            + "of your income. Quiet turns, victories and festivals win it back.")).Growing(),
        vergi_upgrade);

    /// <summary>
    /// Places the rows in the order of Facility.All; the note beside the back button is written by
    /// Turizm_Degerleri_Kontrol and changes with the season.
    /// </summary>
    private void LayOutTourism() => p_turizm.AddAll(
        new Row(Kit.Heading(T("Tourism")).Growing(), Kit.Caption(T("Tourism points")), Kit.Amount(Icons.Tourism, textToplamPuan)),
        new Column(facilities.Select(row => row.Growing())) { Gap = 4, Grow = 1 },
        Kit.Footer(Kit.Back(Geri_Don), tourismNote.Growing()));
}
