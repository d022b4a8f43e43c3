/*
 * Assembles the Atlas from the countries' land and a list of cities. The constructor's order
 * matters: the cities are matched first, because the choice of a main area looks at them, and the
 * coarse outline needs both the areas and the shared edges. Build then only reads these fields, so
 * the shapes can be made in parallel.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;
using Orientation = NetTopologySuite.Algorithm.Orientation;

namespace Drovanthe.Bake;

/// <summary>Turns the drawn countries into what the game loads: meshes, borders, neighbours, cities and label boxes.</summary>
internal sealed class AtlasBuilder
{
    /// <summary>A city may lie this many degrees off its coast. Farther ones are on islets that the map lacks.</summary>
    private const double CityReach = 0.25;

    /// <summary>Countries whose main area is not their largest, with a city that lies on it.</summary>
    private static readonly Dictionary<string, string> Heartlands = new() { ["Malaysia"] = "Kuala Lumpur" };

    /// <summary>
    /// A country's position here is its number in areas, edges, borders and neighbour lists, so the
    /// order must not change.
    /// </summary>
    private readonly Territory[] countries;
    /// <summary>
    /// Cities out of reach of all countries are kept under the null key, which no shape asks for.
    /// </summary>
    private readonly ILookup<Territory?, Place> cities;
    /// <summary>
    /// The main area comes first in each row; the label boxes and the coarse outline rely on that.
    /// </summary>
    private readonly Polygon[][] areas;
    private readonly List<Edge> edges;
    private readonly CoarseOutline coarse;

    public AtlasBuilder(Territory[] countries, IEnumerable<Place> places)
    {
        this.countries = countries;
        cities = places.ToLookup(CountryOf);
        areas = [.. countries.Select(AreasOf)];
        edges = SharedEdges.Find(countries.Select((country, index) => (index, country.Land)));
        // Skipping the first area keeps a small country's main area from being dropped as a speck.
        coarse = new CoarseOutline(edges, areas.SelectMany(own => own.Skip(1)));
    }

    /// <summary>
    /// AsOrdered keeps the shapes in the order of countries, as the indices in borders require.
    /// </summary>
    public Atlas Build() =>
        new([.. ParallelEnumerable.Range(0, countries.Length).AsOrdered().Select(ShapeOf)], [.. edges.Select(BorderOf)]);

    /// <summary>
    /// The distance is zero on a country's own land, so a city near a border goes to the country it
    /// lies in. MinBy gives null if none is in reach.
    /// </summary>
    private Territory? CountryOf(Place city) => countries
        .Where(country => country.Land.IsWithinDistance(city.Location, CityReach))
        .MinBy(country => country.Land.Distance(city.Location));

    private Polygon[] AreasOf(Territory country)
    {
        Place? heart = cities[country].FirstOrDefault(city => city.Name == Heartlands.GetValueOrDefault(country.Name));
        // True sorts after false, so descending order puts the area with the heartland city first.
        // Without such a city the first key is equal throughout, and the true area decides.
        return
        [
            .. country.Land.Polygons()
                .OrderByDescending(area => heart is not null && area.Contains(heart.Location))
                .ThenByDescending(area => area.TrueArea()),
        ];
    }

    private CountryShape ShapeOf(int index)
    {
        Territory country = countries[index];
        Interior interior = new(areas[index][0]);
        return new CountryShape(
            country.Name, country.Continent, interior.Center(),
            [.. areas[index].Select(area => new Area(area.EnvelopeInternal.ToPlane(), MeshOf(area), MeshOf(coarse.Of(area))))],
            [.. cities[country].Select(city => new City(city.Name, city.Location.Coordinate.ToPlane(), city.Population))],
            [.. NeighboursOf(index)], interior.LabelBoxes());
    }

    /// <summary>
    /// A country may be on either side of an edge and share several edges with one neighbour, hence
    /// Distinct.
    /// </summary>
    private IEnumerable<int> NeighboursOf(int index) => edges
        .Where(edge => edge.Other != SharedEdges.Nobody && (edge.Owner == index || edge.Other == index))
        .Select(edge => edge.Owner == index ? edge.Other : edge.Owner).Distinct().Order();

    /// <summary>
    /// The coarse line is empty if fewer than two of its points stay.
    /// </summary>
    private Border BorderOf(Edge edge) => new(
        edge.Owner, edge.Other, edge.Line.EnvelopeInternal.ToPlane(),
        edge.Line.Coordinates.ToPlane(), coarse.Of(edge.Line).ToPlane());

    /// <summary>Counter-clockwise Delaunay triangles: software renderers are slow at the slivers of plain ear clipping.</summary>
    private static Mesh MeshOf(Polygon area)
    {
        // The coarse outline returns an empty polygon for a dropped island.
        if (area.IsEmpty)
            return new Mesh([], []);

        // A ring ends on its first point again, and Distinct removes that repeat.
        Coordinate[] vertices = [.. area.Coordinates.Distinct()];
        Dictionary<Coordinate, int> indexOf = vertices.Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        // A triangle's ring has four points, the last equal to the first. A clockwise one is
        // turned round by taking its corners as 2, 1, 0.
        IEnumerable<Coordinate> corners = ConstrainedDelaunayTriangulator.Triangulate(area).Polygons()
            .Select(triangle => triangle.Coordinates)
            .SelectMany(ring => Orientation.IsCCW(ring) ? ring[..3] : [ring[2], ring[1], ring[0]]);
        // The lookup needs each corner to be a point of the area, and would throw on a new one.
        return new Mesh(vertices.ToPlane(), [.. corners.Select(corner => indexOf[corner])]);
    }
}
