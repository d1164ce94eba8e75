/*
 * Exercises two kinds of tank model in a running engine: those made from the design table's
 * templates and the modular one built by TankUpgradeSet. Tests of motion place or spawn a model,
 * advance time with Frame, Frames or Run, and read its transforms or mesh both midway and once it
 * has settled, so the order of those steps matters.
 */
namespace Tarnvox.Battle.Tests;

public class TankModelTests : EngineTest
{
    private static TankData[] Table => [.. DesignData.Asset.data.tankData];

    [Fact]
    public void EveryTankFillsItsHitBoxAndFiresFromWhereItsShellsStart()
    {
        Assert.All(Table, row =>
        {
            var model = Place(TankModels.TemplateOf(row).Instantiate()).Require<TankUpgradeSet2>();
            // Extents reach from the centre to each side, hence the doubling. The row's height is
            // compared with the depth along Z, not with Y.
            var size = model.bodyBound.Extents * 2;
            var muzzle = model.currentFirePoint[0].trans!.Position;

            // Wings, tusks and tails may stick out.
            Assert.InRange(size.X / row.sizeWidth, 0.9, 1.4);
            Assert.InRange(size.Z / row.sizeHeight, 0.9, 1.25);
            Assert.InRange(Vector3.Distance(muzzle, new Vector3(row.firepointX, row.firepointY, row.firepointZ)), 0, 0.3);
            Assert.NotNull(model.turretTransform);
        });
    }

    [Fact]
    public async Task EveryTankCanBePaintedOnAClearGroundWithSoftEdges()
    {
        await TankPictures.PaintAhead();
        Assert.Equal(Table.Select(row => row.prefabName), Table.Select(row => TankPictures.Of(row.prefabName).Name));

        var picture = new Portrait(40, 30).Paint(TankModels.ModelOf("badger").Merge(), Rotations.Yaw(90));
        // Row 20, column 15 of a picture 40 pixels wide, which is index 815. The top byte of a
        // pixel is its opacity, so the tank must be solid here while the corner pixel is zero
        // altogether.
        var middle = picture.Pixels[20 * 40 + 15];
        Assert.Equal((0u, 0xFFu), (picture.Pixels[0], middle >> 24));
        Assert.Contains(picture.Pixels, pixel => pixel >> 24 is > 0 and < 0xFF);
    }

    /// <summary>
    /// A sizeMax of 200 doubles the tank at level 49 and does nothing at level 0. With 60, or even
    /// int.MinValue, the result stays at 1.
    /// </summary>
    [Theory]
    [InlineData(49, 200, 2)]
    [InlineData(0, 200, 1)]
    [InlineData(49, 60, 1)]
    [InlineData(49, int.MinValue, 1)]
    public void InBattleATankGrowsToTheRoomsSizeAndNeverShrinks(int level, int sizeMax, float scale) =>
        Assert.Equal(scale, TankUpgradeSet2.ScaleAt(level, sizeMax), 0.001f);

    [Theory]
    [InlineData(TankData.NormalKind, 5)]
    [InlineData(TankData.BossKind, 1)]
    public void APreviewGrowsUnlessItIsABossAndComesBackFromItsPoolSmall(string kind, float scale)
    {
        var pool = Pool.Of(TankModels.TemplateOf(new TankData { id = "test", prefabName = "badger", t_type = kind }));
        var model = pool.Spawn().Require<TankUpgradeSet2>();
        model.isPreview = true;
        model.changeSet(49);
        Assert.Equal(new Vector3(scale), model.Transform.LocalScale);

        // The grown model goes back first, so that a scale left over from its use would show in
        // the next spawn.
        pool.Despawn(model.Object);
        Assert.Equal(Vector3.One, pool.Spawn().Transform.LocalScale);
    }

    [Fact]
    public void AModelEasesIntoASlopeWithoutTurningAndStaysPutOffTheGround()
    {
        var slope = Place(new SceneObject { new Ground(new Vector2(10)) });
        slope.Layer = Layers.Ground;
        slope.Transform.Rotation = Rotations.Euler(15, 0, 0);
        var pool = Pool.Of(TankModels.TemplateOf(Table[0]));
        var onSlope = pool.Spawn(new Vector3(0, 0.5f, 0), Rotations.Yaw(60)).Transform;
        var beyond = pool.Spawn(new Vector3(20, 0.5f, 0), Quaternion.Identity).Transform;

        Frame();
        // An upright tank on a 15 degree slope has a dot product of cos 15° ≈ 0.966. After one
        // frame it may be only slightly above that; 1 would mean it had snapped into place.
        Assert.InRange(Vector3.Dot(onSlope.Up, slope.Transform.Up), 0.96, 0.98);
        Run(2);
        Assert.Equal(1, Vector3.Dot(onSlope.Up, slope.Transform.Up), 0.001f);
        Assert.Equal(60, onSlope.Rotation.ToEuler().Y, 0.1f);
        Assert.Equal(0.02f, onSlope.Position.Y, 0.001f);
        Assert.Equal((0.5f, Vector3.UnitY), (beyond.Position.Y, beyond.Up));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheModularTankSwitchesItsPartsAndRisesOnlyWhileInView(bool inView)
    {
        var view = Place(new SceneObject { Active = inView });
        var tank = Place(TankUpgradeSet.BuildModel(view)).Require<TankUpgradeSet>();
        var turret = tank.Object.Find("Turret")!.Transform;
        Run(3);
        var rest = turret.LocalPosition;

        tank.changeSet(2);
        var shown = tank.changeModelRenderer.Where(part => part.Enabled).Select(part => part.Object.Name);
        Assert.Equal(["up_B_01", "up_B_02", "up_B_06", "up_T_03"], shown);
        Assert.Equal(2, tank.currentFirePoint.Length);
        // Read before any time has passed: in view the turret starts low and flattened, out of
        // view it is at rest already.
        Assert.Equal(inView, turret.LocalPosition.Y < rest.Y && turret.LocalScale.Y < 1);

        Run(3);
        Assert.Equal((rest, Vector3.One), (turret.LocalPosition, turret.LocalScale));
        for (var press = 0; press < 11; press++)
        {
            Tap(Key.B);
        }

        Assert.Equal(0, tank.prevIdx);
    }

    [Fact]
    public void TheColourSweepLeavesThePaintAsItWas()
    {
        var tank = TankUpgradeSet.BuildModel(new SceneObject());
        var mesh = tank.Find("Body")!.Require<MeshRenderer>().Mesh;
        // A copy, since the sweep changes the mesh's vertices and the comparison needs them as
        // they were before the model was placed.
        var paint = mesh.Vertices.ToArray();
        Place(tank);

        Frames(4);
        Assert.NotEqual(paint, mesh.Vertices);
        Run(1.5);
        Assert.Equal(paint, mesh.Vertices);
        Assert.Equal(SweepStatus.None, tank.Require<TankUpgradeSet>().Effect.effectStatus);
    }
}
