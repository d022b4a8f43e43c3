namespace Drovanthe.Game;

public abstract partial class TroopPanel<TSelf>
{
    private const float DialogWidth = 800;

    private readonly List<(UnitKind Kind, UnitRow Row)> rows = [];
    private readonly Route route = new();
    private readonly ScrollList list = new() { MaxHeight = 380 };
    private readonly Column listPage = Kit.Page(), unitPage = Kit.Page();
    private readonly Label listHint = Kit.Paragraph();
    private Column noSources = null!;

    /// <summary>The confirm button.</summary>
    public Button b_saldir { get; protected set; } = null!;

    /// <summary>The button of each of the <see cref="Sources"/>.</summary>
    public IReadOnlyList<SceneObject> pan => list.Rows.Children;

    public UnitRow RowOf(UnitKind kind) => rows.Find(row => row.Kind == kind).Row;

    /// <summary>How a region without a common border gets its units to the target.</summary>
    protected abstract Text RouteFromAfar(bolge region);

    protected virtual string ChosenText(UnitKind kind, int count) => count.Grouped();

    protected virtual string MostText(UnitKind kind, int count) => count.Grouped();

    protected Dialog Frame(string icon, Text title) =>
        new(icon, title, Close, DialogWidth, listPage, unitPage) { Header = [route] };

    protected void LayOutList(Text hint, Text whyEmpty, params IEnumerable<Widget> below)
    {
        listHint.Text = hint;
        listPage.AddAll([listHint, list, noSources = Kit.Empty(Icons.Region, whyEmpty), .. below]);
    }

    protected void LayOutUnits(UnitKind[] kinds, params IEnumerable<Widget> below)
    {
        rows.AddRange(kinds.Select(kind => (kind, new UnitRow(kind.Icon, kind.Name, () => SliderMoved(kind)))));
        unitPage.AddAll([new Column(rows.Select(row => row.Row)), .. below]);
    }

    private void SliderMoved(UnitKind kind)
    {
        RowOf(kind).Chosen.Text = ChosenText(kind, Chosen(kind));
        Refresh();
    }

    private void ShowList()
    {
        route.Show(from: null, hedef_bolge);
        list.Rows.Clear();
        list.Rows.AddAll(Sources.Select(SourceButton));
        list.Offset = 0;
        SetActive(Sources.Count > 0, listHint, list);
        noSources.Active = Sources.Count == 0;
        ShowOnly(listPage, listPage, unitPage);
    }

    private void ShowUnitPage()
    {
        route.Show(saldiran_bolge, hedef_bolge);
        ShowOnly(unitPage, listPage, unitPage);
    }

    private Button SourceButton(bolge region, int id)
    {
        Text way = hedef_bolge.bolgenin_komsulari.Contains(region) ? T("Over the border") : RouteFromAfar(region);
        Label strength = Kit.Number(region.bolge_toplam_askeri_puani.Grouped());
        Button button = new(default, () => ChooseSource(id)) { Height = 56, Gap = 12 };
        button.AddAll(
            Kit.Flag(36).With(flag => flag.Picture = region.Flag),
            new Column(Kit.Strong(region.Name), Kit.Caption(way)) { Gap = 0, Grow = 1 },
            new Column(strength, Kit.Caption(T("Strength"))) { Gap = 0, Across = Align.End },
            new Icon(Glyphs.ChevronRight, 16));
        return button;
    }
}
