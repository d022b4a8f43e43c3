using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>
/// An <see cref="AtlasGeometry"/> on the graphics card. It holds no colour, so it is built once and never again, however
/// the countries are painted or hidden.
/// </summary>
internal sealed class AtlasMeshes(GL gl, AtlasGeometry geometry) : IDisposable
{
    public VertexArray Land { get; } = Upload(new VertexArray(gl, 2, 1), geometry.LandVertices, geometry.LandIndices);
    public MeshRun[][] Areas { get; } = geometry.Areas;
    public VertexArray Lines { get; } = Upload(new VertexArray(gl, 2, 2, 1), geometry.LineVertices, geometry.LineIndices);
    public MeshRun[] Borders { get; } = geometry.Borders;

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
}

/// <summary>One outline of one atlas: built in the background as soon as it is known, and uploaded when first drawn.</summary>
internal sealed class Outline : IDisposable
{
    private readonly Preloaded<AtlasGeometry> geometry;
    private AtlasMeshes? meshes;

    public Outline(Atlas atlas, bool fine)
    {
        geometry = new(() => new AtlasGeometry(atlas, fine));
        geometry.Start();
    }

    public AtlasMeshes Meshes(GL gl) => meshes ??= new AtlasMeshes(gl, geometry.Take());

    public void Dispose() => meshes?.Dispose();
}
