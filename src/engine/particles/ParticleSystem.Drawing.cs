/*
 * Submits each live particle to the batch as a billboard, a flat quad or a lit mesh. Draw works on
 * a copy in world space, reads the size and colour for its age from the recipe, then lets the look
 * choose the shape. The particle list is only read here, so drawing leaves the simulation as it
 * was.
 */
namespace Tarnvox.Engine;

public sealed partial class ParticleSystem
{
    private const float DecalHeight = Sunlight.ShadowHeight + 0.01f;

    private static readonly Mesh Puff = Lump(sides: 6, roughness: 0.15f, Vector3.One);
    private static readonly Mesh Shard = Lump(sides: 4, roughness: 0.3f, new Vector3(1, 0.5f, 1.4f));

    internal override void Draw(SceneBatch batch)
    {
        foreach (var stored in _particles)
        {
            // Local particles are stored in the emitter's space and converted at each draw. The
            // others were converted at birth, so a second conversion would apply the emitter's
            // transform twice.
            var particle = _recipe.Local ? ToWorld(stored) : stored;
            var size = particle.Size * _recipe.GrowthAt(particle.Age);
            var color = _recipe.ColorAt(particle.Age) * Tint;
            switch (_recipe.Look)
            {
                case ParticleLook.Sprite:
                    batch.AddBillboard(particle.Position, size, particle.Angle, _recipe.Shape, color, Material);
                    break;
                case ParticleLook.Streak:
                    DrawStreak(batch, particle, size, color);
                    break;
                case ParticleLook.Decal:
                    DrawDecal(batch, particle, size, color);
                    break;
                default:
                    DrawLump(batch, particle, size, color);
                    break;
            }
        }
    }

    private static Mesh Lump(int sides, float roughness, Vector3 proportions)
    {
        var builder = new MeshBuilder { Pose = Matrix4x4.CreateScale(proportions) };
        builder.Ball(sides, roughness);
        return builder.Build();
    }

    private void DrawStreak(SceneBatch batch, in Particle particle, float size, Color color)
    {
        // Below a speed of 0.001 there is no dependable heading, and normalizing zero would give
        // NaN, so the streak stands upright.
        var along = particle.Velocity.LengthSquared() > 1e-6f ? Vector3.Normalize(particle.Velocity) : Vector3.UnitY;
        var side = batch.SideOf(particle.Position, along, size);
        batch.AddQuad(particle.Position, side, along * size * _recipe.Stretch / 2, _recipe.Shape, color, Material);
    }

    private void DrawDecal(SceneBatch batch, in Particle particle, float size, Color color)
    {
        var (sin, cos) = MathF.SinCos(particle.Angle);
        // At angle 0 the axes are +x and +z; a quarter turn makes them -z and +x. This matches the
        // yaw that ToWorld adds for decals.
        var right = new Vector3(cos, 0, -sin) * size / 2;
        var forward = new Vector3(sin, 0, cos) * size * _recipe.Stretch / 2;
        batch.AddQuad(particle.Position with { Y = DecalHeight }, right, forward, _recipe.Shape, color, Material);
    }

    private void DrawLump(SceneBatch batch, in Particle particle, float size, Color color)
    {
        // The life differs from one particle to the next, which gives each a tilt of its own for nothing.
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(particle.Life * 100, particle.Angle, 0);
        world.Translation = particle.Position;
        var brightness = new Color(_recipe.Brightness, _recipe.Brightness, _recipe.Brightness);
        batch.AddMesh(_recipe.Look == ParticleLook.Puff ? Puff : Shard, world, color * brightness, Material, CastsShadow);
    }
}
