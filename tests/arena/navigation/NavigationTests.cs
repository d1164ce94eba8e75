/*
 * Tests path finding on the shipped map against floor regions computed by WalkableArea. One map
 * and one mesh serve the tests. Paths are checked for clearance and length, for the simple and the
 * impossible cases, and the floor itself for a closed rim and room enough for the largest tank.
 */
using NetTopologySuite.Geometries;

namespace Tarnvox.Arena.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// Static initializers run in textual order, so Map has to stay above Mesh, which is built from
    /// it.
    /// </summary>
    private static readonly MapDataBase Map = MapDataBase.Parse(MapDataBase.ReadText(GameDataObject.ShippedAssets));
    private static readonly NavigationMesh Mesh = new(Map);

    [Fact]
    public void PathsJoinAnyTwoPointsClearOfTheWallsAndWithoutLongDetours()
    {
        // Slightly less clearance than the mesh keeps, so a path that runs along the mesh's edge
        // still counts as inside.
        var clearFloor = WalkableArea.Regions(Map, NavigationMesh.Clearance * 0.8f)[0];
        var random = new Random(1);
        Vector2 AnyPoint() => new(random.NextSingle() * 140 - 70, random.NextSingle() * 140 - 70);
        for (int round = 0; round < 500; round++)
        {
            var path = Mesh.FindPath(AnyPoint(), AnyPoint());

            var line = new LineString([.. path.Select(corner => new Coordinate(corner.X, corner.Y))]);
            Assert.True(clearFloor.Covers(line), line.ToString());
            // Measured between the path's own ends, as the random points are drawn without regard
            // to walls. For ends 50 apart the limit is 50 * 1.3 + 15 = 80; the constant gives
            // short paths room to round an obstacle.
            Assert.InRange(line.Length, 0, Vector2.Distance(path[0], path[^1]) * 1.3 + 15);
        }
    }

    [Fact]
    public void OpenGroundIsCrossedStraightAndNonsenseHasNoPath()
    {
        Vector2 from = new(-12, 3), to = new(50, -1);

        Assert.Equal([from, to], Mesh.FindPath(from, to));
        Assert.Empty(Mesh.FindPath(from, new Vector2(float.NaN)));
        Assert.Empty(new NavigationMesh(MapDataBase.Parse("{}")).FindPath(from, to));
    }

    [Fact]
    public void TheRimIsClosedAndTheLargestTankCanTurnEverywhere()
    {
        var data = GameDataObject.Load(GameDataObject.ShippedAssets).data;
        // Half the diagonal is the radius a tank sweeps when it turns. A 3 by 4 tank has 2.5, and
        // at a TANK_SIZE_MAX of 150 percent it needs 3.75.
        float halfDiagonal = data.tankData.Max(tank => new Vector2(tank.sizeWidth, tank.sizeHeight).Length()) / 2;
        float grown = halfDiagonal * data.gameSetting.GetData("TANK_SIZE_MAX") / 100;

        var forAnyone = WalkableArea.Regions(Map, 0.5f)[0];
        var forTheLargest = Assert.Single(WalkableArea.Regions(Map, grown));

        Assert.All(forAnyone.Shell.Coordinates, point => Assert.InRange(point.Distance(new Coordinate(0, 0)), 0, Map.Radius - 2));
        // Equal ring counts mean that no obstacles merged at the larger clearance, so no gap
        // between them closed.
        Assert.Equal(forAnyone.NumInteriorRings, forTheLargest.NumInteriorRings);
        Assert.True(forTheLargest.Covers(new Point(0, 0).Buffer(12)));
    }
}
