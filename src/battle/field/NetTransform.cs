namespace Tarnvox.Battle;

/// <summary>A shell between the room's notice of its start and that of its end.</summary>
public sealed class NetTransform : Component
{
    /// <summary>Units a second: the room's shells slow down, and this is their mean.</summary>
    private const float Speed = 13.4f;

    public bool willBeDestroy { get; set; }

    /// <summary>The shooter, whom the room names only in a 1 vs 100 round.</summary>
    public int ownerUID { get; set; }

    /// <param name="angle">The heading in the room, in degrees.</param>
    public void NetRead(Vector3 place, float angle)
    {
        Transform.Position = place;
        Transform.Rotation = Rotations.Yaw(90 - angle);
    }

    public void UpdatePosition(float speedFactor) =>
        Transform.Position += Transform.Forward * (Speed * speedFactor * Time.DeltaTime);

    /// <summary>The shell has burst: only its tracer is left, to fade.</summary>
    public void Land() => Object.Require<TankBulletTail>().Extinguish();

    protected override void OnSpawn() => willBeDestroy = false;
}
