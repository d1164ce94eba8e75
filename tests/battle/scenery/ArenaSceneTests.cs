/*
 * Checks the arena's scenery against the map data and the physics room, and also the map loader,
 * the cubemap camera and the shade colour. LoadArena supplies the scene, Showing keeps its running
 * renderers, and Covers tells whether a wall's mesh lies over a point. InRoom and ToPhysics bring
 * positions into the coordinates the comparisons need.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.Battle.Tests;

public class ArenaSceneTests : EngineTest
{
    /// <summary>A circle is drawn as a polygon, a little inside it.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>
    /// Offsets around a point that absorb the drawing error: one solid neighbour is enough for a
    /// drawn corner, while a random point counts as solid only if all eight are.
    /// </summary>
    private static readonly Vector2[] Nearby = Outline.Round(new Vector2(2 * Tolerance), 8);

    [Fact]
    public void WhatIsDrawnAsAWallIsSolidInTheRoomAndTheReverse()
    {
        var world = new World();
        Walls.Build(world, MapDataBase.Parse(MapDataBase.ReadText(Assets.Root)));
        var walls = Showing(LoadArena()).Where(renderer => renderer.Object.Name == "Wall").ToList();

        var corners = walls.SelectMany(wall => wall.Mesh.Vertices).Select(vertex => vertex.Position.InRoom()).Distinct();
        Assert.DoesNotContain(corners, corner => !Nearby.Any(offset => IsSolid(corner + offset)));

        var random = new Random(1);
        var points = Enumerable.Range(0, 20_000).Select(_ => random.NextVector() * 164 - new Vector2(82));
        // The list fixes the sample. The query is lazy, and going through it again would draw new
        // points from random.
        var solid = points.Where(point => Nearby.All(offset => IsSolid(point + offset))).ToList();
        Assert.NotEmpty(solid);
        Assert.DoesNotContain(solid, point => !walls.Exists(wall => Covers(wall.Mesh, point)));

        bool IsSolid(Vector2 point) => world.TestPoint(point.ToPhysics()) is not null;
    }

    [Fact]
    public void TheArenaHidesWithItsSunAndEachBattleMayGetAnotherFloor()
    {
        var scene = LoadArena();
        var sun = scene.Root.Find(ArenaScene.SunName)!.Require<Light>();
        Assert.Equal(["sand", "snow", "steel"], Enumerable.Range(0, 20).Select(_ => NextBattle()).Distinct().Order());

        GroundChanger.LastGroundIdx = 1;
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("snow", NextBattle()));
        Assert.True(Ground.Under(new Vector3(70, 0, 0), out _));

        // Switches the sun off and on and returns the floor that appears. Showing renderers must
        // sit under a parent named after that floor's material, so a leftover of another floor
        // fails.
        string NextBattle()
        {
            sun.Enabled = false;
            Frame();
            Assert.Empty(Renderer.All);
            sun.Enabled = true;
            Frame();
            var floor = scene.Root.GetInChildren<ChunkedRenderer>()!.Material.Name;
            Assert.All(Showing(scene), renderer => Assert.Equal(floor, renderer.Object.Parent!.Name));
            return floor;
        }
    }

    [Fact]
    public void TheMapLoaderRaisesEachShapeAgainWhenAskedTwice()
    {
        const string Map =
            """{"mapdata":[{"shape":[{"x":0,"y":0},{"x":0,"y":6},{"x":3,"y":0}]},{"type":1,"shape":[{"radius":2}]}]}""";
        var root = Place(new SceneObject());
        var loader = Attach(new MapLoader { root = root, map = Map, mat = Material.Lit });
        Frame();
        // The frame has already built the map from the loader's own field, so this second call
        // must leave two shapes and not four.
        loader.CreateMap(Map);

        Assert.Equal(["shape1", "shape2"], root.Children.Select(shape => shape.Name));
        var (least, most) = root.Children[0].Require<MeshRenderer>().Bounds;
        // The triangle reaches 3 by 6 in the map and 2 by 4 on the ground, a factor of 2/3, and is
        // 3 high. Adding the two distances lets one range check cover both corners.
        Assert.InRange(least.Length() + Vector3.Distance(most, new Vector3(2, 3, 4)), 0, 0.001);
    }

    [Fact]
    public void TheCubemapIsTakenAFaceAFrameFromWhereTheTargetLooks()
    {
        var target = Place(new SceneObject()).Transform;
        (target.Position, target.Rotation) = (new Vector3(0, 1, -4), Rotations.Yaw(45));
        var taker = Place(new SceneObject { new Camera { Enabled = false } }).Add(new RenderCubemapCamera { Target = target });
        Frame();
        var cube = ShaderGlobals.WorldCube!;
        // One bit for each face of the cube: 63 is six set bits. After MarkRendered, two frames
        // set two of them again.
        Assert.Equal(63, cube.StaleFaces);
        Assert.InRange(Vector3.Distance(new Vector3(4, 1, 0), taker.Transform.Position), 0, 0.001);

        cube.MarkRendered();
        Frames(2);
        Assert.Equal(2, int.PopCount(cube.StaleFaces));

        taker.Enabled = false;
        Assert.True(cube.IsDisposed);
    }

    [Fact]
    public void TheShadeTakesAnotherHueOfTheSameStrength()
    {
        Attach(new GlobalEnvironmentSetting { IndirectColor = new Color(0.8f, 0.4f, 0.4f) });
        Frame();
        // The colour given has hue 0, value 0.8 and saturation (0.8 - 0.4) / 0.8 = 0.5; only the
        // hue may move.
        var (hue, saturation, value) = ShaderGlobals.IndirectColor.ToHsv();
        Assert.NotEqual(0, hue);
        Assert.InRange(Vector2.Distance(new Vector2(0.5f, 0.8f), new Vector2(saturation, value)), 0, 0.001);
    }

    private static Scene LoadArena() => Scenes.Load(ArenaScene.Register());

    private static IEnumerable<MeshRenderer> Showing(Scene scene)
    {
        List<MeshRenderer> renderers = [];
        scene.Root.CollectInChildren(renderers);
        return renderers.Where(renderer => renderer.IsRunning);
    }

    /// <summary>
    /// Clamping leaves a point unchanged only inside the bounds, which spares the triangle tests
    /// for walls that lie elsewhere.
    /// </summary>
    private static bool Covers(Mesh mesh, Vector2 point) =>
        Vector2.Clamp(point, mesh.Bounds.Min.InRoom(), mesh.Bounds.Max.InRoom()) == point
        && mesh.Indices.Chunk(3)
            .Any(triangle => Outline.Contains([.. triangle.Select(i => mesh.Vertices[i].Position.InRoom())], point));
}
