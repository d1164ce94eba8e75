/*
 * Checks how shells, explosions and items look and move on the client, without entering a battle.
 * The tests take objects from pools and drive them directly, or pass a crafted notice to the
 * client's bullets. Pools hand used objects out again, so some tests use one object repeatedly to
 * show that nothing of the earlier use remains.
 */
namespace Tarnvox.Battle.Tests;

public sealed class FieldTests : BattleTest
{
    /// <summary>
    /// The offsets are centred on 0: five shells 0.6 apart reach from -1.2 to 1.2, and two shells
    /// 0.4 apart sit at -0.2 and 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 0f })]
    [InlineData(9, 1, new[] { 0f })]
    [InlineData(2, 1, new[] { -0.2f, 0.2f })]
    [InlineData(5, 50, new[] { -1.2f, -0.6f, 0, 0.6f, 1.2f })]
    public void ShellsFlyAbreastWhateverTheirObjectShowedBefore(int type, int level, float[] offsets)
    {
        var pool = Pool.Of(ShellTemplates.All[0]);
        // Leaves another type's look and a landed state on the object before returning it.
        // Assert.Same below proves that the second spawn got this very object.
        var used = pool.Spawn();
        used.Require<TankBulletTail>().Setup(4, 30);
        used.Require<NetTransform>().Land();
        pool.Despawn(used);

        var shot = pool.Spawn().Require<TankBulletTail>();
        shot.Setup(type, level);

        Assert.Same(used, shot.Object);
        var shown = shot.bulletGO.Where(shell => shell.Head.ActiveInHierarchy);
        Assert.Equal(offsets, shown.Select(shell => MathF.Round(shell.Root.Transform.LocalPosition.X, 3)));
    }

    [Fact]
    public void AShellFliesAlongItsHeadingAndShowsNothingOnceSpent()
    {
        var notice = new BulletMessage { Kind = BulletEvent.Created, Uid = 3, OwnerType = 1, Level = 1, Heading = MathF.PI / 2 };
        Client.Bullets.Apply(notice, myTank: null);
        var shell = Client.Bullets.BulletArray[3];
        for (var frame = 0; frame < 30; frame++)
        {
            Frame();
            Client.Bullets.Update(Client);
        }

        Assert.True(Vector3.Distance(new Vector3(0, 0, 6.7f), shell.Transform.Position) < 0.01f);
        Client.Bullets.Apply(notice with { Kind = BulletEvent.Destroyed }, myTank: null);
        Client.Bullets.Update(Client);
        // A spent shell's object stays active and only its parts are hidden, so the parts are what
        // must be checked.
        Assert.True(shell.Object.Active);
        Assert.DoesNotContain(shell.Object.Require<TankBulletTail>().bulletGO, part => part.Head.ActiveInHierarchy);
    }

    [Fact]
    public void AnExplosionTakesTheScaleOfThisUseAndPutsItselfAway()
    {
        // The smaller scale comes second, so a scale left over from the first use, or multiplied
        // onto it, would show.
        foreach (var scale in new[] { 2, 1.25f })
        {
            TankExplosion.Spawn(BattlePools.Explosion, Vector3.Zero, scale);
            Assert.Equal(scale, Scenes.Active.Root.Find(FieldTemplates.ShellBurst.Name)!.Transform.LocalScale.X);
            Run(2);
            Assert.All(Pool.All, pool => Assert.Equal(0, pool.InUseCount));
        }
    }

    [Fact]
    public void AnItemShowsOnlyTheLookOfItsKindAndAnOrbGrowsWithItsValue()
    {
        var item = BattlePools.Get(BattlePools.Item).Spawn().Require<TankItem>();
        (ItemType Type, int Value, float Scale)[] cases =
        [
            (ItemType.EXP, 5, 1), (ItemType.REPAIR, 110, 1), (ItemType.EXP_TANK, 110, 2.5f), (ItemType.RANDOM, 0, 1),
            (ItemType.EXP, 900, 4),
        ];
        // One item goes through all the kinds in turn, so each look must also switch off the one
        // before. The value 110 scales the tank orb to 2.5 but leaves the repair item at 1.
        foreach (var (type, value, scale) in cases)
        {
            item.DataSet(new ItemRecord(1, 2, type, new Vector2(3, 4), value));
            Assert.Equal(scale, Assert.Single(item.Object.Children, look => look.Active).Transform.LocalScale.X);
        }

        Assert.Equal(new Vector3(3, 0.01f, 4), item.Transform.Position);
    }

    [Fact]
    public void AGlidingShellKeepsItsDepthAndLingersBeforeItGoes()
    {
        var shell = Pool.Of(ShellTemplates.All[0]).Spawn(new Vector3(0, 0, 7), Quaternion.Identity);
        shell.Require<TankBulletTail>().StartAction(new Vector2(3, 4), delay: 1);
        // The target sets x and y only; z keeps the 7 from the spawn.
        RunUntil(() => shell.Transform.Position == new Vector3(3, 4, 7));
        Assert.True(shell.Active);
        RunUntil(() => !shell.Active, 1.5);
    }

    [Fact]
    public void TheOldBulletEndsAtItsRangeOrOnATaggedTarget()
    {
        // At speed 10 a range of 5 lasts 0.5 seconds. After 0.4 seconds only the bullet that
        // touched the untagged object is left, and after 0.6 seconds it has passed its range as
        // well.
        var pool = Pool.Of(new Template("Old", () => new SceneObject { new TankBullet { speed = 10, range = 5 } }));
        pool.Spawn(Vector3.Zero, Rotations.Yaw(90)).Require<TankBullet>().Touch(new SceneObject());
        pool.Spawn(Vector3.Zero, Rotations.Yaw(90)).Require<TankBullet>().Touch(new SceneObject { Tag = TankBullet.TargetTag });
        Run(0.4);
        Assert.Equal(1, pool.InUseCount);
        Run(0.2);
        Assert.Equal(0, pool.InUseCount);
    }
}
