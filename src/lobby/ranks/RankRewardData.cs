namespace Tarnvox.Lobby;

/// <summary>One rank of the ladder.</summary>
/// <param name="value">The total kills that it takes.</param>
/// <param name="rewardType">"gold"; anything else means a tank.</param>
/// <param name="rewardValue">The amount of gold, or the tank's level.</param>
public sealed record RankRewardData(int value, string rewardType, int rewardValue, string loc_name)
{
    public bool PaysGold => rewardType == "gold";
}

public enum RankStatus
{
    Unreached,
    Claimable,
    Claimed,
}
