namespace Tarnvox.Battle;

/// <summary>What one life came to. A life that ended before its first snapshot is all zeros.</summary>
public sealed record LifeRecord
{
    public int Kills { get; init; }

    public PlacedKills Placed { get; init; }

    public int Shots { get; init; }

    public int Level { get; init; }

    public float Seconds { get; init; }

    public bool WasOnline { get; init; }

    /// <summary>What a continue starts from; none if the tank was never seen.</summary>
    public TankResurrectionData? Tank { get; init; }

    public static LifeRecord Of(TankPlayer2 tank) => new()
    {
        Kills = tank.killcount,
        Placed = tank.placedKills,
        Shots = tank.fireCount,
        Level = tank.curLEVEL,
        Tank = new TankResurrectionData
        {
            tankDataIdx = tank.tankDataIdx,
            skinIdx = tank.curSkin,
            curUpgradLevel_DMG = tank.curUpgradLevel_DMG,
            curUpgradLevel_HP = tank.curUpgradLevel_HP,
            curUpgradLevel_RELOAD = tank.curUpgradLevel_RELOAD,
        },
    };

    /// <summary>The value by which a game API can tell that a kill count wasn't simply edited.</summary>
    public static int CheckValue(int kills) => unchecked((kills * 40_503 + 7_919) ^ 0x2C5A_93E1);

    /// <summary>The eight numbers that the game API receives for this life.</summary>
    public List<int> ToStatistics() =>
    [
        CheckValue(Kills), Shots, (int)Seconds, WasOnline ? 1 : 0,
        (int)Placed.First, (int)Placed.Second, (int)Placed.Third, Level,
    ];
}
