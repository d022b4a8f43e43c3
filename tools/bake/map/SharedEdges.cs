using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Linemerge;

namespace Drovanthe.Bake;

/// <summary>A stretch of outline between two lands, or between a land and nothing when <paramref name="Other"/> is -1.</summary>
internal sealed record Edge(int Owner, int Other, LineString Line);

/// <summary>Takes the outlines of lands that fit together exactly, and finds who lies on either side of each stretch.</summary>
internal static class SharedEdges
{
    public const int Nobody = -1;

    /// <summary>Every stretch once, as long as it can be. Lines between two lands of one owner are left out.</summary>
    public static List<Edge> Find(IEnumerable<(int Owner, Geometry Land)> lands)
    {
        Dictionary<LineSegment, (int Owner, int Other)> sides = [];
        foreach ((int owner, Geometry land) in lands)
        {
            foreach (LineSegment segment in land.Lines().SelectMany(Segments))
                sides[segment] = sides.TryGetValue(segment, out var first) ? (first.Owner, owner) : (owner, Nobody);
        }

        return
        [
            .. sides.Where(side => side.Value.Owner != side.Value.Other && !IsOnMapRim(side.Key))
                .GroupBy(side => Ordered(side.Value), side => side.Key)
                .SelectMany(pair => Merge(pair).Select(line => new Edge(pair.Key.Owner, pair.Key.Other, line))),
        ];
    }

    private static (int Owner, int Other) Ordered((int Owner, int Other) pair) =>
        pair.Other != Nobody && pair.Other < pair.Owner ? (pair.Other, pair.Owner) : pair;

    private static IEnumerable<LineSegment> Segments(LineString ring)
    {
        Coordinate[] points = [.. ring.Coordinates.Select(Snapped)];
        for (int i = 1; i < points.Length; i++)
        {
            LineSegment segment = new(points[i - 1], points[i]);
            segment.Normalize();
            if (segment.Length > 0)
                yield return segment;
        }
    }

    private static Coordinate Snapped(Coordinate point) =>
        new(Degrees.Grid.MakePrecise(point.X), Degrees.Grid.MakePrecise(point.Y));

    /// <summary>Land that the date line or the pole cuts off has no coast there.</summary>
    private static bool IsOnMapRim(LineSegment segment) => IsOnMapRim(segment.P0) && IsOnMapRim(segment.P1);

    private static bool IsOnMapRim(Coordinate point) => Math.Abs(point.X) > 179.999 || Math.Abs(point.Y) > 89.9;

    private static IEnumerable<LineString> Merge(IEnumerable<LineSegment> segments)
    {
        LineMerger merger = new();
        merger.Add(segments.Select(segment => (Geometry)segment.ToGeometry(Degrees.Factory)));
        return merger.GetMergedLineStrings().Cast<LineString>();
    }
}
