/*
 * Builds the rankings dialog and refills its table. A tab runs one of the sorting methods, which
 * fills and sorts avantajlar and only then calls ShowRanking with its measure. ShowRanking takes a
 * nation's place from its position in that array, so the array has to be in its final order by
 * then. The measure is kept in openMeasure, which the tabs and ValueText both read.
 */
namespace Drovanthe.Game;

public sealed partial class Scroll
{
    private const float PlaceWidth = 36;
    private const float ValueWidth = 160;
    private const float RegionsWidth = 72;

    private readonly ScrollList list = new() { Grow = 1 };
    private readonly Label valueHeading = Heading(default, ValueWidth);
    private readonly Label ownPlace = Kit.Strong().Coloured(Theme.Gold);

    protected override Widget Layout()
    {
        Tabs tabs = new(
            MeasureTab(Measure.Population, Nufusa_gore_sirala, Icons.Population),
            MeasureTab(Measure.Money, Ekonomiye_gore_sirala, Icons.Money),
            MeasureTab(Measure.Attack, Saldiriya_gore_sirala, Icons.Attack),
            MeasureTab(Measure.Defence, Savunmaya_gore_sirala, Icons.Defence));
        Row headings = new(
            Heading("#", PlaceWidth), Kit.Caption(T("Nation")).Growing(), valueHeading, Heading(T("Regions"), RegionsWidth))
        {
            Gap = 12,
            Padding = new(Left: 12, Right: 26),
        };
        return new Dialog(Icons.Rankings, T("Rankings"), Close, 760, tabs, headings, list)
        {
            CardHeight = 600,
            Header = [ownPlace],
        };
    }

    private static Text NameOf(Measure measure) => measure switch
    {
        Measure.Population => T("Population"),
        Measure.Money => T("Money"),
        Measure.Attack => T("Attack points"),
        _ => T("Defence points"),
    };

    private static Label Heading(Text text, float width) =>
        Kit.Caption(text).Wide(width).Aligned(Align.End);

    /// <summary>
    /// The tab gets a predicate instead of a fixed value, so it compares with whatever openMeasure
    /// holds when asked.
    /// </summary>
    private Tab MeasureTab(Measure measure, Action open, string icon) =>
        new(NameOf(measure), open, () => openMeasure == measure, icon);

    /// <summary>
    /// openMeasure has to be set before the rows are made, because ValueText reads it to decide
    /// whether a value above 2.5 billion is shortened.
    /// </summary>
    private void ShowRanking(Measure measure)
    {
        (openMeasure, valueHeading.Text) = (measure, NameOf(measure));
        list.Rows.Clear();
        list.Offset = 0;
        // Places are plain positions: two nations with equal values get 1 and 2, not a shared
        // place.
        foreach ((int index, (ulus nation, long value)) in avantajlar.Index())
        {
            Row row = list.Rows.Add(ListRow.Of(
                Kit.Number($"{index + 1}").Wide(PlaceWidth),
                ListRow.Named(nation).Growing(),
                Kit.Number(ValueText(value)).Wide(ValueWidth),
                Kit.Number(nation.ulusun_bolgeleri.Count.Plain()).Wide(RegionsWidth).KeepingItsForm()));
            if (nation.IsPlayer)
                (row.Border, ownPlace.Text) = (Theme.Gold, T("Your place: {0} of {1}", index + 1, avantajlar.Length));
        }
    }
}
