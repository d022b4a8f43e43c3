/*
 * Paints the ground of one frame from back to front: sea, land with its colours or flags, fog,
 * clouds if shown, and border lines last. It owns the shaders, textures and outlines and lends
 * them to the painters it calls. SurfacePainter gets its shaders through a callback, so that sea
 * and land choose theirs by the same rules from the map's state and zoom. Textures and meshes are
 * made when a frame first needs them, which may mean waiting for their background work.
 */
using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>Draws sea, land, weather and frontiers.</summary>
internal sealed class GroundPainter : IDisposable
{
    /// <summary>Where the whole world is wider than this many layout units, the coarse outline would show its corners.</summary>
    private const float CoarseWorldWidth = 4200;

    /// <summary>Where the whole world is wider than this many pixels, the half-size hill shade would look soft.</summary>
    private const float FarWorldWidth = 2400;

    /// <summary>Made-up detail fades in between these two widths of the whole world, in pixels.</summary>
    private const float DetailFromWorldWidth = 12000;
    /// <summary>
    /// A world 15500 pixels wide gets (15500 - 12000) / 7000 = 0.5 of the detail.
    /// </summary>
    private const float FullDetailWorldWidth = 19000;

    /// <summary>A border just outside the view still reaches into it; in layout units.</summary>
    private const float ViewMargin = 4;

    private readonly GL gl;
    private readonly GroundShaders shaders;
    private readonly Relief relief;
    private readonly NoiseTile noise;
    private readonly SurfacePainter surfaces;
    private readonly MistPainter mist;
    /// <summary>
    /// A single triangle that covers the square from -1 to 1, as its long side x + y = 2 passes
    /// through the corner (1, 1).
    /// </summary>
    private readonly VertexArray wholeWorld;
    private readonly Dictionary<Atlas, Outline[]> outlines = [];

    public GroundPainter(GL gl, PictureCache pictures)
    {
        this.gl = gl;
        shaders = new GroundShaders(gl);
        relief = new Relief(gl);
        noise = new NoiseTile(gl);
        surfaces = new SurfacePainter(gl, pictures);
        mist = new MistPainter(shaders, noise);
        wholeWorld = new VertexArray(gl, 2);
        wholeWorld.SetVertices<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)]);
        wholeWorld.SetIndices([0, 1, 2]);
    }

    public void Draw(MapFrame frame)
    {
        WorldMap map = frame.Map;
        // Comes before the sea, because the first call for an atlas starts its outlines in the
        // background; they can go on building until Meshes has to wait for them.
        Outline outline = OutlineFor(map);
        // Scale.Y is negative, hence the minus: at -2000, a margin of 4 layout units becomes 0.002
        // map units.
        Rect view = map.VisibleBounds.Inflate(ViewMargin / -map.Scale.Y);

        gl.Disable(EnableCap.Blend);
        UseEarthShader(frame, Shading.Sea);
        DrawWholeWorld();
        AtlasMeshes meshes = outline.Meshes(gl);
        surfaces.Draw(frame, meshes, view, shading => UseEarthShader(frame, shading));

        gl.Enable(EnableCap.Blend);
        mist.DrawFog(map, meshes, view);
        if (map.ShowClouds)
            mist.DrawClouds(map, DrawWholeWorld);
        BorderPainter.Draw(frame, meshes, view, shaders.Use(Shading.Line, map));
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        // The mist painter is absent because it owns nothing: its shaders and noise are disposed
        // of here.
        IDisposable[] parts = [shaders, relief, noise, surfaces, wholeWorld, .. outlines.Values.SelectMany(both => both)];
        foreach (IDisposable part in parts)
            part.Dispose();
    }

    private void DrawWholeWorld()
    {
        wholeWorld.Bind();
        wholeWorld.DrawIndexed(0, 3);
    }

    private Outline OutlineFor(WorldMap map)
    {
        // Both outlines start together, so that crossing the zoom limit later need not start a
        // build. They are kept until Dispose.
        if (!outlines.TryGetValue(map.Atlas, out Outline[]? both))
            outlines[map.Atlas] = both = [new Outline(map.Atlas, fine: false), new Outline(map.Atlas, fine: true)];
        return both[map.Scale.X > CoarseWorldWidth ? 1 : 0];
    }

    private ShaderProgram UseEarthShader(MapFrame frame, Shading shading)
    {
        WorldMap map = frame.Map;
        if (!map.ShowEarth)
            return shaders.Use(shading | Shading.Chart, map);

        relief.Earth.Bind(GroundShaders.EarthUnit);
        float flood = Share(map.WaterLevel, WorldMap.SeaLevel, 1);
        // Only land has a flooded variant; the sea takes the flood level as a uniform alone.
        ShaderProgram program = shading == Shading.Sea ? shaders.Use(shading, map) : UseLandShader(frame, shading, flood > 0);
        program.Set("flood", flood);
        return program;
    }

    private ShaderProgram UseLandShader(MapFrame frame, Shading shading, bool flooded)
    {
        Texture shade = frame.WorldSize.X > FarWorldWidth ? relief.Shade : relief.Earth;
        shade.Bind(GroundShaders.ShadeUnit);
        float detail = Share(frame.WorldSize.X, DetailFromWorldWidth, FullDetailWorldWidth);
        if (detail > 0)
        {
            noise.Bind(GroundShaders.NoiseUnit);
            shading |= Shading.Magnified;
        }

        // The flags must be complete before this call, as each combination is a program of its own
        // and the uniforms below go to the one made current here.
        ShaderProgram program = shaders.Use(flooded ? shading | Shading.Flood : shading, frame.Map);
        program.Set("hillShadeSize", shade.Size);
        program.Set("detail", detail);
        program.Set("elevation", frame.Map.Elevation / WorldMap.FullElevation);
        return program;
    }

    private static float Share(float value, float none, float all) => Math.Clamp((value - none) / (all - none), 0, 1);
}
