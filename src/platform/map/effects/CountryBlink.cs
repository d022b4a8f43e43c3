namespace Drovanthe.Platform;

/// <summary>The two colours that a blinking country shows by turns.</summary>
internal sealed class CountryBlink(Color first, Color second, Blinker blinker) : MapEffect
{
    public Color Color => blinker.IsOn ? first : second;

    internal override bool IsOnGround => true;

    internal override void Advance(float seconds)
    {
        if (blinker.Advance(seconds))
            Map?.Changed(IsOnGround);
        if (blinker.HasEnded)
            Remove();
    }
}
