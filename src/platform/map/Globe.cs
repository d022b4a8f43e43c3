namespace Drovanthe.Platform;

/// <summary>Measures on the round earth, for positions on the map's plane.</summary>
public static class Globe
{
    public const double RadiusMetres = 6_371_000;

    /// <summary>The length of the map's whole height, from pole to pole.</summary>
    public const float MeridianKilometres = (float)(Math.PI * RadiusMetres / 1000);

    public static Vector2 Position(float longitude, float latitude) => new(longitude / 360, latitude / 180);

    /// <summary>The great-circle distance in metres.</summary>
    public static float Distance(City from, City to) => Distance(from.Position, to.Position);

    /// <summary>The great-circle distance in metres, by the haversine formula.</summary>
    public static float Distance(Vector2 from, Vector2 to)
    {
        double fromLatitude = from.Y * Math.PI, toLatitude = to.Y * Math.PI;
        double across = Haversine((to.X - (double)from.X) * Math.Tau) * Math.Cos(fromLatitude) * Math.Cos(toLatitude);
        double haversine = Math.Clamp(Haversine(toLatitude - fromLatitude) + across, 0, 1);
        return (float)(2 * RadiusMetres * Math.Asin(Math.Sqrt(haversine)));
    }

    private static double Haversine(double angle) => (1 - Math.Cos(angle)) / 2;
}
