/*
 * Copies one record from the room into the replica and sets off whatever changed since the last
 * one. NetRead does it in a fixed order, because the helpers compare the record with fields that
 * still hold the previous state, and overwrite them afterwards. A tankDataIdx of NoTank marks a
 * fresh replica, which has no earlier state to compare with. Movement is only prepared here:
 * MoveUpdate later glides towards the target or through the queue.
 */
namespace Tarnvox.Battle;

// Applying the room's record of this tank.
public sealed partial class TankPlayer2
{
    /// <summary>The room's position in the last record.</summary>
    public Vector2 targetPosition { get; private set; }

    public void NetRead(in TankState state, bool myTank)
    {
        var row = Client.GameDataContainer.tankData[state.TankIndex];
        uid = state.Uid;
        curSkin = state.Skin;
        curAngle = float.RadiansToDegrees(state.Angle);
        _curTurretAngle = float.RadiansToDegrees(state.TurretAngle);
        _speed = row.moveSpeed;
        isBoss = row.t_type == TankData.BossKind;
        targetPosition = state.Position;
        _targetPosition3D = state.Position.OnFloor();
        ApplyBars(state);
        ApplyDeath(state.IsDead, row);
        ShowItemIcon(state.ItemEffectIndex);
        ApplyLevelAndFlag(state);
        isDash = state.IsDashing;
        ShowDash();
        if (myTank)
        {
            Client.View.Hud.DashButton.Ring.FillAmount = state.BoosterRatio;
        }

        curInvincibility = state.IsInvincible;
        _effects.ShowShield(curInvincibility && !isDead);
        ApplyEffects(state);
        // Comes after level and death are applied, since ChangeModel sizes the new model by
        // curLEVEL and shows it only if the tank is alive.
        if (state.TankIndex != tankDataIdx)
        {
            tankDataIdx = state.TankIndex;
            ChangeModel(row);
        }

        if (!myTank)
        {
            // Interpolate plays this queue back by arrival time. The own tank is predicted
            // instead, so it queues nothing.
            _tankPosQueue.Add(new TankPosBuffer(_curTurretAngle, curAngle, _targetPosition3D, Time.Now));
        }
    }

    private void ApplyBars(in TankState state)
    {
        // A level-up raises the maximum, and may lower the share without any hit.
        if (state.HpRatio < hp && state.Level == curLEVEL && tankDataIdx != NoTank)
        {
            // A fall from 0.8 to 0.6 at the same level flashes; a repair does not. OnSpawn leaves
            // hp as it was, so the NoTank test keeps a reused replica from flashing over its
            // former tank's value.
            _body.Flash();
        }

        Gauge.guageHP.Value = hp = state.HpRatio;
        Gauge.guageEXP.Value = state.ExpRatio;
    }

    private void ApplyDeath(bool dead, TankData row)
    {
        if (isDead || dead)
        {
            // Covers dying, lying dead and coming back, so a revived tank never glides across the
            // field from where it fell. It precedes SpawnWreck, which reads the position.
            JumpToTarget();
        }

        if (dead && !isDead)
        {
            SpawnWreck(row);
        }
        else if (isDead && !dead && IsMyTank)
        {
            Client.InitReload();
        }

        isDead = dead;
        SetVisible(!dead);
    }

    private void ApplyLevelAndFlag(in TankState state)
    {
        // The fanfare comes with the room's level notice. That notice is dropped during a pause, so resize here too.
        if (state.Level != curLEVEL && tankDataIdx != NoTank)
        {
            // SetLevel looks up Row by tankDataIdx, which would be -1 on a first record;
            // ChangeModel does the sizing then.
            SetLevel(state.Level, isForce: true, effect: false);
        }

        curLEVEL = state.Level;
        if (state.Flag != curFlag)
        {
            curFlag = state.Flag;
            Gauge.SetFlag(curFlag);
        }
    }

    private void ApplyEffects(in TankState state)
    {
        if (state.ExpEffect)
        {
            Sparkle(FieldTemplates.OrbPickup, SoundId.Experience);
        }

        if (state.RepairEffect)
        {
            Sparkle(FieldTemplates.RepairPickup, SoundId.Repair);
        }

        if (state.RandomEffect)
        {
            Sparkle(FieldTemplates.BoxPickup, SoundId.Box);
        }

        if (state.MineEffect)
        {
            // Laid at the room's position, not at the replica's smoothed one, which trails behind
            // it.
            SpawnMine(_targetPosition3D);
        }
    }
}
