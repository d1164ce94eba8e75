/*
 * Runs particle systems and trails in the game loop and judges them by what they emit, how long
 * they live and the bounds they cover. Drive carries an object along X with one frame per stride,
 * which lets emission by distance, following and trails be predicted from simple products. The
 * shipped effects are also gathered by a SceneBatch, to prove that they put something on the
 * display.
 */
namespace Tarnvox.Engine.Tests;

public class ParticleTests : EngineTest
{
    [Fact]
    public void EveryShippedEffectShowsAndComesToAnEnd()
    {
        var camera = Place(new SceneObject { Transform = { LocalPosition = new Vector3(0, 1, -30) } }).Add(new Camera());
        var batch = new SceneBatch();
        Assert.NotEmpty(Effects.Names);
        foreach (var name in Effects.Names)
        {
            var effect = Effects.Create(name);
            Place(effect.Object);
            // The effect is moved while it plays, so that one that emits by distance has something
            // to show.
            Drive(effect, frames: 10, stride: 0.3f);
            batch.Gather(camera);
            Assert.True(batch.Blended.Indices.Count + batch.Solids.Indices.Count > 0, $"{name} shows nothing.");

            effect.Stop();
            // Stopping lets living particles run out, and waiting for that keeps one effect from
            // being counted for the next.
            RunUntil(() => !effect.IsPlaying, limitSeconds: 10);
        }
    }

    [Fact]
    public void PlayingTakesInTheChildren()
    {
        var child = new ParticleSystem(new ParticleRecipe { Delay = 0.5f, Burst = 3, Life = 1 }) { PlaysOnEnable = false };
        var parent = new ParticleSystem(new ParticleRecipe { Burst = 2, Life = 0.1f }) { PlaysOnEnable = false };
        Place(new SceneObject { parent, new SceneObject { child } });
        Frame();
        Assert.False(parent.IsPlaying);

        parent.Play();
        Run(0.3);
        // At 0.3 seconds the parent's particles, which live 0.1, are gone and the child's delay of
        // 0.5 is not over. The parent still counts as playing because of the child.
        Assert.Equal((0, 0, true), (parent.Count, child.Count, parent.IsPlaying));
        Run(0.3);
        Assert.Equal((3, true), (child.Count, parent.IsPlaying));

        // The child's burst at 0.5 lives for 1 second, so at 1.6 nothing is left.
        Run(1);
        Assert.False(parent.IsPlaying);
    }

    /// <summary>
    /// The first two cases both travel 10 units, and 10 * 2.01 = 20.1 gives 20 particles with a
    /// margin against rounding. A single stride of 50 is taken for a jump and emits none.
    /// </summary>
    [Theory]
    [InlineData(100, 0.1f, 20)]
    [InlineData(5, 2, 20)]
    [InlineData(1, 50, 0)]
    public void EmitsByDistanceAtAnyFrameRateButNotAlongAJump(int frames, float stride, int expected)
    {
        var system = Attach(new ParticleSystem(new ParticleRecipe { Endless = true, PerUnit = 2.01f, Life = 60 }));
        Frame();
        Drive(system, frames, stride);
        Assert.Equal(expected, system.Count);
    }

    /// <summary>
    /// The offset of 1 is scaled to 3. When the object then moves by 1, a particle in world space
    /// stays at 3 and a local one goes along to 4.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void ScalesWithItsObjectAndFollowsItOnlyWhenLocal(bool local, float expectedX)
    {
        var system = Attach(new ParticleSystem(new ParticleRecipe { Burst = 1, Offset = Vector3.UnitX, Local = local }));
        system.Transform.LocalScale = new Vector3(3);
        Frame();
        Drive(system, frames: 1, stride: 1);
        Assert.Equal(expectedX, system.Bounds.Center.X, precision: 3);
    }

    [Fact]
    public void ATrailCoversItsLifetimeAndIsForgottenInThePool()
    {
        // Without width, the bounds measure just the length of the path.
        var trail = Attach(new Trail { Lifetime = 0.5f, Width = 0 });
        Drive(trail, frames: 120, stride: 0.1f);
        // Of the 12 units travelled, about 3 may remain, the part covered in the last half second.
        // Extents are half sizes, hence the doubling.
        Assert.InRange(trail.Bounds.Extents.X * 2, 2.9f, 3.3f);

        trail.Object.Active = false;
        trail.Object.Active = true;
        Drive(trail, frames: 1, stride: 1);
        // Had the old points survived, the new stride would be joined to them and the bounds would
        // have a length.
        Assert.Equal(0, trail.Bounds.Extents.X);
    }

    private void Drive(Component mover, int frames, float stride)
    {
        for (var i = 0; i < frames; i++)
        {
            // The move comes before the frame, so the frame already sees the new position.
            mover.Transform.Position += Vector3.UnitX * stride;
            Frame();
        }
    }
}
