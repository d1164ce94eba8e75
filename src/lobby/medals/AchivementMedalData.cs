namespace Tarnvox.Lobby;

public enum AchivementMedalType
{
    Unknown,
    TotalKills,
    SingleBattleKills,
    RecoveryItems,
    AttackItems,
    SpeedItems,
    FuelItems,
    LevelupItems,
    ObtainTanks,
    FirstPlace,
    TotalMerges,
    TotalDraws,
}

/// <summary>A medal only ever moves forward through these. The values are those of the profile's status bytes.</summary>
public enum MedalStatus : byte
{
    Open,

    /// <summary>Earned, with its reward still to be collected.</summary>
    Waiting,
    Collected,
}

/// <summary>One medal of the table.</summary>
/// <param name="uid">The place of its status in the profile, so it must never change or be reused.</param>
/// <param name="reward">In gold.</param>
/// <param name="loc_desc">A phrase with a place for the target.</param>
/// <param name="icon">The path of the sprite that stands at its <see cref="IconAddress"/>.</param>
public sealed record AchivementMedalData(
    int uid, AchivementMedalType mission, int targetValue, int reward, string loc_name, string loc_desc, string icon)
{
    public string IconAddress => $"ACH{uid:0000}";

    public Sprite? LoadIcon() => Resources.Load<Sprite>(IconAddress);
}
