namespace Drovanthe.Desktop;

/// <summary>Colours as the graphics card takes them.</summary>
internal static class MapColors
{
    /// <summary>Clamped to 0..1, with red, green and blue multiplied by the alpha.</summary>
    public static Vector4 Premultiplied(this Color color)
    {
        Vector3 rgb = Vector3.Clamp(new(color.R, color.G, color.B), Vector3.Zero, Vector3.One);
        return new Vector4(rgb, 1) * Math.Clamp(color.A, 0, 1);
    }

    /// <summary>Four bytes, red in the lowest.</summary>
    public static uint Packed(this Vector4 color)
    {
        Vector4 bytes = color * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>Whether white sets it off better than black does.</summary>
    public static bool IsDark(this Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B < 0.45f;

    /// <summary>One premultiplied colour laid over another.</summary>
    public static Vector4 Over(this Vector4 top, Vector4 bottom) => top + bottom * (1 - top.W);
}
