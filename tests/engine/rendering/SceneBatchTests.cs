/*
 * Gathers small scenes into a SceneBatch and inspects the vertex and index lists it would draw.
 * The constructor sets up a camera looking straight down from a height of 20 and a sun in the
 * west, and xUnit runs it anew for each test case, so no renderer list carries over through the
 * batch. Put places a renderer, Gather fills the batch, and Corners turns indices back into
 * positions.
 */
namespace Tarnvox.Engine.Tests;

public class SceneBatchTests : EngineTest
{
    private static readonly Mesh Cube = BuildCube();

    private readonly SceneBatch _batch = new();
    private readonly Camera _camera = Attach(new Camera());

    public SceneBatchTests()
    {
        _camera.Transform.Position = new Vector3(0, 20, 0);
        _camera.Transform.Rotation = Rotations.Euler(90, 0, 0);

        // From the west, half way up the sky: a shadow falls as far east as its caster is high.
        Attach(new Light()).Transform.Rotation = Rotations.Euler(45, 90, 0);
    }

    /// <summary>
    /// A cube at (-16, 8) is out of view, but its shadow falls 8 further east, at about -8, where
    /// the camera sees it. It is therefore kept only while it casts one. At 30 both cube and shadow
    /// are out of view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, Layers.Default, true)]
    [InlineData(0, 0, true, Layers.UI, false)]
    [InlineData(30, 0, true, Layers.Default, false)]
    [InlineData(-16, 8, true, Layers.Default, true)]
    [InlineData(-16, 8, false, Layers.Default, false)]
    public void KeepsWhatShowsOrWhoseShadowDoes(float x, float y, bool castsShadow, int layer, bool isKept)
    {
        Put(new MeshRenderer(Cube) { CastsShadow = castsShadow }, x, y).Object.Layer = layer;
        _batch.Gather(_camera);
        // The sum is used so that the test holds whichever of the two lists receives the cube.
        Assert.Equal(isKept, _batch.Casters.VertexCount + _batch.Solids.VertexCount > 0);
    }

    [Fact]
    public void DrawsOnlyFacesThatTheEyeOrTheSunSees()
    {
        // The cube looks the same after a quarter turn, but its faces have changed direction, so
        // culling has to use the turned normals.
        Put(new MeshRenderer(Cube), 0, 0).Transform.Rotation = Rotations.Yaw(90);
        _batch.Gather(_camera);

        // From above only the top shows: two triangles, six indices, with every corner at height
        // 1.
        Assert.Equal(6, _batch.Casters.Indices.Count);
        Assert.All(Corners(_batch.Casters.Indices), corner => Assert.Equal(1, corner.Y, precision: 3));
        var shadow = Corners(_batch.Shadows).Select(corner => Vector3.Transform(corner, _batch.Sun.Flatten).X).ToArray();
        Assert.Equal(-0.5f, shadow.Min(), precision: 3);
        // The bottom edge in the west stays at -0.5, while the top edge in the east, at 0.5, is
        // thrown 1 further by its height of 1.
        Assert.Equal(1.5f, shadow.Max(), precision: 3);
    }

    [Fact]
    public void BlendsBySortingOrderThenFromFarToNear()
    {
        Put(new Glow { SortingOrder = 1, Size = 0.01f }, 0, 1);
        Put(new Glow { Size = 0.01f }, 0, 3);
        Put(new Glow { Size = 0.01f }, 0, 2);
        _batch.Gather(_camera);
        // Seen from a height of 20, the glow at 2 is farther than the one at 3, and the higher
        // sorting order comes last. Each glow has four vertices, so every fourth starts a new one,
        // and the tiny size lets rounding recover its centre.
        Assert.Equal([2, 3, 1], Enumerable.Range(0, 3).Select(i => MathF.Round(_batch.Blended.Vertices[4 * i].Position.Y)));
    }

    [Fact]
    public void ACrowdIsTwoDrawCallsAndNoGarbage()
    {
        for (var i = 0; i < 200; i++)
        {
            Put(new MeshRenderer(Cube), i / 50f, 0).Object.Add(new Glow());
        }

        // The first pass lets the buffers grow to their size, so that the second can be held to
        // allocating nothing.
        _batch.Gather(_camera);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _batch.Gather(_camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((1, 1), (_batch.Casters.Runs.Length, _batch.Blended.Runs.Length));
    }

    private static Mesh BuildCube()
    {
        var builder = new MeshBuilder();
        // The cube stands on the ground, from 0 to 1 in height, so its shadow starts at its foot.
        builder.Prism([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)], bottom: 0, top: 1);
        return builder.Build();
    }

    private static Renderer Put(Renderer renderer, float x, float y)
    {
        Attach(renderer).Transform.Position = new Vector3(x, y, 0);
        return renderer;
    }

    /// <summary>
    /// Only the first Count entries of Items are in use. Casters and shadows both index the
    /// casters' vertices.
    /// </summary>
    private IEnumerable<Vector3> Corners(IndexList indices) =>
        indices.Items.Take(indices.Count).Select(index => _batch.Casters.Vertices[index].Position);
}
