namespace Drovanthe.Platform;

/// <summary>
/// A sprite that lies on the ground and so grows and shrinks with the land: an arrow, a target, a tower. For one that
/// keeps its size on screen, see <see cref="MapModel"/>.
/// </summary>
public sealed class MapMarker(Picture? picture, Vector2 position, float scale) : MapEffect
{
    private Blinker? blinker;
    private bool removeAfterBlink;

    public Picture? Picture => picture;
    public Vector2 Position => position;

    /// <summary>Its length and breadth: 0.003 is about 240 km.</summary>
    public Vector2 Scale { get; set => Set(ref field, value); } = new(scale);

    /// <summary>Degrees anticlockwise from east, on the map's plane: the angle of the difference of two positions.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    public Color Tint { get; set => Set(ref field, value); } = Color.White;

    /// <summary>It stays when the map's markers are cleared.</summary>
    public bool Lasting { get; init; }

    /// <summary>A word for its owner to know it by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>False during the dark half of a blink.</summary>
    public bool IsLit => blinker?.IsOn ?? true;

    /// <summary>Goes off and on every <paramref name="interval"/> seconds for a while, and then stays or is removed.</summary>
    /// <param name="steadyAfter">Seconds after which it stays lit for the rest of the while.</param>
    public void Blink(float seconds, float interval, bool thenRemove = false, float steadyAfter = float.MaxValue)
    {
        blinker = new Blinker(seconds, interval, steadyAfter);
        removeAfterBlink = thenRemove;
        Map?.Changed(IsOnGround);
    }

    internal override void Advance(float seconds)
    {
        if (blinker is null)
            return;

        if (blinker.Advance(seconds))
            Map?.Changed(IsOnGround);
        if (blinker.HasEnded && removeAfterBlink)
            Remove();
    }
}
