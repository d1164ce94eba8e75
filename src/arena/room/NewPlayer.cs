namespace Tarnvox.Arena;

/// <summary>A tank whose slot is reserved, waiting for the next step to build it.</summary>
public sealed record NewPlayer(uint reserved_uid, string nickname, int tankid, int startLevel)
{
    /// <summary>Null for a bot.</summary>
    public PeerConnection? incConnection { get; init; }

    /// <summary>Null for a human.</summary>
    public AIData? aiData { get; init; }

    public bool isBot => aiData is not null;

    /// <summary>A bot that is meant to have been in the arena already, and so gets no spawn protection.</summary>
    public bool isLoadBot { get; init; }

    public int skinid { get; init; }

    public int flagidx { get; init; }

    public int rankidx { get; init; }

    public int startKillCount { get; init; }

    public int startUpgradLevel_DMG { get; init; }

    public int startUpgradLevel_HP { get; init; }

    public int startUpgradLevel_RELOAD { get; init; }

    public int startUpgradLevel_HPREGEN { get; init; }

    /// <summary>0 or less means full.</summary>
    public float startHP { get; init; } = -1;

    public int ver { get; init; }

    public int playTimeMin { get; init; }

    /// <summary>The same player, going on from an earlier life. Experience towards the next level is not carried over.</summary>
    public NewPlayer Resurrected(TankResurrectionData life) => this with
    {
        tankid = life.tankDataIdx,
        skinid = life.skinIdx,
        startLevel = life.curLEVEL,
        startUpgradLevel_DMG = life.curUpgradLevel_DMG,
        startUpgradLevel_HP = life.curUpgradLevel_HP,
        startUpgradLevel_RELOAD = life.curUpgradLevel_RELOAD,
        startUpgradLevel_HPREGEN = life.curUpgradLevel_HPREGEN,
        playTimeMin = life.playTimeMin,
    };
}

/// <summary>What other players are told about the tank in a slot.</summary>
public sealed record PlayerInfo(string nickname, int rank)
{
    /// <summary>Characters; a longer name is cut. The nickname screen allows half as many.</summary>
    public const int LongestNickname = 32;

    internal static PlayerInfo Of(NewPlayer player) =>
        new(NameCut.Prefix(player.nickname, LongestNickname), player.rankidx);
}
