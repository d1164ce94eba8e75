namespace Tarnvox.DevTools;

/// <param name="type">How many spots it strikes: "single", "double", "triple", "line2" or "quad".</param>
/// <param name="delay">Seconds from the marking to the strike.</param>
public sealed record Projectile(string type, float delay);

/// <summary>Marks the spots that a projectile is about to strike.</summary>
public sealed class TargetController : Component
{
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color black = new(0, 0, 0, 0.33f);

    public required IReadOnlyList<Transform> targetList { get; init; }

    public required Projectile projectile { get; init; }

    public float modifyRadius { get; private set; }

    public static void SetParticleStartSize(Transform transform, float size) => transform.LocalScale = new Vector3(size);

    public List<Vector2> GetCurrentTarget()
    {
        var count = projectile.type switch
        {
            "single" => 1,
            "double" or "line2" => 2,
            "triple" => 3,
            "quad" => 4,
            _ => 0,
        };
        return [.. targetList.Take(count).Select(target => new Vector2(target.Position.X, target.Position.Y))];
    }

    public float GetDelay() => projectile.delay;

    public void UpdateRadius(float radius) => modifyRadius = radius;
}
