namespace Tarnvox.Arena;

public sealed partial class Tank
{
    private const double RegenerationTick = 0.1;

    /// <summary>Repairs and regeneration give this many times what they promise.</summary>
    private const float HealingFactor = 2;

    public float hp;

    /// <summary>Percent of the maximum hit points for each regeneration tick.</summary>
    public float HPRegen;

    /// <summary>Seconds left of the pause in regeneration that follows a blast.</summary>
    public double hitTime;

    public double lastHitTime;
    public bool isDead;

    /// <summary>The wreck stays for a while from this time; 0 lets it go at once.</summary>
    public double lastDeadTime;

    /// <summary>Marked for removal from the room.</summary>
    public bool willbedestroy;

    public uint killCount;

    /// <summary>Kills of tanks that stood first, second and third in the ranking.</summary>
    public uint killsno1, killsno2, killsno3;

    /// <summary>The clients have been told of its death.</summary>
    internal bool waitRemove;

    private double _lastHpRegenTime;

    private PlacedKills PlacedKills => new(killsno1, killsno2, killsno3);

    public float GetMaxHP() => (curTankData.hp + LevelRow.upgrade_hp) * (currentRoom.Is1vs100 ? ServerManager.modeHPFilter : 1);

    public void GetFullRepair() => hp = GetMaxHP();

    public void GetRepair(float percentage) => Heal(Math.Max(percentage / 100 * GetMaxHP(), hp));

    public void HitFromPlayer(Tank attacker, float damage)
    {
        Brain?.AILastHitPlayer = attacker;
        lastHitTime = Now;
        LoseHitPoints(damage);
    }

    public void HitFromMine(float damage) => LoseHitPoints(damage);

    public void OnDead(string? killerName)
    {
        tankbody!.Enabled = false;
        isDead = true;
        if (isBot)
        {
            lastDeadTime = 0;
            currentRoom.Roster.UnuseBot(currentRoom.PlayerNameArray[uid]!.nickname);
        }
        else
        {
            lastDeadTime = Now;
            Tell(new DeadMessage(killCount, PlacedKills, curLEVEL, killerName ?? ""));
        }
    }

    public void AddKill(KillCountData kills)
    {
        killCount += kills.killcount;
        killsno1 += kills.killsno1;
        killsno2 += kills.killsno2;
        killsno3 += kills.killsno3;
        if (IsStageBot)
        {
            currentRoom.GetCurrentPlayer()?.AddKill(kills);
        }

        Tell(new KillMessage(killCount, kills.killcount, kills.isBoosKill, PlacedKills));
    }

    private void LoseHitPoints(float amount) => hp = Math.Max(hp - amount, 0);

    private void Heal(float amount) => hp = Math.Min(hp + HealingFactor * amount, GetMaxHP());

    private void Regenerate(float gameTime)
    {
        if (hitTime == 0 && _lastHpRegenTime + RegenerationTick < Now)
        {
            _lastHpRegenTime = Now;
            Heal(GetMaxHP() * HPRegen * 0.01f);
        }

        hitTime = Math.Max(hitTime - gameTime, 0);
    }
}
