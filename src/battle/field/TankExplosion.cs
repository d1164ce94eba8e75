namespace Tarnvox.Battle;

/// <summary>Sets off an effect where it is placed, and goes back to its pool at the end of the frame.</summary>
public sealed class TankExplosion : Component
{
    public required Template effectExplosion { get; init; }

    public static void Spawn(string poolId, Vector3 place, float scale)
    {
        var explosion = BattlePools.Get(poolId).Spawn(place, Quaternion.Identity).Require<TankExplosion>();
        var effect = Pool.Of(explosion.effectExplosion).Spawn(place, Rotations.Yaw(Rng.Range(-180f, 180f)));
        effect.Transform.LocalScale = new Vector3(scale);
    }

    protected override void LateUpdate() => Object.Pool!.Despawn(Object);
}
