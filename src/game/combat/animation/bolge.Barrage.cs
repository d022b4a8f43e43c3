namespace Drovanthe.Game;

// The missile arcs that fall on the cities of an attacked country. They are only for show.
public partial class bolge
{
    private const float TargetScale = 0.003f, TargetShade = 0.9f;
    private const float SmallestRingKilometres = 80, LargestRingKilometres = 100;

    /// <summary>The time in which a ring grows to its full size, and again the time in which it thins away.</summary>
    private const float RingGrowthSeconds = 50 / 60f;

    /// <summary>One wave of missiles, after <paramref name="wave"/> seconds. A later wave has one missile more.</summary>
    public IEnumerable<Wait> War(int wave, string origin, string destination)
    {
        if (wave > 0)
            yield return Wait.Seconds(wave);
        Run(LaunchMissile(0.2f, origin, destination, Color.White));
        Run(LaunchMissile(0.5f, origin, destination, Color.White));
        if (wave > 1)
            Run(LaunchMissile(1.3f, origin, destination, Color.Green));
    }

    /// <summary>One arc between random cities of two countries, with a target mark and an explosion.</summary>
    public IEnumerable<Wait> LaunchMissile(float delay, string origin, string destination, Color color)
    {
        yield return Wait.Seconds(delay);
        if (RandomCityOf(origin) is not { } from || RandomCityOf(destination) is not { } to)
            yield break;

        map.Add(new MapLine(from.Position, to.Position)
        {
            Color = color,
            ArcElevation = 1,
            Width = 0.25f,
            DrawSeconds = 2,
            FadeAfterSeconds = 1,
            DashSeconds = 0.5f,
        });
        Color tint = new(color.R * TargetShade, color.G * TargetShade, color.B * TargetShade, color.A * TargetShade);
        map.Add(new MapMarker(Resources.Picture("Sprites/TargetSprite"), to.Position, TargetScale) { Tint = tint })
            .Blink(seconds: 2, interval: 0.1f, thenRemove: true, steadyAfter: 0.5f);
        Run(AddCircleExplosion(delay: 1, to.Position, Color.Red));
    }

    /// <summary>A disc that grows from its centre and then thins away from the inside.</summary>
    public IEnumerable<Wait> AddCircleExplosion(float delay, Vector2 position, Color color)
    {
        yield return Wait.Seconds(delay);
        float radius = float.Lerp(SmallestRingKilometres, LargestRingKilometres, Chance.Effects.NextSingle());
        MapRing ring = map.Add(new MapRing(position, radius, color));
        for (float growth = 0; growth < 2; growth += Clock.Delta / RingGrowthSeconds)
        {
            (ring.Inner, ring.Outer) = (Math.Max(0, growth - 1), Math.Min(growth, 1));
            yield return Wait.Frame;
        }

        ring.Remove();
    }

    private City? RandomCityOf(string country) => map.Find(country)?.RandomCity(Chance.Effects.Next);
}
