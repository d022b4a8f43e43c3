using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>The map's GLSL sources, which are built into the program from the shaders folder.</summary>
internal static class ShaderFiles
{
    public static ShaderProgram Compile(GL gl, string vertex, string fragment, string defines = "") =>
        new(gl, defines + Read(vertex + ".vert"), defines + Read(fragment + ".frag"));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
