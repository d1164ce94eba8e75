/*
 * Bakes model recipes into meshes and compares the results with figures worked out by hand. Solids
 * are measured by their signed volume, faulty recipes must throw an InvalidDataException that
 * names the fault, and a nested recipe must become a tree of scene objects with the right places
 * and colours. The two data tables feed the theories, so a new shape or fault needs only a new
 * row.
 */
namespace Tarnvox.Engine.Tests;

public class ModellingTests
{
    /// <summary>
    /// An L of area 3, a square of 2 by 2 without one corner; being concave, it cannot be filled by
    /// a simple fan from any corner.
    /// </summary>
    private static readonly float[][] Ell = [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]];

    /// <summary>
    /// Volumes follow from the sizes: a mirrored box counts twice, 2 * 6 = 12; a box tapered to 0
    /// is a pyramid of 2 * 3 * 2 / 3 = 4, and three make 12; the L of area 3 extruded by 2 gives 6;
    /// a lathe with 4 sides has a square base of area 2; a ball of diameter 1 holds pi / 6.
    /// </summary>
    public static TheoryData<ModelPart, float> Solids => new()
    {
        { new() { Shape = PartShape.Box, Size = new(1, 2, 3) }, 6 },
        { new() { Shape = PartShape.Box, Size = new(1, 2, 3), Axis = PartAxis.Z, At = new(4, 0, 0), Mirror = true }, 12 },
        { new() { Shape = PartShape.Box, Size = new(2, 3, 2), Taper = [0], Count = 3, Step = new(5, 0, 0) }, 12 },
        { new() { Shape = PartShape.Box, Size = new(2, 2, 2), Bevel = 0.1f }, 7.87f },
        { new() { Shape = PartShape.Extrude, Points = Ell, Axis = PartAxis.X, Size = new(2, 0, 0) }, 6 },
        { new() { Shape = PartShape.Lathe, Points = [[0, 0], [1, 0], [1, 1], [0, 1]], Sides = 4 }, 2 },
        { new() { Shape = PartShape.Ball, Sides = 48 }, MathF.PI / 6 },
    };

    /// <summary>
    /// Each recipe is paired with a fragment of the message it must cause, so the wording around
    /// the fragment may change.
    /// </summary>
    public static TheoryData<ModelPart, string> Faults => new()
    {
        { new() { Use = "nowhere" }, "no \"nowhere\"" },
        { new() { Shape = PartShape.Box, Color = "mauve" }, "no colour \"mauve\"" },
        { new() { Shape = PartShape.Extrude, Points = [[0, 0], [1, 1], [2]] }, "two numbers" },
        { new() { Parts = [new() { Name = "Gun", Mirror = true }] }, "named part" },
    };

    // The signed volume is right only if the solid is closed and every face looks outward.
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutward(ModelPart part, float volume)
    {
        // Turning leaves the volume as it is, but takes the faces off the axes.
        var mesh = Model.Bake(part with { Turn = new Vector3(10, 20, 30) }).Merge();
        var measured = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the stored normal. A triangle without area has a zero
            // cross product and fails too.
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            // The volume of the tetrahedron between the triangle and the origin, negative where
            // the face looks towards the origin, so the parts outside the solid cancel out.
            measured += Vector3.Dot(a.Position, facing) / 6;
        }

        Assert.Equal(volume, measured, 0.02f);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AWrongRecipeSaysWhatIsWrong(ModelPart part, string fault) =>
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => Model.Bake(part)).Message);

    [Fact]
    public void NamedPartsBecomeChildrenInTheOutermostColours()
    {
        var head = new ModelPart
        {
            Name = "Head",
            Shape = PartShape.Ball,
            At = Vector3.UnitY,
            Color = "skin",
            Colors = { ["skin"] = Color.White },
            Parts = [new() { Name = "Nose", At = Vector3.UnitZ }],
        };
        var model = Model.Bake(new() { Size = new(1, 2, 3), Colors = { ["skin"] = Color.Black }, Parts = [head] }).Instantiate();

        // The outer size scales the offsets inside it: (0, 1, 0) becomes (0, 2, 0), and the nose's
        // (0, 0, 1) adds (0, 0, 3).
        Assert.Equal(new Vector3(0, 2, 3), model.Find("Head/Nose")!.Transform.Position);
        // Both levels define "skin", and the outer black must win over the head's own white.
        Assert.All(model.GetInChildren<MeshRenderer>()!.Mesh.Vertices, vertex => Assert.Equal(Color.Black, vertex.Color));
    }
}
