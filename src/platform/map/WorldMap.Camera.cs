namespace Drovanthe.Platform;

// What part of the world is in view. Screen points are in layout units, with y down.
public sealed partial class WorldMap
{
    /// <summary>The closest zoom, at which the smallest playable country is as large as a button.</summary>
    public const float MinZoom = 0.02f;

    /// <summary>The farthest zoom, at which the map's height just fills the view.</summary>
    public const float MaxZoom = 1 / HeightInViewPerZoom;

    /// <summary>The map is twice as wide as it is high.</summary>
    public const float Aspect = 2;

    private const float HeightInViewPerZoom = 1.25f;

    private Flight? flight;

    /// <summary>The size of the view in layout units.</summary>
    public Vector2 Viewport
    {
        get;
        set
        {
            if (value == field || value.X <= 0 || value.Y <= 0)
                return;

            Set(ref field, value);
            Frame(Center, Zoom);
        }
    } = new(1280, 720);

    /// <summary>The map position in the middle of the view.</summary>
    public Vector2 Center { get; private set => Set(ref field, value); }

    /// <summary>How much is in view: 0.05 frames a small country, 0.17 a large one, 0.7 most of the world.</summary>
    public float Zoom { get; private set => Set(ref field, value); }

    public bool IsFlying => flight is not null;

    /// <summary>Layout units to one unit of the map's plane; y is negative, as north is up.</summary>
    public Vector2 Scale => ScaleAt(Zoom);

    /// <summary>The part of the map's plane that is in view.</summary>
    public Rect VisibleBounds => Rect.Around(Center, Viewport / Vector2.Abs(Scale));

    public Vector2 ToScreen(Vector2 position) => (position - Center) * Scale + Viewport / 2;

    public Vector2 ToMap(Vector2 screenPoint) => (screenPoint - Viewport / 2) / Scale + Center;

    /// <summary>Shows a position at once, as near the middle as the map's edges allow.</summary>
    public void LookAt(Vector2 position, float zoom)
    {
        StopCamera();
        Frame(position, zoom);
    }

    /// <summary>Sets the zoom at once and keeps the middle of the view.</summary>
    public void SetZoom(float zoom) => LookAt(Center, zoom);

    /// <summary>Glides to a position and zoom. A drag, the wheel or another flight takes over from it.</summary>
    public void FlyTo(Vector2 position, float seconds, float zoom)
    {
        StopCamera();
        zoom = LimitZoom(zoom);
        flight = new Flight(Center, Zoom, LimitCenter(position, zoom), zoom, seconds);
    }

    public void FlyTo(Country country, float seconds, float zoom) => FlyTo(country.Center, seconds, zoom);

    private void StopCamera() => (flight, pendingZoom) = (null, 0);

    private void MoveCamera(float seconds)
    {
        if (pendingZoom == 0 && flight is null)
            return;

        EaseWheelZoom(seconds);
        Fly(seconds);

        // The view has come to rest, perhaps with another country under the pointer.
        if (pendingZoom == 0 && flight is null)
            PointAt(pointer);
    }

    private void Fly(float seconds)
    {
        if (flight is null)
            return;

        (Vector2 center, float zoom) = flight.Advance(seconds);
        Frame(center, zoom);
        if (flight.HasLanded)
            flight = null;
    }

    private void Frame(Vector2 center, float zoom)
    {
        Zoom = LimitZoom(zoom);
        Center = LimitCenter(center, Zoom);
    }

    private Vector2 ScaleAt(float zoom) => new Vector2(Aspect, -1) * Viewport.Y / (zoom * HeightInViewPerZoom);

    /// <summary>A very wide window runs out of map sideways first.</summary>
    private float LimitZoom(float zoom) =>
        Math.Max(MinZoom, Math.Min(zoom, MaxZoom * Math.Min(1, Aspect * Viewport.Y / Viewport.X)));

    private Vector2 LimitCenter(Vector2 center, float zoom)
    {
        Vector2 reach = Vector2.Max(Vector2.Zero, (Vector2.One - Viewport / Vector2.Abs(ScaleAt(zoom))) / 2);
        return Vector2.Clamp(center, -reach, reach);
    }
}
