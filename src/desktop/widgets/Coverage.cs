using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>Finds the parts of the window that widgets lie on. Blending only those saves much of a frame in software.</summary>
internal static class Coverage
{
    private const int Tile = 16;

    /// <summary>Rectangles that don't overlap and together cover all the given ones.</summary>
    public static List<SKRectI> Of(IEnumerable<SKRectI> areas, SKRectI window)
    {
        int columns = window.Width / Tile + 1, rows = window.Height / Tile + 1;
        bool[] tiles = new bool[columns * rows];
        foreach (SKRectI area in areas.Select(area => SKRectI.Intersect(area, window)).Where(area => !area.IsEmpty))
        {
            for (int row = area.Top / Tile; row <= area.Bottom / Tile; row++)
                tiles.AsSpan(row * columns + area.Left / Tile, area.Right / Tile - area.Left / Tile + 1).Fill(true);
        }

        List<SKRectI> runs = [];
        for (int row = 0; row < rows; row++)
        {
            ReadOnlySpan<bool> line = tiles.AsSpan(row * columns, columns);
            foreach (Range run in line.Split(false))
            {
                if (run.End.Value > run.Start.Value)
                    Extend(runs, new(run.Start.Value * Tile, row * Tile, run.End.Value * Tile, (row + 1) * Tile));
            }
        }

        return runs;
    }

    private static void Extend(List<SKRectI> runs, SKRectI run)
    {
        int above = runs.FindLastIndex(other => other.Bottom == run.Top && other.Left == run.Left && other.Right == run.Right);
        if (above >= 0)
            runs[above] = SKRectI.Union(runs[above], run);
        else
            runs.Add(run);
    }
}
