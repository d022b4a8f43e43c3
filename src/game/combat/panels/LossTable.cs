/*
 * Lays out one side's losses as a heading, a caption row, a rule and one row per kind of unit. The
 * labels come from the caller, and the constructor only places them. Fill can then run for each
 * new battle, rewriting the same labels without rebuilding the rows.
 */
namespace Drovanthe.Game;

/// <summary>One side of a battle report: its region, and for each kind of unit how many fought and how many were lost.</summary>
internal sealed class LossTable : Column
{
    private const float FigureWidth = 108;

    private readonly OwnedName name;
    private readonly (UnitKind Kind, Label Count, Label Lost)[] lines;

    public LossTable(Text role, Label name, Text countCaption, params (UnitKind Kind, Label Count, Label Lost)[] lines)
    {
        (this.name, this.lines) = (new(name, flagWidth: 42, above: Kit.Caption(role)), lines);
        (Background, Corner, Padding) = (Theme.Tile, Theme.ControlCorner, 16);
        Add(this.name);
        // The spacer stands where the unit rows have icon and name. Both captions go through
        // Figure like the numbers below, so the columns share one width and alignment.
        Add(new Row(new Spacer(), Figure(Kit.Caption(countCaption)), Figure(Kit.Caption(T("Lost")))));
        Add(new Rule());
        foreach ((UnitKind kind, Label count, Label lost) in lines)
        {
            (count.KeepsItsForm, lost.KeepsItsForm) = (IsPlain(kind), IsPlain(kind));
            Add(new Row(new Icon(kind.Icon, 24), new Label(kind.Name) { Grow = 1 }, Figure(count), Figure(lost)));
        }
    }

    public void Fill(bolge region, Tally<UnitKind> fought, Func<UnitKind, int> survivors)
    {
        name.Fill(region);
        foreach ((UnitKind kind, Label count, Label lost) in lines)
        {
            // Losses are derived from the survivors, so the rounding and special cases of the
            // battle carry over. A lone transport ship has 0 survivors, which shows as 1 lost.
            int losses = fought[kind] - survivors(kind);
            (count.Text, count.Color) = (Written(kind, fought[kind]), fought[kind] > 0 ? Theme.Text : Theme.Muted);
            (lost.Text, lost.Color) = (Written(kind, losses), losses > 0 ? Theme.DangerText : Theme.Muted);
        }
    }

    /// <summary>The report writes its pair of transport ships in plain digits.</summary>
    private static bool IsPlain(UnitKind kind) => kind == UnitKind.TransportShip;

    private static string Written(UnitKind kind, int count) => IsPlain(kind) ? count.Plain() : count.Grouped();

    private static Label Figure(Label label) => label.Wide(FigureWidth).Aligned(Align.End);
}
