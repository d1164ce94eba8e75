/*
 * Flies a salvo of shells as one physics body until it hits something or its time runs out, and
 * also represents a ram blast, which has no body. The first constructor launches the shell; Update
 * and OnCollision both end it through Explosion, which marks it and calls the tank's Explode. The
 * body stays in the world until GameRoom sees willBeDestrory and calls Destroy. Tank and body are
 * set together or not at all, and the unchecked uses of tank rest on that.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tarnvox.Arena;

/// <summary>A shot: a salvo of shells that flies as one box, or a ram shot, which only shows a point-blank blast.</summary>
public sealed class Bullet : Entity
{
    private const int RamOwnerType = 90;
    private const int FirstSpecialTank = 18;
    private const int LastSpecialTank = 20;
    private const float Damping = 1;
    private const float Mass = 0.2f;
    private const float LaunchImpulse = 5;
    private const double FlightSeconds = 1;

    /// <summary>The tank that fired; null for a ram shot, like the body.</summary>
    public readonly Tank? tank;

    public readonly Body? body;

    /// <summary>The number of shells.</summary>
    public readonly int bullettype;

    public readonly float angle;

    /// <summary>The height at which clients draw it.</summary>
    public readonly float positionY;

    public readonly int ownerType;
    public readonly int level;
    public readonly uint specialType;
    public readonly Vector2 explosionPosition;
    public bool willBeDestrory;

    internal bool sendCreate;

    private double _liveTime;

    internal Bullet(Tank owner, int type, Vector2 size)
        : this(owner)
    {
        tank = owner;
        bullettype = type;
        angle = owner.curTurretAngle;
        positionY = owner.curTankData.firepointY * owner.lastScale;
        ownerType = owner.curTankData.tank_type;

        body = owner.currentRoom.world.CreateBody(owner.FirePoint().ToPhysics(), angle, BodyType.Dynamic);
        var fixture = body.CreateRectangle(size.X, size.Y, density: 1, offset: default);
        fixture.CollisionCategories = RoomPhysics.Shell;
        fixture.OnCollision = OnCollision;
        body.Tag = this;
        body.LinearDamping = Damping;
        // Set after the fixture, whose density would otherwise decide the mass, and before the
        // impulse: 5 / 0.2 launches an unscaled shell at 25 units per second.
        body.Mass = Mass;
        var impulse = LaunchImpulse * (owner.IsStageBot ? ServerManager.modeBulletSpeedFilter : 1);
        body.ApplyLinearImpulse((Angle.Direction(angle) * impulse).ToPhysics());
    }

    internal Bullet(Tank owner, Vector2 explosionPos)
        : this(owner)
    {
        explosionPosition = explosionPos;
        ownerType = RamOwnerType;
        angle = MathF.PI;
    }

    private Bullet(Tank owner)
    {
        level = owner.curLEVEL;
        // Tank indexes 18, 19 and 20 give 1; 17 and 21 give 0.
        specialType = owner.tankDataIdx is >= FirstSpecialTank and <= LastSpecialTank ? 1u : 0;
    }

    public Vector2 Position => body?.Position.ToNumerics() ?? explosionPosition;

    internal void Update(double deltaTime)
    {
        _liveTime += deltaTime;
        if (_liveTime >= FlightSeconds)
        {
            Explosion();
        }
    }

    internal BulletMessage Notice(BulletEvent kind, bool namesOwner) => new()
    {
        Kind = kind,
        Uid = (int)uid,
        Position = Position,
        Height = positionY,
        BulletType = bullettype,
        OwnerType = ownerType,
        Heading = angle,
        Level = level,
        SpecialType = (int)specialType,
        OwnerUid = namesOwner ? (int)(tank?.uid ?? 0) : null,
    };

    /// <summary>
    /// Does nothing for a ram shot. Must not run inside a contact callback, because Aether refuses
    /// to remove a body during a step.
    /// </summary>
    internal void Destroy() => body?.World.Remove(body);

    // Always refuses the contact, so a shell bounces off nothing.
    private bool OnCollision(Fixture shell, Fixture other, Contact contact)
    {
        // The shell passes through its owner's hull, near which it starts, and through other
        // shells.
        if (other.Body != tank!.tankbody && other.CollisionCategories != RoomPhysics.Shell)
        {
            Explosion();
        }

        return false;
    }

    private void Explosion()
    {
        // Several contacts, or a contact and the time limit, can end the same shell before it is
        // removed; only the first may cause a blast.
        if (!willBeDestrory)
        {
            willBeDestrory = true;
            tank!.Explode(Position);
        }
    }
}
