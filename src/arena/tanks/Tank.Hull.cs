using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.Arena;

public sealed partial class Tank
{
    /// <summary>The level-ups that take a hull from its row's size to the largest size of the settings.</summary>
    private const float GrowthLevels = 49;

    private const float HullRestitution = 0.5f;
    private const float HullFriction = 0.5f;

    /// <summary>Null once the tank has left the room.</summary>
    public Body? tankbody;

    public float lastScale = 1;

    /// <summary>The sensor in front of the hull touches another hull in this step.</summary>
    internal bool isHeadContact;

    public Vector2 Position => tankbody!.Position.ToNumerics();

    public Vector2 Velocity => tankbody!.LinearVelocity.ToNumerics();

    public float Width => curTankData.sizeWidth * lastScale;

    /// <summary>Takes the hull out of the world, and lets go of every other tank.</summary>
    internal void Destroy()
    {
        tankbody!.Tag = null;
        currentRoom.world.Remove(tankbody);
        tankbody = null;
        Brain = null;
    }

    private void UpgradeBody(int level, Vector2 position)
    {
        lastScale = 1 + level / GrowthLevels * (Settings.TANK_SIZE_MAX / 100f - 1);
        var length = curTankData.sizeHeight * lastScale;
        var centre = new Vector2(curTankData.centerZ, curTankData.centerX);
        var headCentre = centre + new Vector2(length / 2 + Width / 4, 0);

        var body = tankbody ??= currentRoom.world.CreateBody(position.ToPhysics(), curAngle, BodyType.Dynamic);
        var velocity = body.LinearVelocity;
        while (body.FixtureList.Count > 0)
        {
            body.Remove(body.FixtureList[^1]);
        }

        var hull = body.CreateRectangle(length, Width, density: 1, centre.ToPhysics());
        hull.CollisionCategories = RoomPhysics.Hull;
        hull.Restitution = HullRestitution;
        hull.Friction = HullFriction;

        var head = body.CreateRectangle(Width / 2, length, density: 1, headCentre.ToPhysics());
        head.CollisionCategories = RoomPhysics.HeadSensor;
        head.CollidesWith = RoomPhysics.Hull;
        head.IsSensor = true;
        head.Tag = this;

        body.Tag = this;
        body.ResetMassData();
        body.LocalCenter = default;
        body.LinearDamping = HullDrive.Damping;
        body.Mass = 1;

        // Moving the centre of mass to and fro nudges the velocity of a spinning hull.
        body.LinearVelocity = velocity;
    }
}
