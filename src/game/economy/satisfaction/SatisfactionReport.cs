/*
 * Draws one satisfaction as a number, a bar and a loss, above two lists of the events that raise
 * and lower it. The constructor fixes the texts and lists; Present fills in the rest and can be
 * called again whenever the percentage changes. The public and the army panel each own one.
 */
namespace Drovanthe.Game;

/// <summary>A satisfaction: how high it stands, what that costs, and which events move it by how much.</summary>
public sealed class SatisfactionReport : Column
{
    private const int Happy = 80, Restless = 50;

    private readonly Label value = new() { Style = TextStyle.Title };
    private readonly Label loss = Kit.Number();
    private readonly ProgressBar bar = new() { Height = 8 };

    /// <param name="effect">What falls by one percent for each missing point.</param>
    public SatisfactionReport(Text effect, Text explanation, params (Text Event, int Points)[] events)
    {
        // The sign of the points picks the list, and events keep the order they were given in. One
        // with 0 points would appear in neither.
        Column raising = List(T("Raised by"), events.Where(each => each.Points > 0));
        Column lowering = List(T("Lowered by"), events.Where(each => each.Points < 0));
        Gap = 16;
        AddAll(
            Kit.Tile(
                new Row(value, Kit.Caption($"/ {memnuniyet.Highest}"), new Spacer(), Kit.Caption(effect), loss),
                bar,
                Kit.Caption(explanation)),
            new Grid(2, raising, lowering) { Gap = 32 });
    }

    /// <summary>
    /// At 75, 25 points are missing, the bar fills to 0.75 and is gold. The cast to float matters:
    /// 75 / 100 in whole numbers would give an empty bar.
    /// </summary>
    public void Present(int percent)
    {
        int missing = memnuniyet.Highest - percent;
        (value.Text, bar.Share) = ($"{percent}", (float)percent / memnuniyet.Highest);
        // Tested from the top down: 80 and more is good, 50 to 79 gold, and anything less danger.
        bar.Color = percent >= Happy ? Theme.Good : percent >= Restless ? Theme.Gold : Theme.Danger;
        (loss.Text, loss.Color) = missing > 0 ? (missing.AsPercentCut(), Theme.DangerText) : (T("No loss"), Theme.Good);
    }

    private static Column List(Text title, IEnumerable<(Text Event, int Points)> events) =>
        new([Kit.Strong(title), .. events.Select(each => Kit.StatRow(each.Event, Points(each.Points)))]);

    /// <summary>
    /// The format has one part for positive and one for negative numbers, so 3 reads +3 and -15
    /// reads −15 with a true minus sign.
    /// </summary>
    private static Label Points(int points) =>
        Kit.Number($"{points:+0;−0}").Coloured(points > 0 ? Theme.Good : Theme.DangerText);
}
