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
    /// <summary>Alphabetical, with "TSU 2" before "TSU 10".</summary>
    private static readonly StringComparer ByName =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    public static Territory[] Draw(MapSources sources, IReadOnlyList<Cut> cuts)
    {
        Dictionary<string, CountryCutter> cutters = cuts.ToDictionary(
            cut => cut.Country,
            cut => new CountryCutter(sources.Countries.Single(country => country.Name == cut.Country), cut, sources.Provinces));
        ILookup<Territory?, Polygon> patches = PatchesByCountry(sources.Countries, cutters.Values.SelectMany(cutter => cutter.Lines()));
        return
        [
            .. sources.Countries.AsParallel().AsOrdered()
                .SelectMany(country => patches[country].Select(patch =>
                    cutters.GetValueOrDefault(country.Name)?.Assign(patch) ?? country with { Land = patch }))
                .AsSequential()
                .GroupBy(patch => patch.Name)
                .Select(owned => owned.First() with { Land = Join(owned.Select(patch => patch.Land)) })
                .OrderBy(country => country.Name, ByName),
        ];
    }

    /// <summary>Enclosed seas come out under null.</summary>
    private static ILookup<Territory?, Polygon> PatchesByCountry(Territory[] countries, IEnumerable<LineString> cuttingLines)
    {
        Geometry lines = Degrees.Factory.CreateMultiLineString(
            [.. countries.SelectMany(country => country.Land.Lines()), .. cuttingLines]);
        Polygonizer polygonizer = new();
        polygonizer.Add(OverlayNG.Overlay(lines, Degrees.Factory.CreateLineString(), OverlayNG.UNION, Degrees.Grid));
        return polygonizer.GetPolygons().Cast<Polygon>().ToLookup(patch => CountryAt(countries, patch.InteriorPoint.Coordinate));
    }

    private static Territory? CountryAt(Territory[] countries, Coordinate point) =>
        countries.FirstOrDefault(country => SimplePointInAreaLocator.IsContained(point, country.Land));

    private static Geometry Join(IEnumerable<Geometry> patches) => CoverageUnion.Union(Degrees.Factory.BuildGeometry(patches));
}
