/*
 * Builds a still picture of a war from three tables. NewMap paints each country in the colour of
 * its nearest seat, then sets the models and the arrows on the painted map. The tables are written
 * in longitude and latitude, but At turns them into map positions when the fields are initialised,
 * so distances and directions are reckoned in those positions and not in degrees.
 */
namespace Drovanthe.Game;

/// <summary>The map behind the main menu: a war of made-up empires, caught in one moment. Nothing on it moves.</summary>
internal static class Backdrop
{
    private const float Zoom = 0.22f;
    private const float PaintOpacity = 0.9f;
    private const float ArrowLength = 0.0068f, ArrowBreadth = 0.0042f;
    private const string Tank = "Tank/CompleteTank", Ship = "Ship/VikingShip", Jet = "Airplane/Airplane";

    /// <summary>Every country belongs to the empire whose seat is nearest.</summary>
    private static readonly (Vector2 Seat, int Rgb)[] Empires =
    [
        (At(-4, 40.4f), 0xD2452F), (At(13.4f, 52.5f), 0xF0B32E), (At(18, 62), 0x2F6FD0),
        (At(13, 31), 0x2E9463), (At(33, 39.5f), 0x8A4FC2), (At(48, 58), 0x2A9DA6),
    ];

    /// <summary>Each force stands at one place and faces another.</summary>
    private static readonly (string Picture, float Size, Vector2 Place, Vector2 Goal)[] Forces =
    [
        (Tank, 56, At(0.4f, 46.2f), At(8, 49)), (Tank, 56, At(4, 44.8f), At(10, 47)), (Tank, 56, At(12.4f, 51), At(3, 47)),
        (Tank, 56, At(25.6f, 44.8f), At(19, 48)), (Tank, 56, At(3, 33.6f), At(-3, 37)),
        (Ship, 72, At(18.6f, 34.8f), At(14, 37)), (Ship, 72, At(5.4f, 39), At(12, 41)), (Ship, 72, At(3, 57), At(-2, 54)),
        (Jet, 56, At(33.6f, 43.4f), At(24, 47)), (Jet, 44, At(37, 43.4f), At(27, 47)), (Jet, 56, At(19, 57), At(15, 52)),
    ];

    private static readonly (Vector2 Place, Vector2 Goal)[] Offensives =
        [(At(5.6f, 48.2f), At(12, 50.5f)), (At(20.6f, 47.4f), At(14, 50.6f)), (At(11.6f, 37.6f), At(14, 42))];

    public static WorldMap NewMap()
    {
        WorldMap map = new(MapEdition.Modern) { Interactive = false, ShowLabels = false };
        map.LookAt(At(0, 44.5f), Zoom);
        foreach (Country country in map.Countries)
        {
            // Only the country's Center counts, so a country falls wholly to one empire, however
            // far it stretches. On a tie MinBy keeps the empire that comes first in the table.
            int rgb = Empires.MinBy(empire => Vector2.Distance(empire.Seat, country.Center)).Rgb;
            country.Paint(Color.FromRgb(rgb).WithAlpha(PaintOpacity));
        }

        // The model stays at its place; the goal serves only to give the direction it faces.
        foreach ((string picture, float size, Vector2 place, Vector2 goal) in Forces)
            map.Add(new MapModel(Resources.Picture(picture), place) { Size = size }).Face(goal - place);
        foreach ((Vector2 place, Vector2 goal) in Offensives)
            map.Add(Arrow(place, goal - place));
        return map;
    }

    /// <summary>
    /// Longitude comes first, and west of Greenwich is negative, as in the -4 of the first seat.
    /// </summary>
    private static Vector2 At(float longitude, float latitude) => Globe.Position(longitude, latitude);

    /// <summary>
    /// Only the direction of way is used: the arrow keeps the same length however far its goal is.
    /// Atan2 gives radians, which become degrees for Rotation, so a way of (0, 1) gives 90.
    /// </summary>
    private static MapMarker Arrow(Vector2 place, Vector2 way) =>
        new(Resources.Picture("Sprites/spriteArrow2"), place, ArrowLength)
        {
            Scale = new(ArrowLength, ArrowBreadth),
            Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)),
        };
}
