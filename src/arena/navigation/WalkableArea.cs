/*
 * Finds the floor where a hull's centre fits: each wall is grown by the clearance, the grown walls
 * are merged, and the result is cut out of a disc of the map's radius around the origin. Curves
 * become straight segments, so distances near corners are approximate.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Union;

namespace Tarnvox.Arena;

/// <summary>Where on a map the centre of a hull can be.</summary>
internal static class WalkableArea
{
    private const int SegmentsPerQuarterTurn = 2;
    private const int SegmentsPerQuarterOfMap = 16;

    /// <summary>The floor that is at least the clearance from every wall, as separate regions, the largest first.</summary>
    public static List<Polygon> Regions(MapDataBase map, float clearance)
    {
        var floor = new Point(0, 0).Buffer(map.Radius, SegmentsPerQuarterOfMap);
        var walls = map.mapdata.Where(wall => wall.shape.Length > 0).Select(wall => Widened(wall, clearance)).ToList();
        // The union of no walls yields no geometry to subtract, so an empty map keeps the whole
        // disc.
        var free = walls.Count == 0 ? floor : floor.Difference(UnaryUnionOp.Union(walls));
        return [.. PolygonExtracter.GetPolygons(free).Cast<Polygon>().Where(area => !area.IsEmpty).OrderBy(area => -area.Area)];
    }

    private static Geometry Widened(ShapeVector wall, float clearance)
    {
        Coordinate[] points = [.. wall.shape.Select(point => new Coordinate(point.x, point.y))];
        // A circle takes its centre and radius from its last point. Three points plus the repeated
        // first make the four that a closed ring needs.
        return wall.type switch
        {
            ShapeType.Circle => new Point(points[^1]).Buffer(wall.shape[^1].radius + clearance, 2 * SegmentsPerQuarterTurn),
            ShapeType.Polygon or ShapeType.ClosedPath when points.Length >= 3 =>
                new Polygon(new LinearRing([.. points, points[0]])).Buffer(clearance, SegmentsPerQuarterTurn),
            _ => Polygon.Empty,
        };
    }
}
