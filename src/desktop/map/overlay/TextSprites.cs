using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>How a text on the map is written. Sizes are whole pixels, so that a zoom meets the same ones again.</summary>
internal readonly record struct TextStyle(int PixelSize, Color Color)
{
    public TextStyle(float pixelSize, Color color) : this(Math.Max(1, (int)MathF.Round(pixelSize)), color)
    {
    }
}

/// <summary>
/// Writes texts with a halo. Each is painted once at its exact size onto a shelf of one texture and from then on copied
/// pixel for pixel, which keeps it sharp at any window size.
/// </summary>
internal sealed class TextSprites(GL gl, SpriteBatch batch) : IDisposable
{
    /// <summary>From one line to the next, in font sizes.</summary>
    public const float LineHeight = 1.12f;

    /// <summary>The sheet's side is this many times the view's height, which holds the labels of many frames.</summary>
    private const float SheetPerViewHeight = 1.4f;
    private const float MeasuringSize = 100;

    /// <summary>How far the baseline lies below the middle of a line, in font sizes.</summary>
    private const float BaselineDrop = 0.35f;
    private const float HaloPerSize = 0.075f;
    private const float LeastHalo = 1.25f;

    /// <summary>Both halos are nearly opaque, so that a name stays readable where a line runs under it.</summary>
    private static readonly SKColor LightHalo = new(255, 255, 255, 225);
    private static readonly SKColor DarkHalo = new(21, 27, 36, 225);

    private readonly SKFont font = new(SKTypeface.FromFile(Resources.FileOf("Fonts/Inter-SemiBold.ttf")))
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
    };

    private readonly Dictionary<(string Text, TextStyle Style), Rect> painted = [];
    private Texture sheet = new(gl, 1, 1);
    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    private int SheetSize => sheet.Width;

    public void Begin(MapFrame frame)
    {
        int needed = (int)BitOperations.RoundUpToPowerOf2((uint)(frame.Height * SheetPerViewHeight));
        if (needed <= SheetSize)
            return;

        sheet.Dispose();
        sheet = new Texture(gl, needed, needed);
        Forget();
    }

    /// <summary>The width and height of a text of one or more lines, in font sizes.</summary>
    public Vector2 MeasureAtUnitSize(string text)
    {
        font.Size = MeasuringSize;
        string[] lines = text.Split('\n');
        return new Vector2(lines.Max(line => font.MeasureText(line)) / MeasuringSize, lines.Length * LineHeight);
    }

    /// <param name="level">False turns the text to read from the bottom up.</param>
    public void Draw(string text, TextStyle style, Vector2 center, bool level = true)
    {
        if (!painted.TryGetValue((text, style), out Rect place))
            painted[(text, style)] = place = Paint(text, style);

        // Sides are even, so a centre on a pixel's corner puts every texel on a pixel.
        var part = new Rect(place.X / SheetSize, place.Y / SheetSize, place.Width / SheetSize, place.Height / SheetSize);
        batch.Sprite(sheet, part, Vector2.Round(center), place.Size, level ? Vector2.UnitX : -Vector2.UnitY, Color.White);
    }

    public void Dispose()
    {
        sheet.Dispose();
        font.Typeface.Dispose();
        font.Dispose();
    }

    private Rect Paint(string text, TextStyle style)
    {
        float halo = Math.Max(LeastHalo, style.PixelSize * HaloPerSize);
        Vector2 size = MeasureAtUnitSize(text) * style.PixelSize + new Vector2(4 * halo + 2);
        using var bitmap = new SKBitmap(Even(size.X), Even(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        font.Size = style.PixelSize;

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * halo };
        Color ink = style.Color;
        WriteLines(SKPaintStyle.Stroke, ink.IsDark() ? LightHalo : DarkHalo);
        WriteLines(SKPaintStyle.Fill, (SKColor)new SKColorF(ink.R, ink.G, ink.B, ink.A));

        Rect place = Reserve(bitmap.Width, bitmap.Height);
        sheet.Write(bitmap, (int)place.X, (int)place.Y);
        return place;

        void WriteLines(SKPaintStyle how, SKColor color)
        {
            (paint.Style, paint.Color) = (how, color);
            string[] lines = text.Split('\n');
            for (int line = 0; line < lines.Length; line++)
            {
                float drop = (line - (lines.Length - 1) / 2f) * LineHeight + BaselineDrop;
                float baseline = MathF.Round(bitmap.Height / 2 + drop * style.PixelSize);
                canvas.DrawText(lines[line], bitmap.Width / 2, baseline, SKTextAlign.Center, font, paint);
            }
        }

        int Even(float length) => Math.Min(SheetSize, 2 * (int)MathF.Ceiling(length / 2));
    }

    private Rect Reserve(int width, int height)
    {
        if (shelfUsed + width > SheetSize)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);

        if (shelfTop + height > SheetSize)
        {
            // Full: draw what still points into the sheet, then start it afresh.
            batch.Flush();
            Forget();
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfUsed += width;
        return new Rect(shelfUsed - width, shelfTop, width, height);
    }

    private void Forget()
    {
        painted.Clear();
        (shelfTop, shelfHeight, shelfUsed) = (0, 0, 0);
    }
}
