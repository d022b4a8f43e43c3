/*
 * Lays out one tile per unit kind and keeps each tile's count label, so that Count can rewrite the
 * numbers without rebuilding the grid.
 */
namespace Drovanthe.Game;

/// <summary>A small tile for each of some kinds of unit, with a count.</summary>
public sealed class UnitCounts : Grid
{
    private readonly (UnitKind Kind, Label Count)[] cells;

    public UnitCounts(int columns, IEnumerable<UnitKind> kinds, float? tileHeight = null) : base(columns)
    {
        // Stored as an array at once: a lazy query would create new labels on each pass, and Count
        // would write to ones that are not in the tiles.
        cells = [.. kinds.Select(kind => (kind, Kit.Strong()))];
        foreach ((UnitKind kind, Label count) in cells)
        {
            Add(new Row(new Icon(kind.Icon, 26), Kit.Lines(Kit.Caption(kind.Name), count))
            {
                Background = Theme.Tile,
                Corner = Theme.ControlCorner,
                Padding = Edges.Of(12, 8),
                Gap = 12,
                Height = tileHeight,
            });
        }
    }

    public void Count(Func<UnitKind, int> countOf)
    {
        foreach ((UnitKind kind, Label count) in cells)
            count.Text = countOf(kind).Grouped();
    }
}
