namespace Drovanthe.Platform;

/// <summary>
/// A sprite that stands on the map, keeps its size on screen at every zoom and can travel: a tank, a plane, a star. It goes
/// over any terrain. Without a picture it is a ball of its tint.
/// </summary>
public sealed class MapModel(Picture? picture, Vector2 position) : MapEffect
{
    private const float ShellSize = 8;
    private const float HeadingStep = 0.01f;

    private Journey? journey;

    public Picture? Picture => picture;
    public Vector2 Position { get; private set => Set(ref field, value); } = position;

    /// <summary>Its longer side in layout units. The default suits a vehicle; about 20 suits a star or a flag.</summary>
    public float Size { get; init; } = 56;

    public Color Tint { get; set => Set(ref field, value); } = Color.White;

    /// <summary>A number for its owner to tell kinds of model apart by.</summary>
    public int Kind { get; set; }

    /// <summary>Whether it turns to face the way it travels.</summary>
    public bool AutoRotate { get; set; } = true;

    /// <summary>How high it flies on its way: 0 stays on the ground, 1.4 is a plane's or missile's arc.</summary>
    public float ArcElevation { get; set; }

    public Easing Easing { get; set; }

    /// <summary>The way it faces on the map's plane, of any length.</summary>
    public Vector2 Heading { get; private set => Set(ref field, value); } = Vector2.UnitX;

    /// <summary>How far above the ground it is, in the measure of <see cref="ArcElevation"/>.</summary>
    public float Altitude { get; private set => Set(ref field, value); }

    /// <summary>Sets off for a map position. It never reports arriving if it is removed or sent elsewhere first.</summary>
    public void MoveTo(Vector2 target, float seconds, Action? arrived = null)
    {
        journey = new Journey(Position, target, seconds, arrived);
        Place(journey, 0);
    }

    /// <summary>Turns to a target and lobs a ball at it after a delay. The ball lies where it lands until removed.</summary>
    public MapModel Fire(
        Vector2 target, Color color, float delay, float seconds, float arcElevation, Action<MapModel>? landed,
        Picture? shellPicture = null)
    {
        Face(target - Position);
        var shell = new MapModel(shellPicture, Position) { Size = ShellSize, Tint = color, ArcElevation = arcElevation };
        shell.journey = new Journey(Position, target, seconds, () => landed?.Invoke(shell)) { Elapsed = -delay };
        return Map?.Add(shell) ?? shell;
    }

    internal override void Advance(float seconds)
    {
        if (journey is not { } current)
            return;

        current.Elapsed += seconds;
        if (current.Elapsed < current.Seconds)
        {
            Place(current, Easing.Apply(Math.Max(0, current.Elapsed / current.Seconds)));
            return;
        }

        (journey, Position, Altitude) = (null, current.To, 0);
        current.Arrived?.Invoke();
    }

    private void Place(Journey way, float share)
    {
        Position = Arc.PointAt(way.From, way.To, ArcElevation, share);
        Altitude = ArcElevation * 4 * share * (1 - share);
        if (AutoRotate)
            Face(Arc.PointAt(way.From, way.To, ArcElevation, share + HeadingStep) - Position);
    }

    /// <summary>Turns it in a direction on the map's plane.</summary>
    public void Face(Vector2 direction)
    {
        if (direction != Vector2.Zero)
            Heading = direction;
    }

    private sealed record Journey(Vector2 From, Vector2 To, float Seconds, Action? Arrived)
    {
        public float Elapsed { get; set; }
    }
}
