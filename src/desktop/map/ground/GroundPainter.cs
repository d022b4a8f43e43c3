using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>Draws sea, land, frontiers and weather.</summary>
internal sealed class GroundPainter : IDisposable
{
    /// <summary>Where the whole world is wider than this many layout units, the coarse outline would show its corners.</summary>
    private const float CoarseWorldWidth = 4200;
    private const float MagnifiedPixelsPerTexel = 3.5f;

    /// <summary>A border just outside the view still reaches into it; in layout units.</summary>
    private const float ViewMargin = 4;

    private readonly GL gl;
    private readonly GroundShaders shaders;
    private readonly Relief relief;
    private readonly SurfacePainter surfaces;
    private readonly MistPainter mist;
    private readonly VertexArray wholeWorld;
    private readonly Dictionary<(Atlas Atlas, bool Fine), AtlasMeshes> meshes = [];

    public GroundPainter(GL gl, PictureCache pictures)
    {
        this.gl = gl;
        shaders = new GroundShaders(gl);
        relief = new Relief(gl);
        surfaces = new SurfacePainter(gl, pictures);
        mist = new MistPainter(gl, shaders);
        wholeWorld = new VertexArray(gl, 2);
        wholeWorld.SetVertices<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)]);
        wholeWorld.SetIndices([0, 1, 2]);
    }

    public void Draw(MapFrame frame)
    {
        WorldMap map = frame.Map;
        AtlasMeshes outline = MeshesFor(map);
        Rect view = map.VisibleBounds.Inflate(ViewMargin / -map.Scale.Y);

        gl.Disable(EnableCap.Blend);
        UseEarthShader(frame, Shading.Sea);
        DrawWholeWorld();
        surfaces.Draw(frame, outline, view, shading => UseEarthShader(frame, shading));

        gl.Enable(EnableCap.Blend);
        mist.DrawFog(map, outline, view);
        BorderPainter.Draw(frame, outline, view, shaders.Use(Shading.Line, map));
        if (map.ShowClouds)
            mist.DrawClouds(map, DrawWholeWorld);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[shaders, relief, surfaces, mist, wholeWorld, .. meshes.Values])
            part.Dispose();
    }

    private void DrawWholeWorld()
    {
        wholeWorld.Bind();
        wholeWorld.DrawIndexed(0, 3);
    }

    private AtlasMeshes MeshesFor(WorldMap map)
    {
        bool fine = map.Scale.X > CoarseWorldWidth;
        if (!meshes.TryGetValue((map.Atlas, fine), out AtlasMeshes? found))
            meshes[(map.Atlas, fine)] = found = new AtlasMeshes(gl, map.Atlas, fine);
        return found;
    }

    private ShaderProgram UseEarthShader(MapFrame frame, Shading shading)
    {
        WorldMap map = frame.Map;
        if (!map.ShowEarth)
            return shaders.Use(shading | Shading.Chart, map);

        Texture texture = relief.For(frame);
        texture.Bind(GroundShaders.ReliefUnit);
        float flood = Math.Clamp((map.WaterLevel - WorldMap.SeaLevel) / (1 - WorldMap.SeaLevel), 0, 1);
        if (shading.HasFlag(Shading.Land) && flood > 0)
            shading |= Shading.Flood;
        if (shading.HasFlag(Shading.Land) && frame.WorldSize.X > MagnifiedPixelsPerTexel * texture.Width)
            shading |= Shading.Magnified;

        ShaderProgram program = shaders.Use(shading, map);
        program.Set("reliefSize", texture.Size);
        program.Set("elevation", map.Elevation / WorldMap.FullElevation);
        program.Set("flood", flood);
        return program;
    }
}
