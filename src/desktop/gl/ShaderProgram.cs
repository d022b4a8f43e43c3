/*
 * Builds a GL program from two source strings and sets its uniforms by name. The constructor does
 * all the compiling and linking and throws with the driver's log on failure, so a finished
 * instance is always linked. Each Set overload finds its uniform through Location and writes to
 * whichever program is current, so Use has to come first.
 */
using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. The sources leave out the version line.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Filled by Location on first use. Locations stay fixed once a program is linked, so entries
    /// never go stale.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException("A shader program does not link: " + gl.GetProgramInfoLog(handle));
    }

    /// <summary>Makes this the program that draws and that <c>Set</c> acts on.</summary>
    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Location(string name)
    {
        // A name the program doesn't have yields -1, which is cached like any other; GL silently
        // ignores values set there, so a misspelt name raises no error.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion and frees it along with the program, so
        // Dispose has no shaders to delete.
        gl.DeleteShader(shader);
    }
}
