namespace Drovanthe.Game;

/// <summary>A row of one of the fixed tables, which knows its place in it.</summary>
public abstract class TableRow(int index, string icon, Text name)
{
    public int Index { get; } = index;

    public string Icon { get; } = icon;

    public Text Name { get; } = name;

    public override string ToString() => Name.ToString();
}

/// <summary>One number for each row of a fixed table.</summary>
public sealed class Tally<TRow>(IReadOnlyCollection<TRow> table) where TRow : TableRow
{
    private readonly int[] amounts = new int[table.Count];

    public ref int this[TRow row] => ref amounts[row.Index];

    public long Sum => amounts.Sum(amount => (long)amount);

    public void Clear() => Array.Clear(amounts);
}
