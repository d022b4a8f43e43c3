namespace Drovanthe.Game;

/// <summary>Marks the player's attacks over a border with arrows, which stay until the turn is ended.</summary>
public sealed class okScript : Singleton<okScript>
{
    public const string ArrowTag = "ok";

    private const float MetresPerLength = 150_000_000, MetresPerBreadth = 375_000_000;
    private const float FlagSize = 20;

    /// <summary>The range between two map positions, in metres.</summary>
    public static float Menzil(Vector2 from, Vector2 to) => Globe.Distance(from, to);

    /// <summary>Puts a blinking arrow three quarters of the way from one country's centre to another's.</summary>
    public void AddMarkerOnRandomCity(int saldiranInd, int savunanInd)
    {
        Vector2 from = Scene.Map.Countries[saldiranInd].Center, to = Scene.Map.Countries[savunanInd].Center;
        float menzil = Menzil(from, to);
        MapMarker arrow = new(Resources.Picture("Sprites/spriteArrow2"), Vector2.Lerp(from, to, 0.75f), menzil / MetresPerLength)
        {
            Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)),
            Tag = ArrowTag,
        };
        arrow.Scale = arrow.Scale with { Y = menzil / MetresPerBreadth };
        Scene.Map.Add(arrow).Blink(seconds: 2, interval: 0.15f);
    }

    /// <summary>Plants a country's flag at the corner of its bounds.</summary>
    public void AddMarkerBayrak(int countryIndex)
    {
        Country country = Scene.Map.Countries[countryIndex];
        Vector2 corner = new(country.MainBounds.X, country.MainBounds.Y);
        Scene.Map.Add(new MapModel(Flags.Small(country.Name), corner) { Size = FlagSize });
    }
}
