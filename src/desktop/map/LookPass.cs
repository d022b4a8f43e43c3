using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>Applies the render resolution and the post-processing look. With neither in use it stays out of the way.</summary>
internal sealed class LookPass(GL gl) : IDisposable
{
    private const float LowestShare = 0.1f;

    private readonly VertexArray noVertices = new(gl);
    private Framebuffer? canvas;
    private ShaderProgram? plain;
    private ShaderProgram? graded;

    /// <summary>Puts what <paramref name="drawGround"/> draws into the bound framebuffer.</summary>
    public void Draw(MapFrame frame, Action<MapFrame> drawGround)
    {
        float share = Math.Clamp(frame.Map.RenderResolution / WorldMap.FullResolution, LowestShare, 1);
        if (share == 1 && frame.Map.Look == MapLook.None)
        {
            drawGround(frame);
            return;
        }

        uint target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        MapFrame reduced = frame with { Width = Reduce(frame.Width), Height = Reduce(frame.Height) };
        Texture ground = BindCanvas(reduced);
        drawGround(reduced);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
        UseShader(frame.Map.Look, ground);
        ground.Bind();
        noVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        int Reduce(int pixels) => (int)MathF.Ceiling(pixels * share);
    }

    public void Dispose()
    {
        foreach (IDisposable? part in (IDisposable?[])[noVertices, canvas, plain, graded])
            part?.Dispose();
    }

    private Texture BindCanvas(MapFrame frame)
    {
        if (canvas?.Texture.Size != frame.Size)
        {
            canvas?.Dispose();
            canvas = new Framebuffer(gl, frame.Width, frame.Height);
        }

        canvas.Bind();
        return canvas.Texture;
    }

    private void UseShader(MapLook look, Texture ground)
    {
        if (look == MapLook.None)
        {
            (plain ??= ShaderFiles.Compile(gl, "look", "look")).Use();
            return;
        }

        Grade grade = Grade.Of(look);
        (graded ??= ShaderFiles.Compile(gl, "look", "look", "#define GRADED\n")).Use();
        graded.Set("texelSize", Vector2.One / ground.Size);
        graded.Set("exposure", grade.Exposure);
        graded.Set("contrast", grade.Contrast);
        graded.Set("saturation", grade.Saturation);
        graded.Set("shadows", grade.Shadows);
        graded.Set("highlights", grade.Highlights);
        graded.Set("vignette", grade.Vignette);
        graded.Set("sharpen", grade.Sharpen);
        graded.Set("grain", grade.Grain);
    }
}
