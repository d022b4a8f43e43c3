namespace Drovanthe.Desktop;

/// <summary>A run of indices that draws one area or one border.</summary>
internal readonly record struct MeshRun(int First, int Count, Rect Bounds);

/// <summary>An atlas's fine or coarse outline, laid out for the graphics card. Any thread may build it.</summary>
internal sealed class AtlasGeometry
{
    /// <summary>How far a sharp corner of a border may stick out, in line widths.</summary>
    private const float LongestMitre = 1.4f;

    private static readonly Vector2 Stretch = new(WorldMap.Aspect, 1);

    public AtlasGeometry(Atlas atlas, bool fine)
    {
        Mesh[] meshes = [.. atlas.Countries.SelectMany(country => country.Areas).Select(MeshOf)];
        LandVertices = new(meshes.Sum(mesh => mesh.Vertices.Length));
        LandIndices = new(meshes.Sum(mesh => mesh.Triangles.Length));
        Areas = [.. atlas.Countries.Select((country, index) =>
            country.Areas.Select(area => AddArea(area.Bounds, MeshOf(area), index)).ToArray())];

        int points = atlas.Borders.Sum(border => LineOf(border).Length);
        LineVertices = new(2 * points);
        LineIndices = new(6 * points);
        Borders = [.. atlas.Borders.Select(border => AddLine(border.Bounds, LineOf(border)))];

        Mesh MeshOf(Area area) => fine ? area.Fine : area.Coarse;
        Vector2[] LineOf(Border border) => fine ? border.Fine : border.Coarse;
    }

    /// <summary>A map position and the index of its country.</summary>
    public List<Vector3> LandVertices { get; }
    public List<int> LandIndices { get; }

    /// <summary>The runs of <see cref="LandIndices"/>, by country and area.</summary>
    public MeshRun[][] Areas { get; }

    /// <summary>Ribbons along the borders, which the vertex shader spreads to their width in pixels.</summary>
    public List<LineVertex> LineVertices { get; }
    public List<int> LineIndices { get; }

    /// <summary>The runs of <see cref="LineIndices"/>, by border.</summary>
    public MeshRun[] Borders { get; }

    private MeshRun AddArea(Rect bounds, Mesh mesh, int country)
    {
        var run = new MeshRun(LandIndices.Count, mesh.Triangles.Length, bounds);
        foreach (int corner in mesh.Triangles)
            LandIndices.Add(LandVertices.Count + corner);
        foreach (Vector2 position in mesh.Vertices)
            LandVertices.Add(new Vector3(position, country));
        return run;
    }

    private MeshRun AddLine(Rect bounds, Vector2[] points)
    {
        int first = LineIndices.Count;
        for (int point = 0; point < points.Length; point++)
        {
            int next = LineVertices.Count;
            if (point > 0)
                LineIndices.AddRange([next - 2, next - 1, next, next, next - 1, next + 1]);

            Vector2 mitre = MitreAt(points, point);
            LineVertices.AddRange([new LineVertex(points[point], mitre, 1), new LineVertex(points[point], mitre, -1)]);
        }

        return new MeshRun(first, LineIndices.Count - first, bounds);
    }

    /// <summary>The way from a point of a line to the edge of a ribbon that reaches 1 to either side.</summary>
    private static Vector2 MitreAt(Vector2[] points, int index)
    {
        int last = points.Length - 1;
        bool closed = last > 1 && points[0] == points[last];
        Vector2 before = Direction(points[index > 0 ? index - 1 : closed ? last - 1 : 0], points[index]);
        Vector2 after = Direction(points[index], points[index < last ? index + 1 : closed ? 1 : last]);
        Vector2 along = Direction(Vector2.Zero, (before + after) / Stretch);
        float narrowing = Math.Max(Vector2.Dot(along, before), Vector2.Dot(along, after));
        return new Vector2(-along.Y, along.X) / Math.Max(narrowing, 1 / LongestMitre);
    }

    private static Vector2 Direction(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize((to - from) * Stretch);

    public readonly record struct LineVertex(Vector2 Position, Vector2 Mitre, float Side);
}
