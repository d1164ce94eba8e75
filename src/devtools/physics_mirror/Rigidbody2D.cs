using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.DevTools;

/// <summary>A disc of mass 1 that carries its object along. It is in the world only while it runs.</summary>
public sealed class Rigidbody2D(World world, float radius) : Component
{
    private const float Damping = 1;
    private const float Restitution = 0.5f;

    private Body _body = null!;

    public Vector2 Velocity => _body.LinearVelocity.ToNumerics();

    /// <summary>The force acts for the next physics step.</summary>
    public void AddForce(Vector2 force) => _body.ApplyForce(force.ToPhysics());

    protected override void OnCreate()
    {
        _body = world.CreateBody(Transform.Position.AsVector2().ToPhysics(), bodyType: BodyType.Dynamic);
        _body.CreateCircle(radius, density: 1).Restitution = Restitution;
        _body.Mass = 1;
        _body.LinearDamping = _body.AngularDamping = Damping;
    }

    protected override void OnEnable() => _body.Enabled = true;

    protected override void Update()
    {
        Transform.Position = new Vector3(_body.Position.ToNumerics(), Transform.Position.Z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _body.Rotation);
    }

    protected override void OnDisable() => _body.Enabled = false;

    protected override void OnDestroy() => world.Remove(_body);
}
