namespace Drovanthe.Platform;

/// <summary>A ring or disc on the ground. Change <see cref="Inner"/> and <see cref="Outer"/> to animate it.</summary>
public sealed class MapRing(Vector2 position, float radiusKilometres, Color color) : MapEffect
{
    public Vector2 Position => Follows?.Position ?? position;
    public float RadiusKilometres => radiusKilometres;
    public Color Color => color;

    /// <summary>Where the ring begins, as a share of the radius; 0 gives a disc.</summary>
    public float Inner { get; set => Set(ref field, value); }

    /// <summary>Where the ring ends, as a share of the radius.</summary>
    public float Outer { get; set => Set(ref field, value); } = 1;

    /// <summary>A model that the ring moves with and is removed with.</summary>
    public MapModel? Follows
    {
        get;
        init
        {
            field = value;
            value?.Removed += Remove;
        }
    }
}
