namespace Drovanthe.Desktop;

/// <summary>
/// Where a line on the map is stroked, in layout units. A line runs whole from one end to where it has drawn itself so
/// far, across names and all, however short it is: the names are written over it with their halo, and both stay
/// readable. Only a dashed line leaves gaps, between its dashes.
/// </summary>
public static class LineStrokes
{
    private const float SegmentLength = 8;
    private const int MostSegments = 400;
    private const float DashPeriod = 14;
    private const float DashShare = 0.62f;

    /// <summary>A dashed line shows at least this many dashes, so that a short one never lies wholly in a gap.</summary>
    private const int FewestDashes = 3;

    /// <summary>The runs of points to stroke, each of at least two points.</summary>
    public static IEnumerable<Vector2[]> Of(MapLine line, WorldMap map)
    {
        float length = Vector2.Distance(map.ToScreen(line.From), map.ToScreen(line.To));
        if (length <= 0)
            return [];

        return Stretches(line, length).Select(stretch =>
        {
            int segments = Math.Clamp((int)((stretch.To - stretch.From) * length / SegmentLength), 1, MostSegments);
            return Enumerable.Range(0, segments + 1)
                .Select(point => map.ToScreen(line.PointAt(float.Lerp(stretch.From, stretch.To, (float)point / segments))))
                .ToArray();
        });
    }

    /// <summary>The dashes of a line, or the whole of it so far, as shares of its way.</summary>
    private static IEnumerable<(float From, float To)> Stretches(MapLine line, float length)
    {
        if (line.DashSeconds <= 0)
            return line.Progress > 0 ? [(0, line.Progress)] : [];

        float period = Math.Clamp(DashPeriod / length, 1f / MostSegments, 1f / FewestDashes), phase = line.Age / line.DashSeconds % 1;
        return Enumerable.Range(-1, (int)(1 / period) + 2)
            .Select(dash => (dash + phase) * period)
            .Select(start => (From: Math.Max(start, 0), To: Math.Min(start + period * DashShare, line.Progress)))
            .Where(dash => dash.To > dash.From);
    }
}
