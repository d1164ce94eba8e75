namespace Tarnvox.Arena;

/// <summary>An explosion waiting to be resolved. It does its full damage within <paramref name="radius"/>.</summary>
public readonly record struct ProjectileEvent(Tank owner, double createTime, Vector2 pos, float radius, float damage)
{
    /// <summary>Seconds from its creation until it is due.</summary>
    public double delay { get; init; }

    /// <summary>A mine hurts its owner, the tank that drove onto it, and nobody else.</summary>
    public bool isMine { get; init; }
}
