/*
 * Takes the blasts that are due out of the room's list and applies each one, a mine to its owner
 * alone and a shot to the tanks FireExplosion finds. Hits and kills are collected on the way and
 * handed out only after the last blast, so a tank with several kills in a pass gets one AddKill
 * call.
 */
namespace Tarnvox.Arena;

/// <summary>Turns a step's explosions into damage, deaths and experience, and then reports the kills and the hits.</summary>
internal sealed class ExplosionResolver(GameRoom room)
{
    /// <summary>The least share of a blast's damage that a tank takes if it is hit at all.</summary>
    private const float GrazeShare = 0.3f;

    private readonly FireExplosion _explosion = new(room.Query);
    private readonly List<DamageEvent> _damageEventList = [];
    private readonly SortedList<uint, (Tank Owner, KillCountData Kills)> _killCounts = [];

    public void Resolve(List<ProjectileEvent> fireList)
    {
        _damageEventList.Clear();
        // Runs backwards so that RemoveAt skips no entry. A blast created at 10 with a delay of
        // 0.5 stays in the list until Now reaches 10.5.
        for (var index = fireList.Count - 1; index >= 0; index--)
        {
            var blast = fireList[index];
            if (blast.createTime + blast.delay <= room.Now)
            {
                fireList.RemoveAt(index);
                Resolve(blast);
            }
        }

        while (_killCounts.Count > 0)
        {
            var (owner, kills) = _killCounts.GetValueAtIndex(0);
            // Taken out before it is credited, so an exception in AddKill cannot make the same
            // kills count again in the next pass.
            _killCounts.RemoveAt(0);
            owner.AddKill(kills);
        }

        foreach (var hit in _damageEventList)
        {
            hit.Report();
        }
    }

    private void Resolve(ProjectileEvent blast)
    {
        if (blast.isMine)
        {
            ResolveMine(blast);
            return;
        }

        foreach (var target in _explosion.Activate(blast.owner, blast.pos, blast.radius))
        {
            // Activate has already pushed protected tanks away; here they are spared the damage.
            if (!target.isInvincibility && !target.isDead && target.uid != blast.owner.uid)
            {
                Hit(blast, target);
            }
        }
    }

    private void ResolveMine(ProjectileEvent mine)
    {
        var tank = mine.owner;
        tank.HitFromMine(mine.damage);
        _damageEventList.Add(new DamageEvent(isCritical: true, mine.damage, mine.pos, tank, attacker: null));
        if (tank.hp <= 0 && !tank.isDead)
        {
            tank.OnDead("Mine");
        }
    }

    private void Hit(ProjectileEvent blast, Tank target)
    {
        var beyond = Vector2.Distance(blast.pos, target.Position) - blast.radius;
        var isCritical = beyond <= 0 && GeneralFunctions.GetRandomFloat() <= room.Settings.CRITICAL_CHANCE;
        // Activate admits hulls up to one Width beyond the radius, so the share falls from 1
        // towards 0 and stops at GrazeShare. With radius 2, Width 1.5 and distance 2.6, beyond is
        // 0.6 and the share 0.6. Only a hull centred within the radius can take a critical hit.
        var share = isCritical ? 1 + room.Settings.CRITICAL_DAMAGE : Math.Clamp(1 - beyond / target.Width, GrazeShare, 1);
        var damage = blast.damage * share * (blast.owner.IsStageBot ? ServerManager.modeDamageFilter : 1);
        target.HitFromPlayer(blast.owner, damage);
        _damageEventList.Add(new DamageEvent(isCritical, damage, target.Position, target, blast.owner));
        if (target.hp <= 0)
        {
            Kill(blast.owner, target);
        }
    }

    private void Kill(Tank killer, Tank victim)
    {
        var settings = room.Settings;
        var worth = victim.LevelRow.needEXP;
        // A shooter can die before its blast is resolved; it then earns no experience, but the
        // kill is still counted below.
        if (!killer.isDead)
        {
            killer.GetEXP((int)(settings.EXP_KILL * worth));
        }

        victim.OnDead(room.PlayerNameArray[killer.uid]?.nickname);
        // A percentage of worth that shrinks with the victim's level: with EXP_DROP 50 and
        // EXP_DOWN 1, level 10 drops 40 percent.
        var dropped = (int)((settings.EXP_DROP - settings.EXP_DOWN * victim.curLEVEL) / 100 * worth);
        room._itemManager.ItemMakeOnDead(victim.Position, dropped, victim.curLEVEL);

        var (owner, kills) = _killCounts.GetValueOrDefault(killer.uid, (killer, default));
        // With returns a new value, so the tally has to be stored back.
        _killCounts[killer.uid] = (owner, kills.With(victim));
    }
}
