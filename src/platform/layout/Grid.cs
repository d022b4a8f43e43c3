namespace Drovanthe.Platform;

/// <summary>Children in lines of a fixed number of columns. Hidden children leave no hole.</summary>
public class Grid : Widget
{
    /// <summary>A column as wide as its widest cell.</summary>
    public const float Fit = 0;

    /// <summary>A column with an equal share of the spare room.</summary>
    public const float Fill = -1;

    private readonly float[] columns;

    /// <param name="columns">For each column a width, <see cref="Fit"/> or <see cref="Fill"/>.</param>
    public Grid(float[] columns, params IEnumerable<Widget> cells)
    {
        this.columns = columns;
        AddAll(cells);
    }

    /// <summary>A grid of equal columns.</summary>
    public Grid(int columns, params IEnumerable<Widget> cells) : this([.. Enumerable.Repeat(Fill, columns)], cells)
    {
    }

    public float Gap { get; set => Change(ref field, value); } = 8;

    /// <summary>The gap between lines, where it differs from that between columns.</summary>
    public float? LineGap { get; set => Change(ref field, value); }

    /// <summary>The cells' place in their line's height.</summary>
    public Align Across { get; set => Change(ref field, value); } = Align.Stretch;

    /// <summary>The last cell also takes the columns that its line leaves empty.</summary>
    public bool FillsLastLine { get; init; }

    protected override float ContentWidth()
    {
        float widestFilling = columns.Select((column, i) => column == Fill ? WidestCell(i) : 0).Max();
        return Widths(_ => widestFilling).Sum() + Gap * (columns.Length - 1);
    }

    protected override float ContentHeight(float width)
    {
        float[] widths = WidthsIn(width);
        float gap = LineGap ?? Gap;
        return Math.Max(0, Items.Chunk(columns.Length).Sum(line => HeightOf(line, widths) + gap) - gap);
    }

    protected override void PlaceChildren(Rect content)
    {
        float[] widths = WidthsIn(content.Width);
        float y = content.Y;
        foreach (Widget[] line in Items.Chunk(columns.Length))
        {
            float x = content.X, height = HeightOf(line, widths);
            for (int i = 0; i < line.Length; x += widths[i++] + Gap)
            {
                float width = FillsLastLine && i == line.Length - 1 ? content.MaxX - x : widths[i];
                line[i].Place(new(x, y, width, height), alignY: Across);
            }

            y += height + (LineGap ?? Gap);
        }
    }

    private static float HeightOf(Widget[] line, float[] widths) => line.Select((cell, i) => cell.HeightIn(widths[i])).Max();

    private float[] WidthsIn(float width) =>
        Widths(taken => Math.Max(0, width - taken - Gap * (columns.Length - 1)) / columns.Count(column => column == Fill));

    private float[] Widths(Func<float, float> fillingWidth)
    {
        float[] widths = [.. columns.Select((column, i) => column == Fit ? WidestCell(i) : Math.Max(0, column))];
        float filling = fillingWidth(widths.Sum());
        return [.. widths.Select((width, i) => columns[i] == Fill ? filling : width)];
    }

    private float WidestCell(int column) =>
        Items.Where((_, i) => i % columns.Length == column).Select(cell => cell.WantedWidth()).DefaultIfEmpty().Max();
}
