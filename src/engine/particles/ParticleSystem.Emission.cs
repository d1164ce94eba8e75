/*
 * Decides when particles are born and in what state. Restart rewinds the clock; while IsEmitting
 * holds, LateUpdate calls Emit, which turns the burst, elapsed time and distance travelled into
 * calls to Spawn. Emit runs after Advance, so a newborn is not aged in its first frame.
 */
namespace Tarnvox.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>An emitter that moves farther than this in a frame was put there, and leaves nothing on the way.</summary>
    internal const float LongestStride = 4;

    // Effects draw their own numbers, so that what is on screen never changes the course of a seeded game.
    private static readonly Random Dice = new(1);

    /// <summary>
    /// Seconds since the delay ended, negative while it lasts.
    /// </summary>
    private float _clock;
    private bool _hasBurst;
    /// <summary>
    /// The fraction of a particle carried between frames: at 0.3 a frame, the fourth frame reaches
    /// 1.2, spawns one and keeps 0.2.
    /// </summary>
    private float _owed;
    private Vector3? _lastPosition;

    private float WorldScale => Transform.LocalToWorld.X.Length();

    private static Vector3 InsideUnitSphere()
    {
        var height = Dice.NextSingle() * 2 - 1;
        var (sin, cos) = MathF.SinCos(Dice.NextSingle() * MathF.Tau);
        var ring = MathF.Sqrt(1 - height * height);
        // The cube root spreads points evenly through the volume: half the radius holds an eighth
        // of it, and a draw of 0.125 gives 0.5.
        return new Vector3(cos * ring, height, sin * ring) * MathF.Cbrt(Dice.NextSingle());
    }

    private void Restart()
    {
        IsEmitting = true;
        _clock = -_recipe.Delay;
        _hasBurst = false;
        _owed = 0;
        _lastPosition = null;
    }

    private void Emit(float deltaTime)
    {
        var position = Transform.Position;
        var stride = position - (_lastPosition ?? position);
        stride = stride.Length() > LongestStride ? Vector3.Zero : stride;
        _lastPosition = position;
        _clock += deltaTime;
        if (_clock < 0)
        {
            return;
        }

        for (var i = 0; !_hasBurst && i < _recipe.Burst; i++)
        {
            Spawn(Vector3.Zero);
        }

        _hasBurst = true;
        // Tested after the burst, so a recipe with a duration of 0 still bursts once and then
        // stops.
        IsEmitting = _recipe.Endless || _clock < _recipe.Duration;

        // Each particle starts where the emitter was when it fell due, which spaces them evenly at any frame rate.
        var due = _recipe.PerSecond * deltaTime + _recipe.PerUnit * stride.Length() / MathF.Max(WorldScale, 0.01f);
        for (_owed += due; IsEmitting && _owed >= 1; _owed--)
        {
            // With 4 due and nothing owed before, the lags are 3/4, 2/4, 1/4 and 0 of the stride.
            // Less than 1 is carried over, so due is above 0 whenever this runs.
            Spawn(stride * (_owed - 1) / due);
        }
    }

    private void Spawn(Vector3 lag)
    {
        var heading = _recipe.Direction + InsideUnitSphere() * _recipe.Scatter;
        var particle = new Particle
        {
            Position = _recipe.Offset + InsideUnitSphere() * _recipe.Radius,
            Velocity = heading == Vector3.Zero ? heading : Vector3.Normalize(heading) * _recipe.Speed.Pick(Dice),
            Size = _recipe.Size.Pick(Dice),
            Scale = 1,
            Spin = float.DegreesToRadians(_recipe.Spin.Pick(Dice)),
            Angle = _recipe.Spin == default ? 0 : Dice.NextSingle() * MathF.Tau,
            Life = _recipe.Life.Pick(Dice),
        };
        if (!_recipe.Local)
        {
            particle = ToWorld(particle);
            // The stride is measured in world space, so it is subtracted only after the
            // conversion.
            particle.Position -= lag;
        }

        Enclose(particle, isFirst: _particles.Count == 0);
        _particles.Add(particle);
    }

    private Particle ToWorld(Particle particle)
    {
        ref readonly var world = ref Transform.LocalToWorld;
        particle.Position = Vector3.Transform(particle.Position, world);
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, world);
        particle.Scale = WorldScale;
        particle.Size *= particle.Scale;
        // The third row is the emitter's z axis: one that faces +x adds a quarter turn.
        particle.Angle += _recipe.Look == ParticleLook.Decal ? MathF.Atan2(world.M31, world.M33) : 0;
        return particle;
    }
}
