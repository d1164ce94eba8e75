/*
 * Runs the developer scenes for shells, tap-to-move and mirrored physics, and checks target
 * markers and explosions by themselves. Load registers a builder as a scene, loads it and runs two
 * frames; it must come before the static lists of tanks and bodies are read. PixelOf then turns a
 * point of the world into the pixel to click, through the scene's only camera.
 */
using Tarnvox.Arena;
using Tarnvox.Battle;

namespace Tarnvox.DevTools.Tests;

public sealed class TestSceneTests : EngineTest
{
    private static Camera Camera => View.All.OfType<Camera>().Single();

    [Fact]
    public void TheBenchFillsNineteenRowsThenStartsAgainAndItsShellsLoop()
    {
        var bench = Attach(new BulletTestScene { particle = [.. Enumerable.Repeat(new Template("Shell", () => []), 20)] });
        var shells = bench.Object.Children;
        Frames(24);
        Assert.Equal(19, shells.Count);
        // Rows are one unit apart: 18 steps down from 9.9 is -8.1, and the twentieth shell is back
        // at 9.9.
        Assert.Equal(-8.1, shells[18].Transform.Position.Y, 0.01);

        Frames(36);
        Assert.Equal(9.9, shells[19].Transform.Position.Y, 0.01);
        Assert.Equal(-17.1 + 40, shells[0].Transform.Position.X, 1.5);

        // The first shell covered 40 units in 60 frames. At that pace it would be 130 from its
        // start after 195 frames, but looping has brought it back to 10.
        Frames(135);
        Assert.Equal(-17.1 + 10, shells[0].Transform.Position.X, 1.5);
    }

    [Fact]
    public void OnlyTheTankPressedLastDrivesToTheReleaseAndGoesRoundTheWalls()
    {
        Load(TapToMoveScene.Build);
        var (first, second) = (TankControl.listTankControls[0], TankControl.listTankControls[1]);
        // Selecting the first tank gives the later press on the second a selection to take over.
        this.Click(PixelOf(first.Transform.Position));
        Run(1);
        var parked = first.Transform.Position;

        var mesh = new NavigationMesh(ArenaScene.Map);
        var start = second.Transform.Position.InRoom();
        // Tries 36 points on a circle of radius 27, ten degrees apart. The pattern needs at least
        // three path points, so a wall bars the straight way, and the path must end exactly on the
        // point, so the goal can be reached.
        var goal = Enumerable.Range(0, 36).Select(i => Outline.Direction(i * MathF.Tau / 36) * 27)
            .First(point => mesh.FindPath(start, point) is [_, _, .., var end] && end == point);
        var corner = mesh.FindPath(start, goal)[1].OnFloor();
        UiDriver.MovePointer(PixelOf(second.Transform.Position));
        Input.Post(new InputEvent(InputEventKind.Press, Key.MouseLeft));
        Frame();
        UiDriver.MovePointer(PixelOf(goal.OnFloor()));
        Frame();
        var control = Camera.Object.Require<VLCameraControl>();
        Assert.True(control.arrowPoint.Active);
        // The arrow is stretched so that one unit along its own z axis ends at the goal.
        Assert.Equal(0, Vector2.Distance(goal, control.arrowPoint.Transform.TransformPoint(Vector3.UnitZ).InRoom()), 0.05);

        Input.Post(new InputEvent(InputEventKind.Release, Key.MouseLeft));
        // Coming close to the path's first turn before the target shows that the tank went round
        // the wall.
        RunUntil(() => Vector3.Distance(second.Transform.Position, corner) < 0.15f);
        RunUntil(() => Vector3.Distance(second.Transform.Position, control.targetPoint.Transform.Position) < 0.02f);
        Assert.Equal(0, Vector2.Distance(goal, second.Transform.Position.InRoom()), 0.05);
        Assert.False(control.arrowPoint.Active);
        Assert.Equal((false, true), (first.sprSelected.Enabled, second.sprSelected.Enabled));
        // Exact equality: the tank that lost the selection must not move at all.
        Assert.Equal(parked, first.Transform.Position);
    }

    [Theory]
    [InlineData("single", 1)]
    [InlineData("line2", 2)]
    [InlineData("quad", 4)]
    [InlineData("ring", 0)]
    public void AProjectileStrikesTheFirstOfItsMarkersSpots(string type, int count)
    {
        // Five spots are more than any row uses, and the 9 in z must not show up in the targets.
        Transform[] spots =
            [.. Enumerable.Range(0, 5).Select(i => new SceneObject { Transform = { Position = new(i, 2, 9) } }.Transform)];
        var marker = new TargetController { targetList = spots, projectile = new Projectile(type, delay: 1) };
        Assert.Equal(Enumerable.Range(0, count).Select(i => new Vector2(i, 2)), marker.GetCurrentTarget());
    }

    // A force of 100 for one step of 0.02 s on a mass of 1 gives a speed of 2, of which damping takes 2%.
    [Theory]
    [InlineData(-3, -4, null, 0.6, 0.8)]
    [InlineData(0, 0, null, 0, 0)]
    [InlineData(10, 0, null, 0, 0)]
    [InlineData(5, 0, 2.5f, -1, 1.5)]
    public void AnExplosionPushesAwayAndFadesToItsRadius(float x, float y, float? uplift, double speedX, double speedY)
    {
        // The first blast is 5 away with a radius of 10, so half of the speed of 2 is left, split
        // 0.6 to 0.8 by direction. At the centre there is no direction, and at the radius no
        // force. An uplift of 2.5 gives 2 x (1 - 2.5 / 10) = 1.5 upwards.
        var body = WorldEngineManager.Instance.AddNewTank(Vector2.Zero, radius: 2).rigidbody;
        if (uplift is null)
        {
            body.AddExplosionForce(100, new Vector3(x, y, 0), radius: 10);
        }
        else
        {
            body.AddExplosionForce(100, new Vector3(x, y, 0), radius: 10, uplift.Value);
        }

        Frames(2);
        Assert.Equal(speedX, body.Velocity.X, 0.04);
        Assert.Equal(speedY, body.Velocity.Y, 0.04);
    }

    [Fact]
    public void BlastsScatterTheMirroredTanksButThePenHoldsThem()
    {
        Load(PhysicsMirrorScene.Build);
        var corner = WorldEngineManager.bodyList[0].tank.Transform;
        var before = corner.Position;
        // The blast lies just right of the tank, so it must push the tank to the left.
        this.Click(PixelOf(before + new Vector3(1, 0.5f, 0)));
        Run(0.2);
        Assert.True(corner.Position.X < before.X - 2);

        this.Click("Tanks on / off");
        var held = corner.Position;
        // While the tanks are off, a second passes without carrying them on; the tolerance leaves
        // room for the frames around the clicks.
        Run(1);
        this.Click("Tanks on / off");
        Assert.Equal(0, Vector3.Distance(held, corner.Position), 0.5);

        Run(3);
        // Three more seconds let the scattered tanks reach the walls, which must keep them within
        // 18 of the middle.
        Assert.All(WorldEngineManager.bodyList, body => Assert.InRange(body.tank.Transform.Position.X, -18, 18));
    }

    /// <summary>
    /// The viewport runs from 0 to 1 on both axes, hence the product with the display's size.
    /// </summary>
    private static Vector2 PixelOf(Vector3 point) => Camera.WorldToViewport(point).AsVector2() * Display.Size;

    private void Load(Func<IEnumerable<SceneObject>> build)
    {
        Scenes.Register("test", build);
        Scenes.Load("test");
        Frames(2);
    }
}
