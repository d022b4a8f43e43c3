namespace Drovanthe.Platform;

/// <summary>Goes on and off by turns, starting on, and stays on once its time is up.</summary>
/// <param name="interval">Seconds between two switches; 0 never switches.</param>
/// <param name="steadyAfter">Seconds after which it stays on although its time is not up.</param>
internal sealed class Blinker(float seconds, float interval, float steadyAfter = float.MaxValue)
{
    private float elapsed;

    public bool HasEnded => elapsed >= seconds;

    public bool IsOn => HasEnded || elapsed >= steadyAfter || interval <= 0 || (int)(elapsed / interval) % 2 == 0;

    /// <summary>Lets time pass and tells whether it switched.</summary>
    public bool Advance(float step)
    {
        bool wasOn = IsOn;
        elapsed += step;
        return IsOn != wasOn;
    }
}
