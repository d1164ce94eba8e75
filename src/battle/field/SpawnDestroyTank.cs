/*
 * Runs the life of a pooled wreck. After a spawn, Resemble gives it the tank's meshes and Action
 * starts it; Update then ages it and hands it back to its pool after five seconds. Only Action
 * resets the age, so a reused wreck that skipped it would vanish at its next Update.
 */
namespace Tarnvox.Battle;

/// <summary>The wreck of a tank: thrown up by its blast, it tumbles, smoulders and crumbles away.</summary>
public sealed class SpawnDestroyTank : Component
{
    /// <summary>The height of the point that it tumbles about.</summary>
    public const float CentreHeight = 0.3f;

    private const float Seconds = 5;
    private const float CrumbleSeconds = 0.5f;
    private const float SmokeSeconds = 3.6f;
    private const float BlastHeight = 0.1f;
    private const float LeastLift = 8;
    private const float MostLift = 10;

    private static readonly Color Charred = new(0.36f, 0.33f, 0.37f);

    private float _age;
    private Vector3 _scale;

    public required string poolerid { get; init; }

    public required TumblingBody rigid { get; init; }

    public required MeshRenderer Hull { get; init; }

    public required MeshRenderer Turret { get; init; }

    public required ParticleSystem Smoke { get; init; }

    /// <summary>Takes the shape of the tank that it was, with the turret knocked askew.</summary>
    public void Resemble(Model tank)
    {
        foreach (var part in tank.Children)
        {
            // Other children are ignored. The model needs both parts, since a missing one leaves
            // its renderer as it was.
            if (part is { Name: "Body" or "Turret", Mesh: { } mesh })
            {
                var piece = part.Name == "Body" ? Hull : Turret;
                (piece.Mesh, piece.Tint) = (mesh, Charred);
                piece.Transform.LocalPosition = part.Position;
            }
        }

        Turret.Transform.LocalRotation = Rotations.Euler(pitch: 12, yaw: Rng.Range(-70f, 70f), roll: 14);
    }

    /// <summary>
    /// Takes the scale at the time of the call as full size, so set it first: Update overwrites it
    /// from 3.6 seconds on.
    /// </summary>
    public void Action()
    {
        (_age, _scale) = (0, Transform.LocalScale);
        TankExplosion.Spawn(BattlePools.Blast, Transform.Position with { Y = BlastHeight }, _scale.X);
        rigid.AddImpulse(new Vector3(Rng.InsideUnitCircle().X, Rng.Range(LeastLift, MostLift), 0));
        rigid.AddTorqueImpulse(Rng.InsideUnitSphere());
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (_age >= Seconds)
        {
            BattlePools.Get(poolerid).Despawn(Object);
        }
        else if (_age >= SmokeSeconds)
        {
            Smoke.Stop();
            // Full size holds until 4.5 seconds, as the share is clamped to 1; at 4.75 the share
            // is 0.5, which eases to 0.75 of the size.
            Transform.LocalScale = _scale * Ease.OutQuad(Maths.Clamp01((Seconds - _age) / CrumbleSeconds));
        }
    }
}
