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
        _targetPosition3D = new Vector3(state.Position.X, 0, state.Position.Y);
        hp = state.HpRatio;
        ShowBars(state.HpRatio, state.ExpRatio);
        ApplyDeath(state.IsDead);
        ShowItemIcon(state.ItemEffectIndex);
        ApplyLevelAndFlag(state);
        isDash = state.IsDashing;
        ShowDash(isDash);
        if (myTank)
        {
            Client.View.Hud.BoosterGuage = state.BoosterRatio;
        }

        curInvincibility = state.IsInvincible;
        ShowShield(curInvincibility);
        ApplyEffects(state);
        if (state.TankIndex != tankDataIdx)
        {
            tankDataIdx = state.TankIndex;
            ChangeModel(row);
        }

        if (!myTank)
        {
            _tankPosQueue.Add(new TankPosBuffer(_curTurretAngle, curAngle, _targetPosition3D, Time.Now));
        }
    }

    private void ApplyDeath(bool dead)
    {
        if (isDead || dead)
        {
            Transform.Position = _targetPosition3D;
        }

        if (dead && !isDead)
        {
            SpawnWreck();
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
            SetLevel(state.Level, isForce: true, effect: false);
        }

        curLEVEL = state.Level;
        if (state.Flag != curFlag)
        {
            curFlag = state.Flag;
            SetFlag(curFlag);
        }
    }

    private void ApplyEffects(in TankState state)
    {
        if (state.ExpEffect)
        {
            ShowPickup(ItemType.EXP);
        }

        if (state.RepairEffect)
        {
            ShowPickup(ItemType.REPAIR);
        }

        if (state.RandomEffect)
        {
            ShowPickup(ItemType.RANDOM);
        }

        if (state.MineEffect)
        {
            SpawnMine(_targetPosition3D);
        }
    }
}
