namespace Drovanthe.Platform;

/// <summary>The camera's way from one view to another.</summary>
internal sealed class Flight(Vector2 from, float fromZoom, Vector2 to, float toZoom, float seconds)
{
    private float elapsed;

    public bool HasLanded => elapsed >= seconds;

    public (Vector2 Center, float Zoom) Advance(float step)
    {
        elapsed += step;
        if (HasLanded)
            return (to, toZoom);

        // Zoom and centre move by the same share, which keeps the goal in sight all the way in.
        float share = Easing.SmootherStep.Apply(elapsed / seconds);
        return (Vector2.Lerp(from, to, share), float.Lerp(fromZoom, toZoom, share) + Climb * 4 * share * (1 - share));
    }

    /// <summary>A long way between close views is flown higher, so that the land does not race by.</summary>
    private float Climb => Math.Max(0, Vector2.Distance(from, to) * 0.8f - Math.Max(fromZoom, toZoom));
}
