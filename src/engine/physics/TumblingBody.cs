namespace Tarnvox.Engine;

/// <summary>Debris of mass 1: it flies, spins, bounces on the plane y = 0 and settles. It touches nothing else.</summary>
public sealed class TumblingBody : Component
{
    private const float Gravity = 20;
    private const float Bounce = 0.35f;
    private const float GripPerBounce = 0.6f;
    private const float RestingSpeed = 1;
    private const float SettlingRate = 8;

    /// <summary>Radians a second gained from a torque impulse of 1.</summary>
    private const float SpinPerImpulse = 9;

    private Vector3 _velocity;
    private Vector3 _spin;

    /// <summary>The height of the object's origin when it lies on the ground, at scale 1.</summary>
    public float RestHeight { get; init; }

    public void AddImpulse(Vector3 impulse) => _velocity += impulse;

    public void AddTorqueImpulse(Vector3 impulse) => _spin += impulse * SpinPerImpulse;

    protected override void OnDisable() => _velocity = _spin = Vector3.Zero;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _velocity.Y -= Gravity * dt;
        var position = Transform.Position + _velocity * dt;
        var floor = RestHeight * Transform.LocalScale.Y;
        if (position.Y <= floor && _velocity.Y < 0)
        {
            position.Y = floor;
            Land(dt);
        }

        Transform.Position = position;
        if (_spin.Length() is > 1e-3f and var speed)
        {
            Transform.Rotation =
                Quaternion.Normalize(Quaternion.CreateFromAxisAngle(_spin / speed, speed * dt) * Transform.Rotation);
        }
    }

    private void Land(float dt)
    {
        var rebound = -_velocity.Y * Bounce;
        _velocity *= GripPerBounce;
        _spin *= GripPerBounce;
        _velocity.Y = rebound > RestingSpeed ? rebound : 0;
        if (_velocity.Y == 0)
        {
            var flat = Rotations.Yaw(Transform.Rotation.ToEuler().Y);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, flat, Maths.Clamp01(SettlingRate * dt));
        }
    }
}
