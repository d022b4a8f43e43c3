namespace Drovanthe.Platform;

// The primary button and the wheel, as far as no widget took them. Points are in layout units.
public sealed partial class WorldMap
{
    /// <summary>The sensitivity at which the map sticks to the pointer and the wheel takes its usual step.</summary>
    public const float NormalSensitivity = 0.3f;

    /// <summary>Zoom changes are kept as natural logarithms, so that notches add up.</summary>
    private const float ZoomPerNotch = 0.22f;
    private const float SettledZoom = 0.004f;
    private const float ZoomEasingSeconds = 0.06f;

    private Vector2? pointer;
    private Vector2? pressedAt;
    private Vector2 draggedTo;
    private Vector2 zoomAnchor;
    private float pendingZoom;

    /// <summary>A shown country was clicked with the primary button; never through a widget or at the end of a drag.</summary>
    public event Action<Country>? CountryClicked;

    /// <summary>A shown country was clicked with another button; never through a widget.</summary>
    public event Action<Country>? CountryClickedAside;

    /// <summary>The player dragged the map or turned the wheel over it.</summary>
    public event Action? MovedByPlayer;

    /// <summary>False makes the map a backdrop that ignores all input.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Whether the player may drag the map. Clicks and the wheel work either way.</summary>
    public bool AllowDrag { get; set; } = true;

    public float DragSensitivity { get; set; } = NormalSensitivity;
    public float ZoomSensitivity { get; set; } = NormalSensitivity;

    /// <summary>How far, in layout units, a press may move and still be a click.</summary>
    public int DragThreshold { get; set; } = 10;

    public bool IsDragging { get; private set; }

    /// <summary>The country that a click would hit just now; it is lit with <see cref="FillColor"/>.</summary>
    public Country? Hovered { get; private set => Set(ref field, value); }

    public void PointerDown(Vector2 point)
    {
        IsDragging = false;
        pressedAt = Interactive ? point : null;
        draggedTo = point;
    }

    public void PointerMove(Vector2 point)
    {
        IsDragging |= pressedAt is { } start && Vector2.Distance(start, point) > DragThreshold;
        PointAt(point);
        if (!IsDragging)
            return;

        if (AllowDrag)
        {
            flight = null;
            Frame(Center - (point - draggedTo) / Scale * (DragSensitivity / NormalSensitivity), Zoom);
            MovedByPlayer?.Invoke();
        }

        draggedTo = point;
    }

    public void PointerUp(Vector2 point)
    {
        if (pressedAt is null)
            return;

        PointerMove(point);
        Country? clicked = Hovered;
        (pressedAt, IsDragging) = (null, false);
        if (clicked is not null)
            CountryClicked?.Invoke(clicked);
    }

    /// <summary>Another button than the primary one was let go at that point, over no widget.</summary>
    public void SecondaryClick(Vector2 point)
    {
        if (Interactive && !IsDragging && CountryNear(point) is { } clicked)
            CountryClickedAside?.Invoke(clicked);
    }

    /// <summary>The press ended over a widget, so it is no click.</summary>
    public void PointerCancel() => (pressedAt, IsDragging) = (null, false);

    /// <summary>The pointer went over a widget or out of the window.</summary>
    public void PointerLeave() => PointAt(null);

    /// <summary>Zooms about a point over the next few frames; positive notches zoom in.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        if (!Interactive)
            return;

        flight = null;
        zoomAnchor = at;
        pendingZoom -= notches * ZoomPerNotch * ZoomSensitivity / NormalSensitivity;
        MovedByPlayer?.Invoke();
    }

    private void PointAt(Vector2? point)
    {
        pointer = point;
        Hovered = point is { } at && Interactive && !IsDragging ? CountryNear(at) : null;
    }

    private void EaseWheelZoom(float seconds)
    {
        if (pendingZoom == 0)
            return;

        float remaining = pendingZoom * MathF.Exp(-seconds / ZoomEasingSeconds);
        if (Math.Abs(remaining) < SettledZoom)
            remaining = 0;

        float zoom = LimitZoom(Zoom * MathF.Exp(pendingZoom - remaining));
        pendingZoom = remaining;
        if (zoom != Zoom)
            Frame(ToMap(zoomAnchor) - (zoomAnchor - Viewport / 2) / ScaleAt(zoom), zoom);
    }
}
