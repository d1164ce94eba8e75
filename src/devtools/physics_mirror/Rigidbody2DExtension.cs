namespace Tarnvox.DevTools;

public static class Rigidbody2DExtension
{
    /// <summary>A body that is this close to a blast has no side to be pushed to.</summary>
    private const float DeadCentre = 0.00001f;

    /// <summary>
    /// Pushes the body away with a force that falls to nothing at the radius. Beyond it the push becomes a pull.
    /// </summary>
    public static void AddExplosionForce(this Rigidbody2D body, float force, Vector3 position, float radius)
    {
        var away = body.Transform.Position - position;
        var distance = away.Length();
        var direction = distance > DeadCentre ? away.AsVector2() / distance : Vector2.Zero;
        body.AddForce(direction * force * (1 - distance / radius));
    }

    /// <summary>The same push, and an upward one that falls to nothing as the modifier reaches the radius.</summary>
    public static void AddExplosionForce(this Rigidbody2D body, float force, Vector3 position, float radius, float upliftModifier)
    {
        body.AddExplosionForce(force, position, radius);
        body.AddForce(Vector2.UnitY * force * (1 - upliftModifier / radius));
    }
}
