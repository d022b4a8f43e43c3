using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>A texture, RGBA unless told otherwise, filtered linearly and clamped. Row 0 is a bitmap's top row.</summary>
public sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;

    /// <summary>A texture whose pixels are yet to be written.</summary>
    public Texture(
        GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, PixelFormat order = PixelFormat.Rgba)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, order, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    /// <summary>A copy of a bitmap. A grey one becomes a texture with only a red channel.</summary>
    public Texture(GL gl, SKBitmap bitmap)
        : this(gl, bitmap.Width, bitmap.Height, bitmap.BytesPerPixel == 1 ? InternalFormat.R8 : InternalFormat.Rgba8) =>
        Write(bitmap, 0, 0);

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Copies an RGBA, BGRA or grey bitmap in, with its top left corner at the given pixel.</summary>
    public void Write(SKBitmap bitmap, int x, int y)
    {
        Bind();
        PixelFormat format = bitmap.ColorType switch
        {
            SKColorType.Bgra8888 => PixelFormat.Bgra,
            SKColorType.Gray8 => PixelFormat.Red,
            _ => PixelFormat.Rgba,
        };
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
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
