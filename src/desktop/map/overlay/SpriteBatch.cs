/*
 * Gathers shapes as coloured triangles in one list and sends them to OpenGL in batches. Begin must
 * make the shader current before a batch is drawn. The drawing methods pass their texture to Use,
 * which flushes the list if it holds another texture's triangles, and then append corners through
 * Quad. Shapes without a picture use a single white texel, so they share batches with each other.
 * Order of calls is kept, so later shapes lie over earlier ones, and a last Flush is needed to
 * show what is still gathered.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>Gathers sprites and smooth strokes, given in pixels, and draws them in one call for each texture.</summary>
internal sealed class SpriteBatch : IDisposable
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly VertexArray array;
    private readonly Texture white;
    private readonly List<Vertex> vertices = [];
    /// <summary>
    /// The texture of all gathered vertices. A caller's texture must stay alive until they are
    /// flushed, and remains the caller's to dispose.
    /// </summary>
    private Texture texture;

    public SpriteBatch(GL gl)
    {
        this.gl = gl;
        program = ShaderFiles.Compile(gl, "sprite", "sprite");
        // Floats per attribute, in the order of Vertex's fields: position, texture point, colour.
        array = new VertexArray(gl, 2, 2, 4);
        texture = white = new Texture(gl, 1, 1);
        white.Write([uint.MaxValue]);
    }

    /// <summary>
    /// Flush does not select the program again, so no other may be made current between this and
    /// the last flush.
    /// </summary>
    public void Begin(Vector2 viewSize)
    {
        program.Use();
        program.Set("viewSize", viewSize);
    }

    /// <summary>Draws a share of a texture, with its right side towards <paramref name="facing"/>.</summary>
    public void Sprite(Texture sprite, Rect part, Vector2 center, Vector2 size, Vector2 facing, Color tint)
    {
        Use(sprite);
        // Half the sprite's extent along each of its axes. A facing of (1, 0) gives a down of (0,
        // 1), as y grows downwards. The facing must have length 1, or it scales the sprite.
        Vector2 right = facing * size.X / 2, down = new Vector2(-facing.Y, facing.X) * size.Y / 2;
        Vector4 color = tint.Premultiplied();
        Quad(
            new(center - right - down, new(part.X, part.Y), color), new(center + right - down, new(part.MaxX, part.Y), color),
            new(center - right + down, new(part.X, part.MaxY), color),
            new(center + right + down, new(part.MaxX, part.MaxY), color));
    }

    public void Fill(Rect area, Color color) => Sprite(white, WholeTexture, area.Center, area.Size, Vector2.UnitX, color);

    /// <summary>Fills an area with a blend from its left colour to its right one.</summary>
    public void FillAcross(Rect area, Color left, Color right) => Blend(area, left, right, left, right);

    /// <summary>Fills an area with a blend from its top colour to its bottom one.</summary>
    public void FillDown(Rect area, Color top, Color bottom) => Blend(area, top, top, bottom, bottom);

    /// <summary>Draws a gently curved line through the points, with soft sides.</summary>
    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        Use(white);
        // A line thinner than a pixel keeps its geometry and pales instead: width 0.5 has no core
        // and half the colour.
        Vector4 solid = color.Premultiplied() * Math.Min(width, 1);
        // Each side fades over one pixel centred on the true edge. Width 4 is solid to 1.5 from
        // the middle and gone at 2.5.
        float core = Math.Max(0, width - 1) / 2;
        for (int end = 1; end < points.Length; end++)
        {
            // Neighbouring pieces take the same side at their shared point, so they join without a
            // gap.
            Vector2 from = points[end - 1], fromSide = SideAt(points, end - 1), to = points[end], toSide = SideAt(points, end);
            Lane(-core - 1, Vector4.Zero, -core, solid);
            Lane(-core, solid, core, solid);
            Lane(core, solid, core + 1, Vector4.Zero);

            void Lane(float near, Vector4 nearColor, float far, Vector4 farColor) => Quad(
                new(from + fromSide * near, default, nearColor), new(from + fromSide * far, default, farColor),
                new(to + toSide * near, default, nearColor), new(to + toSide * far, default, farColor));
        }
    }

    /// <summary>Draws the ring between two shares of an ellipse's radii; a disc when the inner is 0.</summary>
    public void Ring(Vector2 center, Vector2 radii, float inner, float outer, Color color)
    {
        const int Segments = 48;
        Use(white);
        Vector4 solid = color.Premultiplied();
        Band(radii * inner, solid, radii * outer, solid);
        Band(radii * outer, solid, radii * outer + Vector2.One, Vector4.Zero);
        // The soft rims lie outside the solid band. For a disc this one shrinks to a point and
        // covers nothing.
        Band(Vector2.Max(Vector2.Zero, radii * inner - Vector2.One), Vector4.Zero, radii * inner, solid);

        void Band(Vector2 near, Vector4 nearColor, Vector2 far, Vector4 farColor)
        {
            for (int segment = 0; segment < Segments; segment++)
            {
                Vector2 from = Spoke(segment), to = Spoke(segment + 1);
                Quad(
                    new(center + from * near, default, nearColor), new(center + from * far, default, farColor),
                    new(center + to * near, default, nearColor), new(center + to * far, default, farColor));
            }
        }

        // The last spoke, at 2 half-turns, falls exactly on the first and closes the ring.
        static Vector2 Spoke(int segment) => new(float.CosPi(2f * segment / Segments), float.SinPi(2f * segment / Segments));
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;

        texture.Bind();
        array.Bind();
        // The span looks straight into the list's storage, so it must be uploaded before the list
        // changes.
        array.SetVertices<Vertex>(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        program.Dispose();
        array.Dispose();
        white.Dispose();
    }

    /// <summary>
    /// Must run before a shape's vertices are added, or they would be drawn with the previous
    /// texture.
    /// </summary>
    private void Use(Texture next)
    {
        if (next != texture)
            Flush();
        texture = next;
    }

    /// <summary>Takes the corners' colours in reading order.</summary>
    private void Blend(Rect area, Color a, Color b, Color c, Color d)
    {
        Use(white);
        Quad(At(area.X, area.Y, a), At(area.MaxX, area.Y, b), At(area.X, area.MaxY, c), At(area.MaxX, area.MaxY, d));

        static Vertex At(float x, float y, Color color) => new(new(x, y), default, color.Premultiplied());
    }

    /// <summary>Adds the corners of a quad in reading order.</summary>
    private void Quad(Vertex a, Vertex b, Vertex c, Vertex d) => vertices.AddRange([a, b, c, c, b, d]);

    /// <summary>
    /// The unit normal to the line from the previous point to the next, or to the single adjoining
    /// piece at an end. Coinciding points give zero, as normalizing them would yield NaN.
    /// </summary>
    private static Vector2 SideAt(ReadOnlySpan<Vector2> points, int index)
    {
        Vector2 along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(-along.Y, along.X));
    }

    /// <summary>
    /// Field order and types are the layout the vertex array reads, so both must change together.
    /// </summary>
    private readonly record struct Vertex(Vector2 Position, Vector2 TexturePoint, Vector4 Color);
}
