namespace Drovanthe.Platform;

/// <summary>A column that scrolls when its rows outgrow it. Give it a height, a greatest height, or let it grow.</summary>
public sealed class ScrollList : Control
{
    private const float WheelStep = 64;
    private const float BarRoom = 14;
    private const float BarWidth = 6;
    private const float ShortestThumb = 28;

    private float length, offset;
    private Widget? wantedInView;
    private (float Y, float Offset, bool OnBar) grip;

    public ScrollList(params IEnumerable<Widget> rows) => Rows = Add(new Column(rows) { Gap = 4 });

    /// <summary>Holds the rows: add to it and clear it.</summary>
    public Column Rows { get; }

    /// <summary>How far it is scrolled down.</summary>
    public float Offset { get => offset; set => Change(ref offset, value); }

    public override bool Clips => true;

    internal bool CanScroll => Overhang > 0;

    private float Overhang => Math.Max(0, length - Content.Height);

    private float ThumbLength => Math.Max(ShortestThumb, Content.Height * Content.Height / length);

    private float ThumbTravel => Content.Height - ThumbLength;

    private float ThumbTop => Content.Y + ThumbTravel * offset / Overhang;

    /// <summary>Scrolls just far enough to show a row, or a widget inside one.</summary>
    public void Reveal(Widget widget)
    {
        wantedInView = widget;
        Invalidate();
    }

    internal bool Wheel(float notches)
    {
        Offset = Math.Clamp(Offset - notches * WheelStep, 0, Overhang);
        return CanScroll;
    }

    protected internal override void Drag(Vector2 point, bool begins)
    {
        if (!CanScroll)
            return;
        if (begins)
        {
            // The thumb stays put when it is taken hold of; a press beside it brings its middle there.
            bool onBar = point.X > Content.MaxX - BarRoom, besideThumb = point.Y < ThumbTop || point.Y > ThumbTop + ThumbLength;
            grip = (onBar && besideThumb ? ThumbTop + ThumbLength / 2 : point.Y, Offset, onBar);
        }

        Offset = grip.Offset + (point.Y - grip.Y) * (grip.OnBar ? Overhang / Math.Max(1, ThumbTravel) : -1);
    }

    protected override void PlaceChildren(Rect content)
    {
        float width = Rows.HeightIn(content.Width) > content.Height + 1 ? content.Width - BarRoom : content.Width;
        length = width < content.Width ? Rows.HeightIn(width) : content.Height;
        PlaceRows();
        if (wantedInView is { Bounds: var row })
        {
            offset += Math.Min(0, row.Y - content.Y) + Math.Max(0, row.MaxY - content.MaxY);
            wantedInView = null;
            PlaceRows();
        }

        void PlaceRows()
        {
            offset = Math.Clamp(offset, 0, Overhang);
            Rows.Place(new(content.X, content.Y - offset, width, length));
        }
    }

    protected override void DrawSelf(DrawList list)
    {
        base.DrawSelf(list);
        if (!CanScroll)
            return;
        Rect bar = Content with { X = Content.MaxX - BarWidth, Width = BarWidth };
        list.Pill(bar, Theme.Well);
        list.Pill(bar with { Y = ThumbTop, Height = ThumbLength }, Lit(Theme.Line.Mix(Theme.Muted, 0.4f)));
    }
}
