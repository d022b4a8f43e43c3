namespace Drovanthe.Desktop;

/// <summary>Draws the clouds and the fog of war. Both stand still, so they cost no frames.</summary>
internal sealed class MistPainter(GroundShaders shaders, NoiseTile noise)
{
    private static readonly Mist Clouds = new(Color.White.WithAlpha(0.72f), Color.Clear, 0.5f, 0.76f, 5);
    private static readonly Mist Fog = new(Color.FromRgb(0x9AA2AD), Color.FromRgb(0x30363F), 0.3f, 0.75f, 14);

    public void DrawClouds(WorldMap map, Action drawWholeWorld)
    {
        Use(map, Clouds).Set("opacity", 1f);
        drawWholeWorld();
    }

    public void DrawFog(WorldMap map, AtlasMeshes meshes, Rect view)
    {
        foreach (Country country in map.Countries.Where(country => country.Fog > 0))
        {
            Use(map, Fog).Set("opacity", Math.Min(country.Fog, 1));
            using var land = new RunDrawer(meshes.Land, view);
            land.Draw(meshes.Areas[country.Index]);
        }
    }

    private ShaderProgram Use(WorldMap map, Mist mist)
    {
        noise.Bind(GroundShaders.NoiseUnit);
        ShaderProgram program = shaders.Use(Shading.Mist, map);
        program.Set("patternBounds", new Vector4(0, 0, 1f / mist.TilesAcross, WorldMap.Aspect / mist.TilesAcross));
        program.Set("thickColor", mist.Thick.Premultiplied());
        program.Set("thinColor", mist.Thin.Premultiplied());
        program.Set("thresholds", new Vector2(mist.ThinBelow, mist.ThickAbove));
        return program;
    }

    /// <summary>Where the noise is low the mist has its thin colour, where it is high its thick one.</summary>
    private sealed record Mist(Color Thick, Color Thin, float ThinBelow, float ThickAbove, int TilesAcross);
}
