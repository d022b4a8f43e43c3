using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Drovanthe.Bake;

/// <summary>
/// The world for far zoom. The borders are simplified once, all together, to decide which points stay; surfaces and
/// lines are then thinned by that one choice, so they still meet without gaps.
/// </summary>
internal sealed class CoarseOutline
{
    /// <summary>How far a coarse line may stray from the fine one, in degrees.</summary>
    private const double Tolerance = 0.07;

    /// <summary>Islands below this many square degrees vanish, unless they are a country's main area or hold a border.</summary>
    private const double SpeckArea = 0.04;

    private readonly HashSet<Coordinate> dropped;

    public CoarseOutline(IReadOnlyList<Edge> edges, IEnumerable<Polygon> lesserAreas)
    {
        HashSet<Coordinate> inland =
            [.. edges.Where(edge => edge.Other != SharedEdges.Nobody).SelectMany(edge => edge.Line.Coordinates)];
        Geometry lines = Degrees.Factory.CreateMultiLineString([.. edges.Select(edge => edge.Line)]);
        dropped = [.. lines.Coordinates.Except(TopologyPreservingSimplifier.Simplify(lines, Tolerance).Coordinates)];
        dropped.UnionWith(lesserAreas
            .Where(area => area.Area < SpeckArea && !area.Coordinates.Any(inland.Contains))
            .SelectMany(speck => speck.Coordinates));
    }

    public Coordinate[] Of(LineString line) =>
        line.Coordinates.Where(point => !dropped.Contains(point)).ToArray() is { Length: > 1 } kept ? kept : [];

    public Polygon Of(Polygon area) => RingOf(area.Shell) is { } shell
        ? Degrees.Factory.CreatePolygon(shell, [.. area.Holes.Select(RingOf).OfType<LinearRing>()])
        : Degrees.Factory.CreatePolygon();

    private LinearRing? RingOf(LinearRing ring)
    {
        Coordinate[] corners = [.. ring.Coordinates.Skip(1).Where(point => !dropped.Contains(point))];
        return corners.Length < 3 ? null : Degrees.Factory.CreateLinearRing([.. corners, corners[0]]);
    }
}
