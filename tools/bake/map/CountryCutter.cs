using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Distance;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Drovanthe.Bake;

/// <summary>
/// Carries out one <see cref="Cut"/>. The provinces are drawn finer than the country and do not follow its outline,
/// so they only supply the lines to cut along and say which side is whose.
/// </summary>
internal sealed class CountryCutter
{
    /// <summary>Brings the province lines down to the detail of the outlines, in degrees.</summary>
    private const double LineTolerance = 0.02;

    /// <summary>How far a lengthened line runs past the outline, so that the two are sure to cross.</summary>
    private const double Overshoot = 0.002;

    /// <summary>A patch below this many square degrees is an exclave or a chip, and stays with the land beside it.</summary>
    private const double ScrapArea = 0.5;

    private readonly Territory country;
    private readonly Territory[] claims;

    public CountryCutter(Territory country, Cut cut, IEnumerable<Province> provinces)
    {
        this.country = country;
        Dictionary<string, string> pieceOf = cut.Pieces
            .SelectMany(piece => piece.Provinces.Split(' ').Select(code => (code, piece.Name))).ToDictionary();
        Province[] own = [.. provinces.Where(province => province.Country == country.Name)];
        if (pieceOf.Keys.Except(own.Select(province => province.Code)).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"{country.Name} has no province {unknown}.");

        claims =
        [
            .. own.GroupBy(province => pieceOf.GetValueOrDefault(province.Code, cut.Rest), province => province.Land)
                .Select(piece => new Territory(
                    piece.Key,
                    piece.Key == cut.Rest ? cut.RestContinent ?? country.Continent : country.Continent,
                    OverlayNGRobust.Union(piece))),
        ];
    }

    /// <summary>The lines between the pieces, each reaching another line or the country's outline.</summary>
    public IEnumerable<LineString> Lines()
    {
        LineString[] lines =
        [
            .. SharedEdges.Find(claims.Select((claim, index) => (index, claim.Land)))
                .Where(edge => edge.Other != SharedEdges.Nobody)
                .Select(edge => (LineString)DouglasPeuckerSimplifier.Simplify(edge.Line, LineTolerance)),
        ];
        IEnumerable<Point> looseEnds = lines.SelectMany(line => new[] { line.StartPoint, line.EndPoint })
            .GroupBy(end => end.Coordinate).Where(meeting => meeting.Count() == 1).Select(meeting => meeting.Single());
        return lines.Concat(looseEnds.Where(country.Land.Contains).Select(LineToOutline));
    }

    /// <summary>Hands out the patches that the lines have cut the country into.</summary>
    public IEnumerable<Territory> Assign(IEnumerable<Polygon> patches)
    {
        Polygon[] largestFirst = [.. patches.OrderByDescending(patch => patch.Area)];
        return largestFirst.Select(patch =>
            OwnerOf(patch.Area < ScrapArea ? largestFirst.First(patch.Intersects) : patch) with { Land = patch });
    }

    /// <summary>The piece whose provinces cover most of a patch, or else lie nearest to it.</summary>
    private Territory OwnerOf(Polygon patch) =>
        claims
            .Select(claim => (Claim: claim, Share: OverlayNGRobust.Overlay(claim.Land, patch, OverlayNG.INTERSECTION).Area))
            .Where(overlap => overlap.Share > 0).OrderByDescending(overlap => overlap.Share)
            .Select(overlap => overlap.Claim).FirstOrDefault() ?? claims.MinBy(claim => claim.Land.Distance(patch.Centroid))!;

    private LineString LineToOutline(Point end)
    {
        LineSegment gap = new(end.Coordinate, DistanceOp.NearestPoints(country.Land.Boundary, end)[0]);
        return Degrees.Factory.CreateLineString([gap.P0, gap.PointAlong(1 + Overshoot / gap.Length)]);
    }
}
