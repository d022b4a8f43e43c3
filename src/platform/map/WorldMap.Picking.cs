namespace Drovanthe.Platform;

// Finding what lies at a place.
public sealed partial class WorldMap
{
    /// <summary>How far off its coast, in layout units, a click still counts for a country.</summary>
    private const float ClickReach = 7;

    /// <summary>About 25 km, in the plane's units.</summary>
    private static readonly Vector2 ShoreReach = Globe.Position(0.25f, 0.25f);

    private static readonly Vector2[] Compass =
        [.. Enumerable.Range(0, 8).Select(eighth => new Vector2(float.CosPi(eighth / 4f), float.SinPi(eighth / 4f)))];

    /// <summary>The shown country at a map position, or null at sea and on hidden land.</summary>
    public Country? CountryAt(Vector2 position) => LandAt(position) is { Hidden: false } country ? country : null;

    /// <summary>Whether a map position lies in the sea or on its shore.</summary>
    public bool IsAtWater(Vector2 position) =>
        LandAt(position) is null || Compass.Any(direction => LandAt(position + direction * ShoreReach) is null);

    /// <summary>The shown country under a screen point; at sea, one just beside it, so that islands are easy to hit.</summary>
    private Country? CountryNear(Vector2 point)
    {
        if (LandAt(ToMap(point)) is { } land)
            return land.Hidden ? null : land;

        return Around(ClickReach / 2) ?? Around(ClickReach);

        Country? Around(float reach) =>
            Compass.Select(direction => CountryAt(ToMap(point + direction * reach))).FirstOrDefault(found => found is not null);
    }

    private Country? LandAt(Vector2 position)
    {
        foreach (Country country in countries)
        {
            IReadOnlyList<Area> areas = country.Shape.Areas;
            for (int index = 0; index < areas.Count; index++)
            {
                if (areas[index].Bounds.Contains(position) && Covers(areas[index].Fine, position))
                    return country.MergedInto ?? country;
            }
        }

        return null;
    }

    private static bool Covers(Mesh mesh, Vector2 position)
    {
        for (int corner = 0; corner < mesh.Triangles.Length; corner += 3)
        {
            Vector2 a = mesh.Vertices[mesh.Triangles[corner]] - position;
            Vector2 b = mesh.Vertices[mesh.Triangles[corner + 1]] - position;
            Vector2 c = mesh.Vertices[mesh.Triangles[corner + 2]] - position;
            float ab = Cross(a, b), bc = Cross(b, c), ca = Cross(c, a);

            // Inside means on the same side of all three edges; a triangle without area has no inside.
            bool left = ab > 0 || bc > 0 || ca > 0, right = ab < 0 || bc < 0 || ca < 0;
            if (left != right)
                return true;
        }

        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
