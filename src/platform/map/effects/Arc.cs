namespace Drovanthe.Platform;

/// <summary>A flight through the air as the flat map shows it: a bow towards the top of the screen.</summary>
internal static class Arc
{
    /// <summary>The height of a bow of elevation 1, as a share of its length.</summary>
    private const float RisePerElevation = 0.2f;

    private static readonly Vector2 Stretch = new(WorldMap.Aspect, 1);

    public static Vector2 PointAt(Vector2 from, Vector2 to, float elevation, float share)
    {
        // The bow is square to the way as it is seen, where the plane is stretched sideways.
        Vector2 way = (to - from) * Stretch;
        Vector2 upwards = new Vector2(-way.Y, way.X) * (way.X < 0 ? -1 : 1) / Stretch;
        return Vector2.Lerp(from, to, share) + upwards * (elevation * RisePerElevation * 4 * share * (1 - share));
    }
}
