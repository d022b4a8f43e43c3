namespace Drovanthe.Platform;

/// <summary>The two cuts of the world into countries.</summary>
public enum MapEdition
{
    Modern,
    Soviet,
}

/// <summary>
/// The baked, unchanging geography of one map edition. Positions lie on a 1×1 plane: x is longitude / 360 and
/// y is latitude / 180, so both run from -0.5 to 0.5 and north is up.
/// </summary>
public sealed record Atlas(IReadOnlyList<CountryShape> Countries, IReadOnlyList<Border> Borders);

/// <summary>One country's geography.</summary>
/// <param name="Center">A point well inside the main area.</param>
/// <param name="Areas">Its mainland and islands, the main area first.</param>
/// <param name="Neighbours">Indices of the countries it shares an edge with.</param>
/// <param name="LabelBoxes">Rectangles of different proportions that fit inside the main area, for the label.</param>
public sealed record CountryShape(
    string Name, string Continent, Vector2 Center, IReadOnlyList<Area> Areas,
    IReadOnlyList<City> Cities, IReadOnlyList<int> Neighbours, IReadOnlyList<Rect> LabelBoxes);

/// <summary>One connected piece of land. <paramref name="Coarse"/> serves far zoom and is empty for a speck.</summary>
public sealed record Area(Rect Bounds, Mesh Fine, Mesh Coarse);

/// <summary>Triangles, as three indices into <paramref name="Vertices"/> each.</summary>
public sealed record Mesh(Vector2[] Vertices, int[] Triangles);

/// <summary>A line between two countries, or a coast when <paramref name="Right"/> is -1. Each is stored once.</summary>
public sealed record Border(int Left, int Right, Rect Bounds, Vector2[] Fine, Vector2[] Coarse);

public sealed record City(string Name, Vector2 Position, int Population);
