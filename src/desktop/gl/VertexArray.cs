/*
 * Wraps a vertex array object with its own vertex buffer and index buffer. The constructor fixes
 * the attribute layout, SetVertices and SetIndices upload data, and Bind must come before a draw.
 * Without attribute sizes it is an empty array, which LookPass binds to draw three vertices that
 * have no stored data.
 */
using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>Vertices made of floats, with optional indices, ready to draw.</summary>
public sealed unsafe class VertexArray : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint vertices;
    private readonly uint indices;

    /// <param name="attributeSizes">The number of floats in each attribute of a vertex, by shader location.</param>
    public VertexArray(GL gl, params int[] attributeSizes)
    {
        this.gl = gl;
        (handle, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so it has to follow Bind; afterwards Bind alone
        // brings the indices back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // Sizes 2 and 4 give a stride of 24 bytes and offsets of 0 and 8, since adding to a float
        // pointer moves it four bytes per float.
        uint stride = (uint)attributeSizes.Sum() * sizeof(float);
        float* offset = null;
        for (uint location = 0; location < attributeSizes.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, attributeSizes[location], VertexAttribPointerType.Float, false, stride, offset);
            offset += attributeSizes[location];
        }
    }

    public void Bind() => gl.BindVertexArray(handle);

    public void SetVertices<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StaticDraw) where T : unmanaged
    {
        // This binding isn't part of a vertex array, so no Bind is needed here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> data)
    {
        // Without this the upload would land in the index buffer of whichever array was bound. It
        // leaves this array bound.
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data, BufferUsageARB.StaticDraw);
    }

    /// <summary>Draws the triangles of a run of indices. The array must be bound.</summary>
    public void DrawIndexed(int first, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)null + first);

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
