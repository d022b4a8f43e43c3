namespace Drovanthe.Platform;

// Lines, rings, markers and models on top of the map.
public sealed partial class WorldMap
{
    private readonly List<MapEffect> effects = [];

    /// <summary>Everything that is on the map just now, oldest first.</summary>
    public IReadOnlyList<MapEffect> Effects => effects;

    /// <summary>Puts an effect on the map, as in <c>map.Add(new MapLine(from, to) { Color = Color.White })</c>.</summary>
    public T Add<T>(T effect) where T : MapEffect
    {
        effect.Map = this;
        effects.Add(effect);
        Changed(effect.IsOnGround);
        return effect;
    }

    /// <summary>Removes every sprite marker, text marker and ring. Lines and models stay.</summary>
    public void ClearMarkers()
    {
        foreach (MapEffect marker in effects.FindAll(effect => effect is MapMarker { Lasting: false } or MapText or MapRing))
            marker.Remove();
    }

    internal void Drop(MapEffect effect)
    {
        effects.Remove(effect);
        Changed(effect.IsOnGround);
    }

    private void AdvanceEffects(float seconds)
    {
        // A copy, as effects and their callbacks add and remove others.
        foreach (MapEffect effect in effects.ToArray())
        {
            if (!effect.IsRemoved)
                effect.Advance(seconds);
        }
    }
}
