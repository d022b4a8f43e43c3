namespace Drovanthe.Platform;

/// <summary>A picture in its own proportions. With no picture it draws only its background.</summary>
public sealed class Image : Widget
{
    public Image(float? width, float? height, Picture? picture = null) => (Width, Height, Picture) = (width, height, picture);

    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Fills the widget and crops the picture, instead of showing it whole.</summary>
    public bool Cover { get; set => Change(ref field, value); }

    protected override void DrawSelf(DrawList list)
    {
        base.DrawSelf(list);
        if (Picture is not null)
            list.Picture(Content, Picture, Tint, Corner, Cover);
    }
}

/// <summary>A one-colour symbol from assets/Icons, sharp at any size.</summary>
public sealed class Icon : Widget
{
    public Icon(string symbol, float size = 20) => (Symbol, Width, Height, AlignY) = (symbol, size, size, Align.Center);

    public string Symbol { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Theme.Muted;

    protected override void DrawSelf(DrawList list)
    {
        base.DrawSelf(list);
        list.Icon(Content, Symbol, Color);
    }
}

/// <summary>A bar that is filled to a share of its length.</summary>
public sealed class ProgressBar : Widget
{
    public ProgressBar() => (Height, MinWidth, AlignY) = (6, 48, Align.Center);

    public float Share { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public Color Color { get; set => Change(ref field, value); } = Theme.Gold;

    protected override void DrawSelf(DrawList list)
    {
        list.Pill(Bounds, Theme.Line);
        if (Share > 0)
            list.Pill(Bounds with { Width = Math.Max(Bounds.Height, Bounds.Width * Share) }, Color);
    }
}
