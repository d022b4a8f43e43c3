using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;

namespace Drovanthe.Bake;

/// <summary>Finds the roomy places of an area, by trying a grid of points inside it against its outline.</summary>
internal sealed class Interior
{
    private const int GridSize = 72;
    private const int OutlineStepsAcross = 400;

    /// <summary>How much room is given up to come one unit nearer to the middle of the area.</summary>
    private const double CenterPull = 0.3, LabelPull = 0.18;

    /// <summary>Width to height, in degrees: from a name on several lines to a long name on one.</summary>
    private static readonly double[] LabelProportions = [1, 1.5, 2.5, 4, 6, 9];

    private readonly Coordinate middle;
    private readonly double step;
    private readonly Coordinate[] outline;
    private readonly Coordinate[] candidates;

    public Interior(Polygon area)
    {
        Envelope box = area.EnvelopeInternal;
        IndexedPointInAreaLocator locator = new(area);
        middle = area.Centroid.Coordinate;
        step = box.MaxExtent / OutlineStepsAcross;
        outline = Densifier.Densify(area.Boundary, step).Coordinates;
        candidates =
        [
            .. from column in Enumerable.Range(1, GridSize - 1)
               from row in Enumerable.Range(1, GridSize - 1)
               let point = new Coordinate(box.MinX + box.Width * column / GridSize, box.MinY + box.Height * row / GridSize)
               where locator.Locate(point) == Location.Interior
               select point,
        ];
    }

    public Vector2 Center() => Roomiest(1, CenterPull).Centre.ToPlane();

    public Rect[] LabelBoxes() => [.. LabelProportions.Select(proportion => Roomiest(proportion, LabelPull).ToPlane())];

    private Envelope Roomiest(double proportion, double pull)
    {
        double pullOnHeight = pull / Math.Sqrt(proportion);
        Coordinate best = candidates.MaxBy(point => HalfHeightAt(point, proportion) - pullOnHeight * point.Distance(middle))!;
        double halfHeight = Math.Max(0, HalfHeightAt(best, proportion) - step / 2);
        Envelope box = new(best);
        box.ExpandBy(halfHeight * proportion, halfHeight);
        return box;
    }

    /// <summary>How far a box around the point can grow before it takes in a point of the outline.</summary>
    private double HalfHeightAt(Coordinate point, double proportion)
    {
        double least = double.MaxValue;
        foreach (Coordinate rim in outline)
            least = Math.Min(least, Math.Max(Math.Abs(rim.X - point.X) / proportion, Math.Abs(rim.Y - point.Y)));

        return least;
    }
}
