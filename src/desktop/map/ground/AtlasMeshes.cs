using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>A run of indices that draws one area or one border.</summary>
internal readonly record struct MeshRun(int First, int Count, Rect Bounds);

/// <summary>
/// An atlas on the graphics card, in its fine or its coarse outline. It holds no colour, so it is built once and never
/// again, however the countries are painted or hidden.
/// </summary>
internal sealed class AtlasMeshes : IDisposable
{
    /// <summary>How far a sharp corner of a border may stick out, in line widths.</summary>
    private const float LongestMitre = 1.4f;

    private static readonly Vector2 Stretch = new(WorldMap.Aspect, 1);

    public AtlasMeshes(GL gl, Atlas atlas, bool fine)
    {
        var indices = new List<int>();
        var landVertices = new List<Vector3>();
        Areas = [.. atlas.Countries.Select((country, index) =>
            country.Areas.Select(area => AddArea(area.Bounds, fine ? area.Fine : area.Coarse, index)).ToArray())];
        Land = Upload(new VertexArray(gl, 2, 1), landVertices, indices);

        indices.Clear();
        var lineVertices = new List<LineVertex>();
        Borders = [.. atlas.Borders.Select(border => AddLine(border.Bounds, fine ? border.Fine : border.Coarse))];
        Lines = Upload(new VertexArray(gl, 2, 2, 1), lineVertices, indices);

        MeshRun AddArea(Rect bounds, Mesh mesh, int country)
        {
            var run = new MeshRun(indices.Count, mesh.Triangles.Length, bounds);
            foreach (int corner in mesh.Triangles)
                indices.Add(landVertices.Count + corner);
            foreach (Vector2 position in mesh.Vertices)
                landVertices.Add(new Vector3(position, country));
            return run;
        }

        MeshRun AddLine(Rect bounds, Vector2[] points)
        {
            int first = indices.Count;
            for (int point = 0; point < points.Length; point++)
            {
                int next = lineVertices.Count;
                if (point > 0)
                    indices.AddRange([next - 2, next - 1, next, next, next - 1, next + 1]);

                Vector2 mitre = MitreAt(points, point);
                lineVertices.AddRange([new LineVertex(points[point], mitre, 1), new LineVertex(points[point], mitre, -1)]);
            }

            return new MeshRun(first, indices.Count - first, bounds);
        }
    }

    /// <summary>Triangles whose vertices are a map position and the index of their country.</summary>
    public VertexArray Land { get; }

    /// <summary>The runs of <see cref="Land"/>, by country and area.</summary>
    public MeshRun[][] Areas { get; }

    /// <summary>Ribbons along the borders, which the vertex shader spreads to their width in pixels.</summary>
    public VertexArray Lines { get; }

    /// <summary>The runs of <see cref="Lines"/>, by border.</summary>
    public MeshRun[] Borders { get; }

    public void Dispose()
    {
        Land.Dispose();
        Lines.Dispose();
    }

    private static VertexArray Upload<T>(VertexArray array, List<T> vertices, List<int> indices) where T : unmanaged
    {
        array.SetVertices<T>(CollectionsMarshal.AsSpan(vertices));
        array.SetIndices(CollectionsMarshal.AsSpan(indices));
        return array;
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

    private readonly record struct LineVertex(Vector2 Position, Vector2 Mitre, float Side);
}
