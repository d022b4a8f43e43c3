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

    /// <summary>Copies the texture, pixel for pixel, into the bound framebuffer.</summary>
    public void CopyOut()
    {
        uint source = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        (int width, int height) = (Texture.Width, Texture.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture.Dispose();
    }
}
