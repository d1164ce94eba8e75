namespace Tarnvox.Arena;

/// <summary>One hit, to be reported to the players on both ends of it.</summary>
internal readonly record struct DamageEvent(bool isCritical, float damage, Vector2 position, Tank target, Tank? attacker)
{
    public void Report()
    {
        var message = new DamageMessage(isCritical, (uint)MathF.Round(damage), position, (int)target.uid);
        attacker?.Tell(message);
        target.Tell(message);
    }
}
