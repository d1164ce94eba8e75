using System.Diagnostics.CodeAnalysis;

namespace Tarnvox.Arena;

/// <summary>A player's or a bot's tank, for one life. Room task only. Angles are radians and times are room seconds.</summary>
public sealed partial class Tank : Entity
{
    public const int BossLevel = 65;

    private const double SpawnProtection = 7;
    private const double SpawnProtection1vs100 = 1;

    public readonly GameRoom currentRoom;
    public readonly bool isBot;
    public readonly int skinIdx;
    public readonly int flagidx;
    public readonly int ver;
    public readonly AIData? aiData;

    /// <summary>When it would have spawned, had all its player's lives been one.</summary>
    public readonly float joinTime;

    /// <summary>Wall time; it breaks ties in the ranking.</summary>
    public readonly DateTimeOffset lastSpawnTime;

    public TankData curTankData;
    public int tankDataIdx;
    public bool isBoss;

    /// <summary>A boss that takes part in the ranking.</summary>
    public bool isPlayerBoss;

    /// <summary>Its place in the room's ranking, from 1; -1 while unranked.</summary>
    public int lastRank = -1;

    public double invincibilityTime;
    public bool isInvincibility;

    /// <summary>Its player has been told the upgrades of all tanks.</summary>
    internal bool firstUpgradeInfo;

    internal Tank(GameRoom room, NewPlayer player, Vector2 position, float startAngle)
    {
        currentRoom = room;
        uid = player.reserved_uid;
        peerConnection = player.incConnection;
        isBot = player.isBot;
        skinIdx = player.skinid;
        flagidx = player.flagidx;
        ver = player.ver;
        aiData = player.aiData;
        joinTime = room.Now - 60f * player.playTimeMin;
        lastSpawnTime = room.Server.Context.Clock.GetUtcNow();
        invincibilityTime = player.isLoadBot ? 0 : room.Is1vs100 ? SpawnProtection1vs100 : SpawnProtection;
        curAngle = curTargetAngle = startAngle;
        InitData(player);
        UpgradeBody(curLEVEL - 1, position);
        if (isBot)
        {
            curAccel = 1;
            Brain = room.Is1vs100 ? new HunterBrain(this) : new BrawlerBrain(this);
        }
    }

    /// <summary>What drives a bot; null for a player's tank, and once the tank has left the room.</summary>
    public BotBrain? Brain { get; private set; }

    private float Now => currentRoom.Now;

    private VLDatacontainer Data => currentRoom.Server.GameDataContainer;

    private RoomSettings Settings => currentRoom.Settings;

    /// <summary>The difficulty of a 1 vs 100 stage weakens the shots and engines of bots only.</summary>
    internal bool IsStageBot => isBot && currentRoom.Is1vs100;

    [MemberNotNull(nameof(curTankData))]
    public void SetTankData(int tankIdx)
    {
        curTankData = Data.tankData[tankIdx];
        tankDataIdx = tankIdx;
        isBoss = IsBossRow(curTankData);
        speed = curTankData.moveSpeed;
        damage = curTankData.damage;
        HPRegen = curTankData.hpRegenSpeed;
        hp = Math.Min(hp, (int)curTankData.hp);
        if (isBoss)
        {
            curLEVEL = BossLevel;
            hp = GetMaxHP();
            OnUpgadeInfo();
        }
    }

    /// <summary>Whether the tables hold every row that a tank of this kind and level needs.</summary>
    internal static bool Fits(VLDatacontainer data, int tankIdx, int level) =>
        tankIdx >= 0 && tankIdx < data.tankData.Length && level >= 1 && level <= data.levelNewData.Length
        && (!IsBossRow(data.tankData[tankIdx]) || data.levelNewData.Length >= BossLevel);

    private static bool IsBossRow(TankData row) => row.t_type == TankData.BossKind;

    [MemberNotNull(nameof(curTankData))]
    private void InitData(NewPlayer player)
    {
        killCount = checked((uint)player.startKillCount);
        curLEVEL = player.startLevel;
        SetTankData(player.tankid);
        hp = GetMaxHP();
        curUpgradLevel_DMG = player.startUpgradLevel_DMG;
        curUpgradLevel_HP = player.startUpgradLevel_HP;
        curUpgradLevel_RELOAD = player.startUpgradLevel_RELOAD;
        curUpgradLevel_HPREGEN = player.startUpgradLevel_HPREGEN;
        lastFireTime = Now;
        booster = FullBooster;
        if (player.startHP > 0)
        {
            hp = player.startHP;
        }
    }
}
