using System.Globalization;
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;

namespace Drovanthe.Bake;

/// <summary>
/// Draws the countries of an edition. All outlines and cutting lines are laid over each other at once, and the patches
/// between them are handed out again. That way both sides of every border keep exactly the same points.
/// </summary>
internal static class PoliticalMap
{
    /// <summary>An empty patch below this many square degrees is a crack between two outlines, not a sea.</summary>
    private const double CrackArea = 0.001;

    /// <summary>Alphabetical, with "TSU 2" before "TSU 10".</summary>
    private static readonly StringComparer ByName =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    public static Territory[] Draw(MapSources sources, IReadOnlyList<Cut> cuts)
    {
        Dictionary<string, CountryCutter> cutters = cuts.ToDictionary(
            cut => cut.Country,
            cut => new CountryCutter(sources.Countries.Single(country => country.Name == cut.Country), cut, sources.Provinces));
        ILookup<Territory?, Polygon> patches = Patches(sources.Countries, cutters.Values.SelectMany(cutter => cutter.Lines()))
            .ToLookup(patch => CountryOf(patch, sources.Countries));
        return
        [
            .. sources.Countries.AsParallel().AsOrdered()
                .SelectMany(country => cutters.GetValueOrDefault(country.Name)?.Assign(patches[country])
                    ?? patches[country].Select(patch => country with { Land = patch }))
                .AsSequential()
                .GroupBy(patch => patch.Name)
                .Select(owned => owned.First() with { Land = Join(owned.Select(patch => patch.Land)) })
                .OrderBy(country => country.Name, ByName),
        ];
    }

    private static IEnumerable<Polygon> Patches(Territory[] countries, IEnumerable<LineString> cuttingLines)
    {
        Geometry lines = Degrees.Factory.CreateMultiLineString(
            [.. countries.SelectMany(country => country.Land.Lines()), .. cuttingLines]);
        Polygonizer polygonizer = new();
        polygonizer.Add(OverlayNG.Overlay(lines, Degrees.Factory.CreateLineString(), OverlayNG.UNION, Degrees.Grid));
        return polygonizer.GetPolygons().Cast<Polygon>();
    }

    /// <summary>Null for an enclosed sea.</summary>
    private static Territory? CountryOf(Polygon patch, Territory[] countries)
    {
        Point inside = patch.InteriorPoint;
        return countries.FirstOrDefault(country => SimplePointInAreaLocator.IsContained(inside.Coordinate, country.Land))
            ?? (patch.Area < CrackArea ? countries.MinBy(country => country.Land.Distance(inside)) : null);
    }

    private static Geometry Join(IEnumerable<Geometry> patches) => CoverageUnion.Union(Degrees.Factory.BuildGeometry(patches));
}
