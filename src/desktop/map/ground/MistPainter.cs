using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>Draws the clouds and the fog of war from one tile of noise. Both stand still, so they cost no frames.</summary>
internal sealed class MistPainter(GL gl, GroundShaders shaders) : IDisposable
{
    private const int TileSize = 512;
    private const int CoarsestCells = 6;
    private const int Octaves = 6;
    private const float Roughness = 0.56f;

    private static readonly Mist Clouds = new(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0), 0.5f, 0.72f, 3);
    private static readonly Mist Fog = new(Color.FromRgb(0x9AA2AD), Color.FromRgb(0x30363F), 0.25f, 0.8f, 14);

    private Texture? noise;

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

    public void Dispose() => noise?.Dispose();

    private ShaderProgram Use(WorldMap map, Mist mist)
    {
        (noise ??= MakeNoise()).Bind(GroundShaders.PatternUnit);
        ShaderProgram program = shaders.Use(Shading.Mist, map);
        program.Set("patternBounds", new Vector4(0, 0, 1f / mist.TilesAcross, WorldMap.Aspect / mist.TilesAcross));
        program.Set("thickColor", mist.Thick.Premultiplied());
        program.Set("thinColor", mist.Thin.Premultiplied());
        program.Set("thresholds", new Vector2(mist.ThinBelow, mist.ThickAbove));
        return program;
    }

    private Texture MakeNoise()
    {
        uint[] pixels = new uint[TileSize * TileSize];
        Parallel.For(0, pixels.Length, index =>
            pixels[index] = new Vector4(LayeredNoise(new Vector2(index % TileSize, index / TileSize) / TileSize)).Packed());

        var texture = new Texture(gl, TileSize, TileSize);
        texture.Write(pixels);
        texture.Wrap(GLEnum.Repeat);
        return texture;
    }

    /// <summary>Within 0..1, and seamless from one tile to the next.</summary>
    private static float LayeredNoise(Vector2 point)
    {
        float sum = 0, weight = 0.5f;
        for (int octave = 0; octave < Octaves; octave++, weight *= Roughness)
            sum += weight * GradientNoise(point, CoarsestCells << octave);
        return Math.Clamp(0.5f + sum, 0, 1);
    }

    private static float GradientNoise(Vector2 point, int cells)
    {
        point *= cells;
        int x = (int)point.X, y = (int)point.Y;
        Vector2 inside = point - new Vector2(x, y), blend = inside * inside * (new Vector2(3) - 2 * inside);
        return float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), blend.X), float.Lerp(Slope(0, 1), Slope(1, 1), blend.X), blend.Y);

        float Slope(int right, int down)
        {
            uint hash = (uint)((x + right) % cells * 7919 + (y + down) % cells * 104729 + cells) * 0x9E3779B1;
            hash = (hash ^ hash >> 15) * 0x85EBCA6B;
            return Vector2.Dot(new Vector2((sbyte)(hash >> 16), (sbyte)(hash >> 24)) / 100, inside - new Vector2(right, down));
        }
    }

    /// <summary>Where the noise is low the mist has its thin colour, where it is high its thick one.</summary>
    private sealed record Mist(Color Thick, Color Thin, float ThinBelow, float ThickAbove, int TilesAcross);
}
