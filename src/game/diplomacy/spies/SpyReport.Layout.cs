namespace Drovanthe.Game;

public abstract partial class SpyReport<TSelf>
{
    /// <summary>The mark of a successful mission.</summary>
    public readonly Row basarili = Outcome(Glyphs.Check, Theme.Good, T("The mission succeeded"),
        T("The spy was paid {0}. The relation points fell by one, down to -3.", Tiklamaa.SpyMoney.AsMoney()));

    /// <summary>The mark of a failed mission.</summary>
    public readonly Row basarisiz = Outcome(Icons.CounterSpy, Theme.DangerText, T("The mission failed"),
        T("Their counter-spies were too strong. You paid nothing, but the relation points fell by one, down to -3."));

    private readonly NationTag regionTag = new();

    protected override Widget Layout() =>
        new Dialog(Icons.Spy, title, Close, 760,
            basarili,
            basarisiz,
            new Grid(2, sections.Select(Section)) { Gap = 12 },
            Kit.Footer(Kit.Primary(T("Done"), Close)))
        {
            Header = [regionTag],
        };

    private static Column Section((Text Heading, Finding[] Findings) section) => Kit.Tile([
        Kit.Strong(section.Heading),
        .. section.Findings.Select(finding => Kit.StatRow(finding.Name, finding.Value, finding.Icon)),
    ]);

    private static Row Outcome(string icon, Color color, Text outcome, Text detail) => new(
        new Icon(icon, 32) { Color = color },
        new Column(Kit.Heading(outcome).With(it => it.Color = color), Kit.Caption(detail).With(it => it.Wrap = true)) { Gap = 0, Grow = 1 })
    {
        Gap = 12,
    };
}
