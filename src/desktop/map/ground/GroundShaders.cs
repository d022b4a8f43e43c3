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

    /// <summary>The relief is enlarged so much that it needs smoothing and made-up detail.</summary>
    Magnified = 64,

    /// <summary>No relief at all.</summary>
    Chart = 128,
}

/// <summary>The shader programs of the ground, compiled when first needed.</summary>
internal sealed class GroundShaders(GL gl) : IDisposable
{
    // Unit 0 is left to whoever makes or writes a texture in between.
    public const int EarthUnit = 1;
    public const int ShadeUnit = 2;
    public const int NoiseUnit = 3;
    public const int PaletteUnit = 4;
    public const int FlagUnit = 5;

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
        program.Set("earth", EarthUnit);
        program.Set("hillShade", ShadeUnit);
        program.Set("noise", NoiseUnit);
        program.Set("palette", PaletteUnit);
        program.Set("flag", FlagUnit);
        return program;
    }
}
