/*
 * Reports the tank to clients in three ways: a message to its own player, its full state written
 * into a snapshot, and its upgrade levels broadcast to the room. SetTankData triggers the
 * broadcast when the tank becomes a boss.
 */
namespace Tarnvox.Arena;

public sealed partial class Tank
{
    internal UpgradeInfo UpgradeInfo =>
        new((int)uid, curLEVEL, curUpgradLevel_DMG, curUpgradLevel_RELOAD, curUpgradLevel_HP, curUpgradLevel_HPREGEN);

    /// <summary>Sends a message to this tank's player, if it has one.</summary>
    internal void Tell<T>(in T message)
        where T : IBattleMessage
    {
        // A tank without a connection drops the message here, before it is encoded.
        if (peerConnection is not null)
        {
            currentRoom.NetServer.Send(message, peerConnection);
        }
    }

    /// <summary>
    /// HP, experience and booster go out as ratios, not amounts. The item flags report what
    /// PickUpItem raised, so a pickup shows even though its effect is already applied.
    /// </summary>
    internal void NetWrite(BitWriter message) => new TankState
    {
        Uid = (int)uid,
        TankIndex = tankDataIdx,
        Skin = skinIdx,
        Angle = curAngle,
        TurretAngle = curTurretAngle,
        TargetAngle = curTargetAngle,
        Position = Position,
        HpRatio = Ratio(hp, GetMaxHP()),
        ExpRatio = GetExpNextRatio(),
        IsDead = isDead,
        ExpEffect = itemEffect[(int)ItemType.EXP],
        RepairEffect = itemEffect[(int)ItemType.REPAIR],
        RandomEffect = itemEffect[(int)ItemType.RANDOM],
        MineEffect = itemEffect[(int)ItemType.MINE],
        ItemEffectIndex = itemeffectIdx,
        IsInvincible = isInvincibility,
        IsDashing = isDash,
        BoosterRatio = Ratio(booster, FullBooster),
        Level = curLEVEL,
        Flag = flagidx,
        Acceleration = curAccel,
    }.Write(message);

    private void OnUpgadeInfo() => currentRoom.NetServer.SendToAll(new UpgradeInfoMessage(UpgradeInfo));
}
