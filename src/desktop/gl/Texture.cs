using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>An RGBA texture, filtered linearly and clamped at its edges. Row 0 is a bitmap's top row.</summary>
public sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;

    /// <summary>A texture whose pixels are yet to be written.</summary>
    public Texture(GL gl, int width, int height)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public Texture(GL gl, SKBitmap bitmap) : this(gl, bitmap.Width, bitmap.Height) => Write(bitmap, 0, 0);

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Copies an RGBA or BGRA bitmap in, with its top left corner at the given pixel.</summary>
    public void Write(SKBitmap bitmap, int x, int y)
    {
        Bind();
        PixelFormat format = bitmap.ColorType == SKColorType.Bgra8888 ? PixelFormat.Bgra : PixelFormat.Rgba;
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height,
            format, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    /// <summary>Replaces all pixels, each packed with red in its lowest byte.</summary>
    public void Write(ReadOnlySpan<uint> pixels)
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Wrap(GLEnum mode)
    {
        Bind();
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
