namespace Tarnvox.Arena;

/// <summary>Finds the tanks that a blast reaches and throws them back, protected ones too.</summary>
internal sealed class FireExplosion(WorldQuery query)
{
    private const float Force = 15;
    private const float WeakestShare = 0.5f;
    private const double RegenerationPause = 5;

    private readonly List<Tank> _reached = new(WorldQuery.MaxFixtures);

    /// <returns>The tanks reached; valid until the next call.</returns>
    public List<Tank> Activate(Tank myTank, Vector2 pos, float radius)
    {
        _reached.Clear();
        foreach (var fixture in query.QueryAABB(pos, radius))
        {
            if (fixture.HullOwner() is { } tank && tank != myTank && Vector2.Distance(pos, tank.Position) - tank.Width <= radius)
            {
                _reached.Add(tank);
                ApplyImpulse(tank, pos, radius);
            }
        }

        return _reached;
    }

    private static void ApplyImpulse(Tank tank, Vector2 pos, float radius)
    {
        tank.hitTime = RegenerationPause;
        var away = tank.Position - pos;
        var distance = away.Length();

        // A blast at the very centre of a hull has no direction to push in.
        if (distance > 0)
        {
            tank.tankbody!.ApplyLinearImpulse((away / distance * GetPercent(distance, radius) * Force).ToPhysics());
        }
    }

    private static float GetPercent(float distance, float radius) => Math.Clamp((radius - distance) / radius, WeakestShare, 1);
}
