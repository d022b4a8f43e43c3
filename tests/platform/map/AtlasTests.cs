/*
 * Loads the map files and checks that their parts agree with one another: neighbour lists with
 * borders, centres and label boxes with land, and border lines with the rims of the triangle
 * meshes. Most tests run once per edition. The geometric ones rest on two helpers: Covers asks
 * whether a point lies in a mesh, and AssertSameOutline compares meshes with lines. Coordinates
 * are compared exactly, so meshes and borders must hold identical points.
 */
namespace Drovanthe.Platform.Tests;

/// <summary>Checks the geometry of the baked map files.</summary>
public class AtlasTests
{
    public static TheoryData<MapEdition> Editions => [.. Enum.GetValues<MapEdition>()];

    [Theory, MemberData(nameof(Editions))]
    public void A_loaded_atlas_is_written_back_byte_for_byte(MapEdition edition)
    {
        using MemoryStream written = new();
        AtlasFile.Write(written, AtlasFile.Load(edition));

        // Equality of bytes means that loading loses and reorders nothing that writing needs.
        Assert.True(written.ToArray().AsSpan().SequenceEqual(File.ReadAllBytes(Resources.FileOf(AtlasFile.PathOf(edition)))));
    }

    [Theory, MemberData(nameof(Editions))]
    public void Neighbours_are_the_two_sides_of_the_borders(MapEdition edition)
    {
        Atlas atlas = AtlasFile.Load(edition);
        // A negative Right means that no country lies on that side. Other borders count in both
        // directions, and Distinct is needed because two countries can share several lines. The
        // neighbour lists get no such call, so an entry listed twice fails.
        var sides = atlas.Borders.Where(border => border.Right >= 0)
            .SelectMany(border => new[] { (border.Left, border.Right), (border.Right, border.Left) });
        var neighbours = atlas.Countries.SelectMany((country, index) => country.Neighbours.Select(other => (index, other)));

        Assert.Equal(sides.Distinct().Order(), neighbours.Order());
    }

    [Theory, MemberData(nameof(Editions))]
    public void Centres_and_label_boxes_lie_in_the_main_area(MapEdition edition) =>
        Assert.All(AtlasFile.Load(edition).Countries, country =>
        {
            // The first area is the one that must carry the centre and the labels. A mesh vertex
            // inside a label box would mean that the box reaches over a corner of the land.
            Mesh land = country.Areas[0].Fine;
            Assert.True(Covers(land, country.Center), country.Name);
            Assert.NotEmpty(country.LabelBoxes);
            Assert.All(country.LabelBoxes, box =>
                Assert.True(!box.IsEmpty && Covers(land, box.Center) && !land.Vertices.Any(box.Contains), country.Name));
        });

    [Theory, MemberData(nameof(Editions))]
    public void Borders_run_along_the_rims_of_the_surfaces_on_both_sides(MapEdition edition)
    {
        Atlas atlas = AtlasFile.Load(edition);
        foreach ((int index, CountryShape country) in atlas.Countries.Index())
        {
            Border[] own = [.. atlas.Borders.Where(border => border.Left == index || border.Right == index)];
            // Both levels of detail are checked, since each has its own mesh and its own lines.
            AssertSameOutline(country.Areas.Select(area => area.Fine), own.Select(border => border.Fine));
            AssertSameOutline(country.Areas.Select(area => area.Coarse), own.Select(border => border.Coarse));
        }
    }

    [Fact]
    public void An_enclave_is_a_hole_in_the_country_around_it()
    {
        var countries = AtlasFile.Load(MapEdition.Modern).Countries.ToDictionary(shape => shape.Name);
        Area around = countries["South Africa"].Areas[0];

        Assert.False(Covers(around.Fine, countries["Lesotho"].Center));
        Assert.False(Covers(around.Coarse, countries["Lesotho"].Center));
    }

    /// <summary>The rim of a mesh is the triangle sides that occur once. Along the edge of the map it has no line.</summary>
    private static void AssertSameOutline(IEnumerable<Mesh> meshes, IEnumerable<Vector2[]> lines)
    {
        // Repeating the first corner closes the triangle. With triangles ABC and ACD the side AC
        // occurs twice and drops out, which leaves AB, BC, CD and DA as the rim.
        var rim = meshes.SelectMany(TrianglesOf).SelectMany(corners => Segments([.. corners, corners[0]]))
            .CountBy(side => side).Where(side => side.Value == 1).Select(side => side.Key)
            .Where(side => !IsAtMapEdge(side.From) || !IsAtMapEdge(side.To));

        Assert.Equal(rim.ToHashSet(), lines.SelectMany(Segments).ToHashSet());
    }

    /// <summary>
    /// The map runs from -0.5 to 0.5 on both axes, so these limits lie just inside its edge. A side
    /// is left out only if both its ends lie there.
    /// </summary>
    private static bool IsAtMapEdge(Vector2 point) => Math.Abs(point.X) > 0.499997f || Math.Abs(point.Y) > 0.4995f;

    /// <summary>
    /// Puts the end with the smaller X, then the smaller Y, first. Without this, a side walked in
    /// opposite directions by two triangles would count as two different sides.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Segments(Vector2[] line) =>
        line.Zip(line.Skip(1), (a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)) < 0 ? (a, b) : (b, a));

    private static IEnumerable<Vector2[]> TrianglesOf(Mesh mesh) => mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>
    /// A point is inside if it lies on the left of the three sides or on them, which needs
    /// counterclockwise corners. For (0,0), (1,0), (0,1) and the point (0.2,0.2) the products are
    /// 0.2, 0.6 and 0.2, so it is covered.
    /// </summary>
    private static bool Covers(Mesh mesh, Vector2 point) => TrianglesOf(mesh).Any(corners =>
        Enumerable.Range(0, 3).All(i => Vector2.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]) >= 0));
}
