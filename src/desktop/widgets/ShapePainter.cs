/*
 * Draws one layout shape at a time onto a Skia canvas. Paint clips to the shape and picks a
 * private method by its type; that method turns layout units into pixels through Pixels and Snap
 * and draws with the one shared paint. Reach tells from the same rounding which pixels the drawing
 * may touch, so that a caller can repaint just those. Both multiply by Scale, so set it first.
 */
using SkiaSharp;

namespace Drovanthe.Desktop;

/// <summary>Paints shapes at the window's own resolution, with their edges on whole pixels.</summary>
public sealed class ShapePainter : IDisposable
{
    /// <summary>
    /// In layout units, multiplied by Scale when drawn. ShadowReach has to cover the drop and the
    /// blur, which fades out about three sigmas away: 3 + 3 * 6 = 21, within 22. With a larger blur
    /// alone, Reach would miss the shadow's rim.
    /// </summary>
    private const float ShadowBlur = 6, ShadowDrop = 3, ShadowReach = 22;
    private const float IconSize = 512;

    /// <summary>From the middle of a line down to the baseline: half the height of a capital.</summary>
    private const float BaselineDrop = 0.364f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly PaintAssets assets = new();
    private readonly SKPaint paint = new();

    /// <summary>Pixels for each layout unit.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The pixels that painting the shape may touch.</summary>
    public SKRectI Reach(Shape shape) =>
        SKRectI.Round(Pixels(shape.Bounds.Inflate(shape is BoxShape { Shadow: true } ? ShadowReach : 4).Intersect(shape.Clip)));

    public void Paint(SKCanvas canvas, Shape shape)
    {
        // The shape before may have left a shader, a color filter or the stroke style behind.
        paint.Reset();
        paint.IsAntialias = true;
        // Restore undoes the clips and an icon's translation and scale, so they don't reach the
        // next shape.
        canvas.Save();
        canvas.ClipRect(Pixels(shape.Clip));
        switch (shape)
        {
            case BoxShape box: PaintBox(canvas, box); break;
            case GradientShape gradient: PaintGradient(canvas, gradient); break;
            case TextShape text: PaintText(canvas, text); break;
            case IconShape icon: PaintIcon(canvas, icon); break;
            case PictureShape picture: PaintPicture(canvas, picture); break;
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        assets.Dispose();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <remarks>The corners are rounded rather than the size, so that shapes that touch still do.</remarks>
    private SKRect Pixels(Rect bounds) => new(Snap(bounds.X), Snap(bounds.Y), Snap(bounds.MaxX), Snap(bounds.MaxY));

    /// <summary>
    /// Halves go up, and so does a product that lands a hair below one: 2.4995 gives 3.
    /// </summary>
    private float Snap(float units) => MathF.Floor(units * Scale + 0.501f);

    private void PaintBox(SKCanvas canvas, BoxShape box)
    {
        SKRect area = Pixels(box.Bounds);
        float corner = box.Corner * Scale, line = Math.Max(1, MathF.Round(Scale));
        // A thin line may snap to no height: from 10 to 10.4 at scale 1, both edges land on 10. It
        // still gets one pixel.
        area.Bottom = Math.Max(area.Bottom, area.Top + 1);
        if (box.Shadow)
        {
            using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * Scale);
            (paint.Color, paint.MaskFilter) = (ToSkia(Color.Black.WithAlpha(0.35f * box.Fill.A)), blur);
            canvas.DrawRoundRect(
                SKRect.Create(area.Left, area.Top + ShadowDrop * Scale, area.Width, area.Height), corner, corner, paint);
            paint.MaskFilter = null;
        }

        paint.Color = ToSkia(box.Fill);
        canvas.DrawRoundRect(area, corner, corner, paint);
        if (box.Border.A == 0)
            return;
        (paint.Color, paint.Style, paint.StrokeWidth) = (ToSkia(box.Border), SKPaintStyle.Stroke, line);
        // A stroke straddles its path, so the path moves in by half the line to keep the border
        // inside the area.
        canvas.DrawRoundRect(SKRect.Inflate(area, -line / 2, -line / 2), corner - line / 2, corner - line / 2, paint);
    }

    private void PaintGradient(SKCanvas canvas, GradientShape gradient)
    {
        SKRect area = Pixels(gradient.Bounds);
        SKPoint end = gradient.Downwards ? new(area.Left, area.Bottom) : new(area.Right, area.Top);
        using SKShader shader = SKShader.CreateLinearGradient(
            area.Location, end, [.. gradient.Colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRoundRect(area, gradient.Corner * Scale, gradient.Corner * Scale, paint);
    }

    private void PaintText(SKCanvas canvas, TextShape text)
    {
        SKFont font = assets.Typeface(text.Style.Font);
        (font.Size, paint.Color) = (text.Style.Size * Scale, ToSkia(text.Color));
        float baseline = Snap(text.Bounds.Center.Y + text.Style.Size * BaselineDrop);
        canvas.DrawText(text.Text, Snap(text.Bounds.X), baseline, SKTextAlign.Left, font, paint);
    }

    private void PaintIcon(SKCanvas canvas, IconShape icon)
    {
        canvas.Translate(Snap(icon.Bounds.X), Snap(icon.Bounds.Y));
        // The width sets both axes: an icon 24 wide at scale 1.5 is drawn at 36 / 512 of its
        // outline's size.
        canvas.Scale(Snap(icon.Bounds.Width) / IconSize);
        paint.Color = ToSkia(icon.Color);
        canvas.DrawPath(assets.Outline(icon.Icon), paint);
    }

    private void PaintPicture(SKCanvas canvas, PictureShape picture)
    {
        SKImage image = assets.Image(picture.Picture);
        SKRect room = Pixels(picture.Bounds);
        // In a room of 100 by 100, a picture of 200 by 100 keeps that size with Cover and the
        // frame cuts its sides; without, it shrinks to 100 by 50.
        SKRect area = picture.Cover ? room.AspectFill(image.Info.Size) : SKRectI.Round(room.AspectFit(image.Info.Size));
        using SKRoundRect frame = new(SKRect.Intersect(room, area), picture.Corner * Scale);
        using SKColorFilter? tint = picture.Tint == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(ToSkia(picture.Tint), SKBlendMode.Modulate);
        paint.ColorFilter = tint;
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawImage(image, area, Smooth, paint);
    }
}
