namespace Tarnvox.Engine;

internal struct Particle
{
    private const float Bounce = 0.4f;

    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>The emitter's scale at birth, which gravity follows so that a large effect keeps its timing.</summary>
    public float Scale;

    /// <summary>In radians, as is the spin.</summary>
    public float Angle;
    public float Spin;
    public float Life;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;

    /// <param name="slowing">What drag leaves of the speed over this step.</param>
    public void Advance(float deltaTime, float gravity, float slowing)
    {
        Age += deltaTime / Life;
        Angle += Spin * deltaTime;
        Velocity = (Velocity - Vector3.UnitY * (gravity * Scale * deltaTime)) * slowing;
        Position += Velocity * deltaTime;
        if (gravity > 0 && Position.Y < Size / 4 && Velocity.Y < 0)
        {
            Position.Y = Size / 4;
            Velocity *= new Vector3(Bounce, -Bounce, Bounce);
            Spin *= Bounce;
        }
    }
}
