/*
 * Lays out the news dialog and redraws its table from sonuc_. A tab runs one of the public
 * methods, which selects its lines and hands them to List. List sets openView and sonuc_ together
 * and then calls ShowLines, so headings and rows describe the same view. Closing takes the same
 * path through Temizle, with a null view and no lines.
 */
namespace Drovanthe.Game;

public sealed partial class panelNews
{
    private const float PartyWidth = 300;

    private readonly ScrollList list = new() { Grow = 1 };
    private readonly Label firstHeading = Kit.Caption().Wide(PartyWidth), secondHeading = Kit.Caption().Wide(PartyWidth);
    private readonly Label resultHeading = Kit.Caption();
    private readonly Row headings = new() { Gap = 12, Padding = Edges.Of(12, 0) };
    private readonly Column nothing = Kit.Empty(Icons.News, T("Nothing to report."));

    protected override Widget Layout()
    {
        // The blank widget stands over the arrow of RowOf, and PartyWidth sizes the party columns
        // in both places, so headings and rows have to change together. The cells go into a field,
        // so a second run of this method would add them twice.
        headings.AddAll(firstHeading, new Widget().Wide(20), secondHeading, resultHeading);
        Tabs tabs = new(
            ViewTab(T("All battles"), War_Genel, View.AllBattles),
            ViewTab(T("Friends' battles"), War_Dostlar, View.FriendsBattles),
            ViewTab(T("My battles"), War_My, View.OwnBattles),
            ViewTab(T("World diplomacy"), Diplomacy_Genel, View.Treaties),
            ViewTab(T("My relations"), Diplomacy_My, View.OwnRelations));
        return new Dialog(Icons.News, T("News"), Close, 880, tabs, headings, list, nothing)
        {
            CardHeight = 600,
            Header = [Kit.Caption(T("Battles and treaties since you last ended a turn"))],
        };
    }

    private Tab ViewTab(Text caption, Action open, View view) => new(caption, open, () => openView == view);

    /// <summary>
    /// After Temizle openView is null, which selects the battle headings. They stay out of sight,
    /// because an empty sonuc_ hides the headings and the list and shows the notice instead.
    /// </summary>
    private void ShowLines()
    {
        (firstHeading.Text, secondHeading.Text, resultHeading.Text) = openView is View.Treaties or View.OwnRelations
            ? (T("Nation"), T("Other nation"), T("Relation"))
            : (T("Attacker"), T("Target"), T("Outcome"));
        list.Rows.Clear();
        list.Rows.AddAll(sonuc_.Select(RowOf));
        list.Offset = 0;
        SetActive(sonuc_.Count > 0, headings, list);
        nothing.Active = sonuc_.Count == 0;
    }

    private static Row RowOf(NewsLine line) => ListRow.Of(
        ListRow.Named(line.First).Wide(PartyWidth),
        new Icon(Glyphs.ArrowRight),
        ListRow.Named(line.Second).Wide(PartyWidth),
        new Icon(line.Icon) { Color = line.Color },
        new Label(line.Result) { Style = TextStyle.Strong, Color = line.Color });
}
