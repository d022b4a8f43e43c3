using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>What a ground shader does. Each combination is compiled apart, as software GL pays for every branch.</summary>
[Flags]
internal enum Shading
{
    Sea = 1,
    Land = 2,
    Mist = 4,
    Line = 8,
    Flag = 16,
    Flood = 32,

    /// <summary>The relief is enlarged so much that linear filtering would show its pixels.</summary>
    Magnified = 64,

    /// <summary>No relief at all.</summary>
    Chart = 128,
}

/// <summary>The shader programs of the ground, compiled when first needed.</summary>
internal sealed class GroundShaders(GL gl) : IDisposable
{
    public const int ReliefUnit = 0;
    public const int PaletteUnit = 1;
    public const int PatternUnit = 2;

    private readonly Dictionary<Shading, ShaderProgram> programs = [];

    /// <summary>Makes a program current and aims it at the map's view.</summary>
    public ShaderProgram Use(Shading shading, WorldMap map)
    {
        if (!programs.TryGetValue(shading, out ShaderProgram? program))
            programs[shading] = program = Compile(shading);

        program.Use();
        program.Set("center", map.Center);
        program.Set("toClip", 2 * Vector2.Abs(map.Scale) / map.Viewport);
        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Compile(Shading shading)
    {
        string defines = string.Concat(Enum.GetValues<Shading>()
            .Where(part => shading.HasFlag(part))
            .Select(part => $"#define {part.ToString().ToUpperInvariant()}\n"));
        ShaderProgram program = shading switch
        {
            Shading.Line => ShaderFiles.Compile(gl, "border", "border"),
            Shading.Mist => ShaderFiles.Compile(gl, "ground", "mist"),
            _ => ShaderFiles.Compile(gl, "ground", "ground", defines),
        };
        program.Use();
        program.Set("relief", ReliefUnit);
        program.Set("palette", PaletteUnit);
        program.Set("pattern", PatternUnit);
        return program;
    }
}
