namespace Drovanthe.Platform;

/// <summary>Something on top of the map, from <see cref="WorldMap.Add"/> until it is removed. It runs on game time.</summary>
public abstract class MapEffect
{
    /// <summary>Raised once, when the effect leaves the map, by itself or by <see cref="Remove"/>.</summary>
    public event Action? Removed;

    public bool IsRemoved { get; private set; }

    internal WorldMap? Map { get; set; }

    /// <summary>It colours the land itself, instead of being drawn over it.</summary>
    internal virtual bool IsOnGround => false;

    /// <summary>Takes the effect off the map at once. Doing so again is harmless.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;

        IsRemoved = true;
        Map?.Drop(this);
        Removed?.Invoke();
    }

    internal virtual void Advance(float seconds)
    {
    }

    /// <summary>Stores a value that shows in the picture.</summary>
    private protected void Set<T>(ref T stored, T value)
    {
        if (Map is null || IsRemoved)
            stored = value;
        else
            Map.Set(ref stored, value, IsOnGround);
    }
}
