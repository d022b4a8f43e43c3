using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>A texture that can be drawn into. Making one leaves it bound.</summary>
public sealed class Framebuffer : IDisposable
{
    private readonly GL gl;

    public Framebuffer(GL gl, int width, int height)
    {
        this.gl = gl;
        Texture = new Texture(gl, width, height);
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

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture.Dispose();
    }
}
