namespace Tarnvox.Arena;

/// <summary>The kills of one tank in one step, with those of the tanks ranked first, second and third.</summary>
public readonly record struct KillCountData(
    uint killcount, bool isBoosKill = false, uint killsno1 = 0, uint killsno2 = 0, uint killsno3 = 0)
{
    public KillCountData With(Tank victim) => new(
        killcount + 1,
        isBoosKill || victim.isBoss,
        killsno1 + (victim.lastRank == 1 ? 1u : 0),
        killsno2 + (victim.lastRank == 2 ? 1u : 0),
        killsno3 + (victim.lastRank == 3 ? 1u : 0));
}
