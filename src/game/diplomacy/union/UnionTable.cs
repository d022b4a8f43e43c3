namespace Drovanthe.Game;

/// <summary>An amount of each of the eight things that a union collects.</summary>
public sealed class UnionTable : Grid
{
    private readonly Label[] amounts = [.. UnionDue.All.Select(_ => Kit.Number())];

    public UnionTable() : base(2)
    {
        AddAll(UnionDue.All.Select(due =>
            Kit.Tile(Kit.StatRow(due.Name, this[due], due.Icon)).With(it => it.Padding = Edges.Of(16, 20))));

        // The union's pages write their money with the dollar sign close up against it.
        this[UnionDue.Money].KeepsItsForm = true;
    }

    public Label this[UnionDue due] => amounts[due.Index];

    public void Show(Tally<UnionDue> tally)
    {
        foreach (UnionDue due in UnionDue.All)
            this[due].Text = (due == UnionDue.Money ? "$" : "") + tally[due].Grouped();
    }
}
