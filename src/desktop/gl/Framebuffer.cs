using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>A texture that can be drawn into. Making one leaves it bound.</summary>
public sealed class Framebuffer : IDisposable
{
    private readonly GL gl;

    public Framebuffer(GL gl, int width, int height)
    {
        this.gl = gl;

        // Stored as the window is, or software GL would compile each shader a second time.
        Texture = new Texture(gl, width, height, InternalFormat.Rgba, PixelFormat.Bgra);
        Handle = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
    }

    public uint Handle { get; }
    public Texture Texture { get; }

    /// <summary>Sends all drawing to the whole of this texture.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Texture.Width, (uint)Texture.Height);
    }

    /// <summary>Copies the texture into the bound framebuffer, stretched smoothly to that many pixels.</summary>
    public void CopyOut(int width, int height)
    {
        uint source = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BlitFramebuffer(
            0, 0, Texture.Width, Texture.Height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture.Dispose();
    }
}
