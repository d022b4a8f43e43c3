/*
 * Lays out the dialog of a spy report from the sections given to the constructor. The widgets
 * start without a result: Fill later writes the region, the relation points and the findings into
 * them, and switches one outcome on and the other off.
 */
namespace Drovanthe.Game;

public abstract partial class SpyReport<TSelf>
{
    /// <summary>The mark of a successful mission.</summary>
    public readonly Outcome basarili = new(Glyphs.Check, Theme.Good, T("The mission succeeded"),
        T("The spy was paid {0}.", Tiklamaa.SpyMoney.AsMoney()));

    /// <summary>The mark of a failed mission.</summary>
    public readonly Outcome basarisiz = new(Icons.CounterSpy, Theme.DangerText, T("The mission failed"),
        T("Your spy level was too low. You paid nothing."));

    private readonly OwnedName regionTag = new(Kit.Strong());
    private readonly Label pointsNote = Kit.Paragraph();

    protected override Widget Layout() =>
        new Dialog(Icons.Spy, title, Close, 760,
            basarili,
            basarisiz,
            new Grid(2, sections.Select(Section)) { Gap = 12 },
            Kit.Footer(pointsNote.Growing(), Kit.Primary(T("Done"), Close)))
        {
            Header = [regionTag],
        };

    /// <summary>
    /// Each row holds the finding's own Value label, so Fill can rewrite its text without building
    /// the row again.
    /// </summary>
    private static Column Section((Text Heading, Finding[] Findings) section) => Kit.Tile([
        Kit.Strong(section.Heading),
        .. section.Findings.Select(finding => Kit.StatRow(finding.Name, finding.Value, finding.Icon)),
    ]);
}
