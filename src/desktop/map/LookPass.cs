using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>
/// Keeps the ground in a canvas, and shows it at the render resolution and through the post-processing look. While only
/// widgets and effects move, copying the canvas is far less work than drawing the ground again.
/// </summary>
internal sealed class LookPass(GL gl) : IDisposable
{
    private const float LowestShare = 0.1f;

    private readonly VertexArray noVertices = new(gl);
    private Framebuffer? canvas;
    private ShaderProgram? graded;
    private (WorldMap? Map, long Version, Vector2 Size) lastShown, inCanvas;

    /// <summary>Puts what <paramref name="drawGround"/> draws into the bound framebuffer.</summary>
    public void Draw(MapFrame frame, Action<MapFrame> drawGround)
    {
        float share = Math.Clamp(frame.Map.RenderResolution / WorldMap.FullResolution, LowestShare, 1);
        MapFrame reduced = frame with { Width = Reduce(frame.Width), Height = Reduce(frame.Height) };
        bool asItIs = reduced == frame && frame.Map.Look == MapLook.None;
        bool moving = lastShown != StateOf(reduced);
        lastShown = StateOf(reduced);
        if (asItIs && moving)
        {
            drawGround(frame);
            return;
        }

        Framebuffer ground = Canvas(reduced, drawGround);
        gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);

        // Software GL takes a shortcut for a shader that only reads a texture, and that shortcut mixes up red and
        // blue, tile by tile, in a canvas stored as the window is. A copy has no such fault.
        if (frame.Map.Look == MapLook.None)
        {
            ground.CopyOut(frame.Width, frame.Height);
            return;
        }

        UseShader(frame.Map.Look, ground.Texture);
        ground.Texture.Bind();
        noVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        int Reduce(int pixels) => (int)MathF.Ceiling(pixels * share);
    }

    public void Dispose()
    {
        foreach (IDisposable? part in (IDisposable?[])[noVertices, canvas, graded])
            part?.Dispose();
    }

    private static (WorldMap, long, Vector2) StateOf(MapFrame frame) => (frame.Map, frame.Map.GroundVersion, frame.Size);

    /// <summary>Brings the canvas up to date, and leaves the same framebuffer bound as before.</summary>
    private Framebuffer Canvas(MapFrame frame, Action<MapFrame> drawGround)
    {
        if (canvas is not null && inCanvas == StateOf(frame))
            return canvas;

        uint target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (canvas?.Texture.Size != frame.Size)
        {
            canvas?.Dispose();
            canvas = new Framebuffer(gl, frame.Width, frame.Height);
        }

        canvas.Bind();
        drawGround(frame);
        inCanvas = StateOf(frame);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        return canvas;
    }

    private void UseShader(MapLook look, Texture ground)
    {
        Grade grade = Grade.Of(look);
        (graded ??= ShaderFiles.Compile(gl, "look", "look")).Use();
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
