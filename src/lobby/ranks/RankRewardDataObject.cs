namespace Tarnvox.Lobby;

/// <summary>The ladder of ranks, which total kills climb, and the rule that each pays its reward once.</summary>
public sealed record RankRewardDataObject(RankRewardData[] dataArray)
{
    private const string Asset = "data/ranks.json";

    public static RankRewardDataObject Load()
    {
        var ladder = new RankRewardDataObject(Assets.ReadJson<RankRewardData[]>(Asset));
        ladder.Validate();
        return ladder;
    }

    /// <summary>The highest rank that so many kills reach; the first when they reach none.</summary>
    public int RankOf(int kills) => Math.Max(Array.FindLastIndex(dataArray, row => row.value <= kills), 0);

    /// <summary>The nearest rank that exists: a stored one can be any number.</summary>
    public int Clamp(int rank) => Math.Clamp(rank, 0, dataArray.Length - 1);

    public RankStatus StatusOf(int rank, KXPlayerData profile) =>
        profile.TotalKill < dataArray[rank].value ? RankStatus.Unreached
        : profile.GetProperty(ClaimKey(rank), 0).intValue == 0 ? RankStatus.Claimable
        : RankStatus.Claimed;

    public bool HasUnclaimedReward(KXPlayerData profile) => FirstClaimable(profile) is not null;

    /// <summary>The lowest rank whose reward is waiting, if any.</summary>
    public int? FirstClaimable(KXPlayerData profile)
    {
        // Every reached rank is looked at, which gives each its claim mark in one write.
        using var batch = KXPlayerData.Batch();
        int? first = null;
        for (var rank = 0; rank < dataArray.Length; rank++)
        {
            if (StatusOf(rank, profile) == RankStatus.Claimable)
            {
                first ??= rank;
            }
        }

        return first;
    }

    /// <summary>Marks a reward as taken, if it can be. Pay it within the same <see cref="KXPlayerData.Batch"/>.</summary>
    public bool TryClaim(int rank, KXPlayerData profile)
    {
        if (StatusOf(rank, profile) != RankStatus.Claimable)
        {
            return false;
        }

        profile.SetProperty(ClaimKey(rank), 1);
        return true;
    }

    /// <exception cref="InvalidDataException">The message names the rank and its fault.</exception>
    public void Validate()
    {
        if (dataArray.Length != Badges.RankCount)
        {
            throw new InvalidDataException($"assets/{Asset}: there must be {Badges.RankCount} ranks, one for each badge.");
        }

        for (var rank = 0; rank < dataArray.Length; rank++)
        {
            if (FaultOf(rank) is { } fault)
            {
                throw new InvalidDataException($"assets/{Asset}: rank {rank + 1} {fault}.");
            }
        }
    }

    private static string ClaimKey(int rank) => $"RANK{rank + 1}";

    private string? FaultOf(int rank) => dataArray[rank] switch
    {
        var row when rank > 0 && row.value <= dataArray[rank - 1].value => "must take more kills than the one before",
        { rewardValue: <= 0 } => "has no reward",
        { PaysGold: false, rewardValue: > KXInventoryData.MaxLevel } => "gives a tank above the highest level",
        var row when !Phrases.Has(row.loc_name) => "names a phrase that doesn't exist",
        _ => null,
    };
}
