using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Drovanthe.Bake;

/// <summary>The bake works in degrees of longitude and latitude, and turns to the map's plane only at the end.</summary>
internal static class Degrees
{
    /// <summary>The grid that the outlines lie on. New points are snapped to it, so that equal points compare equal.</summary>
    public static readonly PrecisionModel Grid = new(10_000);

    public static readonly GeometryFactory Factory = GeometryFactory.Floating;

    public static Vector2 ToPlane(this Coordinate point) => new((float)(point.X / 360), (float)(point.Y / 180));

    public static Vector2[] ToPlane(this IEnumerable<Coordinate> points) => [.. points.Select(ToPlane)];

    public static Rect ToPlane(this Envelope box) =>
        new((float)(box.MinX / 360), (float)(box.MinY / 180), (float)(box.Width / 360), (float)(box.Height / 180));

    public static IEnumerable<Polygon> Polygons(this Geometry land) => PolygonExtracter.GetPolygons(land).Cast<Polygon>();

    public static IEnumerable<LineString> Lines(this Geometry geometry) =>
        LinearComponentExtracter.GetLines(geometry).Cast<LineString>();

    /// <summary>Square degrees as at the equator, so that polar islands do not outweigh a mainland.</summary>
    public static double TrueArea(this Polygon land) => land.Area * Math.Cos(double.DegreesToRadians(land.Centroid.Y));
}
