namespace Drovanthe.Game;

public abstract partial class TroopPanel<TSelf>
{
    private const float DialogWidth = 880;

    private readonly List<(UnitKind Kind, UnitRow Row)> rows = [];
    private readonly ScrollList list = new() { MaxHeight = 380 };
    private readonly Label listHint = Kit.Paragraph();
    private Column noSources = null!;
    private Row target = null!;
    private OwnedName targetName = null!;
    private Route route = null!;

    /// <summary>The page with the list of regions, and the one on which units are chosen.</summary>
    public readonly Column p_Panel = Kit.Page(), p_askerSec = Kit.Page();

    /// <summary>The names of the target above the list, and of source and target above the units.</summary>
    public readonly Label text_hedef_ulke = Kit.Strong(), text_saldiran = Kit.Strong(), text_hedef = Kit.Strong();

    /// <summary>The confirm button.</summary>
    public Button b_saldir { get; protected set; } = null!;

    /// <summary>The button of each of the <see cref="Sources"/>.</summary>
    public IReadOnlyList<SceneObject> pan => list.Rows.Children;

    public UnitRow RowOf(UnitKind kind) => rows.Find(row => row.Kind == kind).Row;

    /// <summary>How a region without a common border gets its units to the target.</summary>
    protected abstract Text RouteFromAfar(bolge region);

    /// <summary>The kinds whose number chosen is written in plain digits. The others are grouped.</summary>
    protected virtual bool ChoosesPlain(UnitKind kind) => false;

    /// <summary>The kinds whose most that can go is written in plain digits. The others are grouped.</summary>
    protected virtual bool OffersPlain(UnitKind kind) => false;

    private static string Written(int count, bool plain) => plain ? count.Plain() : count.Grouped();

    protected Dialog Frame(string icon, Text title, Text targetRole) => new(icon, title, Close, DialogWidth, p_Panel, p_askerSec)
    {
        Header =
        [
            target = new Row(Kit.Caption(targetRole), targetName = new(text_hedef_ulke, ownerBelow: true)),
            route = new Route(text_saldiran, text_hedef),
        ],
    };

    protected void LayOutList(Text hint, Text whyEmpty, params IEnumerable<Widget> below)
    {
        listHint.Text = hint;
        p_Panel.AddAll([listHint, list, noSources = Kit.Empty(Icons.Region, whyEmpty), .. below]);
    }

    protected void LayOutUnits(UnitKind[] kinds, params IEnumerable<Widget> below)
    {
        rows.AddRange(kinds.Select(kind => (kind, new UnitRow(kind.Icon, kind.Name))));
        foreach ((UnitKind kind, UnitRow row) in rows)
            (row.Chosen.KeepsItsForm, row.Available.KeepsItsForm) = (ChoosesPlain(kind), OffersPlain(kind));
        p_askerSec.AddAll([new Column(rows.Select(row => row.Row)), .. below]);
        BindSliders();
    }

    private void ShowList()
    {
        targetName.Fill(hedef_bolge);
        list.Rows.Clear();
        list.Rows.AddAll(Sources.Select(SourceButton));
        list.Offset = 0;
        SetActive(Sources.Count > 0, listHint, list);
        noSources.Active = Sources.Count == 0;
        TurnPage(toUnits: false);
    }

    private void ShowUnitPage()
    {
        route.Fill(saldiran_bolge, hedef_bolge);
        TurnPage(toUnits: true);
    }

    private void TurnPage(bool toUnits)
    {
        SetActive(!toUnits, p_Panel, target);
        SetActive(toUnits, p_askerSec, route);
    }

    private Button SourceButton(bolge region, int id)
    {
        Text way = hedef_bolge.bolgenin_komsulari.Contains(region) ? T("Over the border") : RouteFromAfar(region);
        Label strength = Kit.Number(region.bolge_toplam_askeri_puani.Grouped());
        Button button = new(default, () => SourceClicked(id)) { Height = 56, Gap = 12 };
        OwnedName name = new(Kit.Strong(), flagWidth: 36, below: Kit.Caption(way)) { Grow = 1 };
        name.Fill(region);
        button.AddAll(
            name,
            new Column(strength, Kit.Caption(T("Strength"))) { Gap = 0, Across = Align.End },
            new Icon(Glyphs.ChevronRight, 16));
        return button;
    }
}
