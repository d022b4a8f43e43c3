/*
 * Holds the last list of shapes and a window-sized texture of them. Update compares a new list
 * with the old one, has ShapePainter redraw the box that differs on a bitmap, copies that into the
 * texture and works out the covered areas. Draw then blends those areas through OpenGL, and does
 * nothing until Update has made the texture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>Keeps the widgets painted in a texture, repaints only what changed, and blends the texture over the map.</summary>
internal sealed class WidgetLayer(GL gl) : IDisposable
{
    private const string VertexShader = """
        layout(location = 0) in vec2 corner;
        out vec2 place;
        void main() { place = corner; gl_Position = vec4(corner.x * 2.0 - 1.0, 1.0 - corner.y * 2.0, 0.0, 1.0); }
        """;

    /// <summary>
    /// The fade mixes the alpha as well: at 0.5 an empty spot gets alpha 0.5 and darkens the map
    /// behind it.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2D widgets;
        uniform float fade;
        in vec2 place;
        out vec4 color;
        void main() { color = mix(texture(widgets, place), vec4(0.03, 0.04, 0.06, 1.0), fade); }
        """;

    private readonly ShaderProgram shader = new(gl, VertexShader, FragmentShader);
    private readonly VertexArray quads = new(gl, 2);
    private readonly ShapePainter painter = new();
    private Texture? texture;
    private List<Shape> shapes = [];
    private List<SKRectI> covered = [];

    /// <summary>Brings the texture up to date, and tells whether anything in it changed.</summary>
    public bool Update(List<Shape> next, Vector2 pixels)
    {
        SKRectI whole = new(0, 0, (int)pixels.X, (int)pixels.Y);
        // Must come before Difference, which measures shapes with Reach at this scale.
        painter.Scale = Ui.ScaleFor(pixels);
        SKRectI stale = SKRectI.Intersect(whole, Difference(shapes, next) ?? whole);
        if (texture?.Size != pixels)
        {
            texture?.Dispose();
            (texture, stale) = (new Texture(gl, whole.Width, whole.Height), whole);
        }

        // Must come before Repaint, which paints from this list.
        shapes = next;
        if (stale.Width <= 0 || stale.Height <= 0)
            return false;
        Repaint(texture, stale);
        covered = Coverage.Of(shapes.Select(painter.Reach), whole);
        return true;
    }

    /// <param name="fade">How far to darken the whole window.</param>
    public void Draw(float fade)
    {
        if (texture is null)
            return;
        // A fade darkens the bare map too, so it needs the whole window.
        List<SKRectI> areas = fade > 0 ? [new(0, 0, texture.Width, texture.Height)] : covered;
        Vector2[] corners = [.. areas.SelectMany(Triangles).Select(corner => corner / texture.Size)];

        shader.Use();
        shader.Set("fade", fade);
        texture.Bind();
        quads.Bind();
        quads.SetVertices<Vector2>(corners, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        // The bitmap's colors are premultiplied, so the source must not be multiplied by its alpha
        // again.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Length);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        foreach (IDisposable? part in (IDisposable?[])[texture, painter, quads, shader])
            part?.Dispose();
    }

    private static Vector2[] Triangles(SKRectI area) =>
    [
        new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom),
        new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom),
    ];

    /// <summary>The box around all shapes that came or went; null when the shapes that stayed changed their order.</summary>
    private SKRectI? Difference(List<Shape> before, List<Shape> after)
    {
        HashSet<Shape> changed = [.. before];
        changed.SymmetricExceptWith(after);
        // From A, B, C to A, C, D, the changed are B and D, and A, C kept their order. From A, B
        // to B, A, the changed set is empty, yet the overlap may look different, so the caller
        // takes the whole window.
        if (!before.Where(shape => !changed.Contains(shape)).SequenceEqual(after.Where(shape => !changed.Contains(shape))))
            return null;
        return changed.Count == 0 ? SKRectI.Empty : changed.Select(painter.Reach).Aggregate(SKRectI.Union);
    }

    private void Repaint(Texture target, SKRectI area)
    {
        using SKBitmap patch = new(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(patch);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        // Unchanged shapes that touch the area are painted too, in list order, as the patch starts
        // out empty and replaces what the texture held there.
        foreach (Shape shape in shapes.Where(shape => painter.Reach(shape).IntersectsWith(area)))
            painter.Paint(canvas, shape);
        target.Write(patch, area.Left, area.Top);
    }
}
