/*
 * Turns the shapes of the map data into fixtures on a single body, which is static because
 * CreateBody makes that kind by default, then marks the fixtures as walls.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using WallPath = nkast.Aether.Physics2D.Common.Path;

namespace Tarnvox.Arena;

/// <summary>Builds a map's walls as one static body.</summary>
internal static class Walls
{
    private const float Density = 1;

    public static void Build(World world, MapDataBase map)
    {
        var body = world.CreateBody();
        foreach (var wall in map.mapdata)
        {
            Add(body, wall);
        }

        // Runs once all shapes are added, since one shape may yield several fixtures; WorldQuery
        // tells a wall only by this category.
        foreach (var fixture in body.FixtureList)
        {
            fixture.CollisionCategories = RoomPhysics.Wall;
        }
    }

    private static void Add(Body body, ShapeVector wall)
    {
        var points = Array.ConvertAll(wall.shape, point => point.Position.ToPhysics());
        switch (wall.type)
        {
            case ShapeType.Polygon when points.Length >= 3:
                body.CreatePolygon(new Vertices(points), Density);
                break;
            // The last point supplies both centre and radius. A shape that fits no case, such as a
            // polygon of two points, adds nothing.
            case ShapeType.Circle when points.Length > 0 && wall.shape[^1].radius > 0:
                body.CreateCircle(wall.shape[^1].radius, Density, points[^1]);
                break;
            case ShapeType.ClosedPath when points.Length >= 3:
                PathManager.ConvertPathToPolygon(new WallPath(points) { Closed = true }, body, Density, points.Length);
                break;
        }
    }
}
