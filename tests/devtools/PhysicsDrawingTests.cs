using nkast.Aether.Physics2D.Dynamics;
using Tarnvox.Arena;

namespace Tarnvox.DevTools.Tests;

public sealed class PhysicsDrawingTests : EngineTest
{
    private const float Tolerance = 1e-4f;

    /// <summary>Away from the centre and off both axes, so that a flipped or unplaced outline shows.</summary>
    private static readonly Vector2 Place = new(30, -12);

    /// <summary>
    /// The outline of a shape lies within its bounding box, which is drawn too. A long box or a circle off its body's
    /// centre leaves that box if it is drawn unturned or in the wrong place.
    /// </summary>
    [Theory]
    [InlineData("box", 0.6f)]
    [InlineData("circle", 0.6f)]
    [InlineData("circle", -2.2f)]
    public void AnOutlineLiesOnTheFloorUnderItsBody(string shape, float angle)
    {
        var world = new World();
        var body = world.CreateBody(Place.ToPhysics(), angle);
        var fixture = shape == "box"
            ? body.CreateRectangle(8, 1, density: 1, offset: default)
            : body.CreateCircle(1.5f, density: 1, offset: new Vector2(5, 2).ToPhysics());
        var lines = Attach(new LineRenderer { Width = 0 });

        new WorldOutlines(lines).Trace(world);

        fixture.GetAABB(out var box, childIndex: 0);
        var drawn = lines.Bounds;
        Assert.True(Vector3.Distance(box.LowerBound.ToNumerics().OnFloor(), drawn.Min) < Tolerance, $"{drawn.Min}");
        Assert.True(Vector3.Distance(box.UpperBound.ToNumerics().OnFloor(), drawn.Max) < Tolerance, $"{drawn.Max}");
    }
}
