namespace Tarnvox.Battle;

/// <summary>Returns a pooled effect once its last particle has gone.</summary>
public sealed class ParticleAutoDeSpawn : Component
{
    public required ParticleSystem particle { get; init; }

    /// <summary>The id of a registered pool; when empty, the pool that made the object takes it.</summary>
    public string pooloerKey { get; init; } = "";

    protected override void Update()
    {
        if (!particle.IsPlaying)
        {
            var pool = pooloerKey.Length > 0 ? BattlePools.Get(pooloerKey) : Object.Pool;
            pool?.Despawn(Object);
        }
    }
}
