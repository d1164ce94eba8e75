namespace Tarnvox.Lobby;

public enum DailyRewardType
{
    GACHA,
    GOLD,
}

/// <param name="Count">Free draws, or gold.</param>
public readonly record struct DailyPrize(DailyRewardType Type, int Count);

/// <summary>Seven days of prizes, one a day. After the last, or after a missed day, it starts again.</summary>
public static class DailyChain
{
    private const string CollectedDaysKey = "dailyRewardTime";
    private const string LastDateKey = "lastDailyRewardDate";

    public static IReadOnlyList<DailyPrize> Prizes { get; } =
    [
        new(DailyRewardType.GACHA, 1),
        new(DailyRewardType.GOLD, 300),
        new(DailyRewardType.GACHA, 1),
        new(DailyRewardType.GOLD, 600),
        new(DailyRewardType.GACHA, 2),
        new(DailyRewardType.GOLD, 900),
        new(DailyRewardType.GACHA, 3),
    ];

    /// <summary>The day, from 1, whose prize comes next.</summary>
    public static int Today => Profile.GetProperty(CollectedDaysKey, 0).intValue is >= 0 and var days && days < Prizes.Count
        ? days + 1
        : 1;

    public static bool IsDue => LastCollected != StoredDate.Today;

    private static KXPlayerData Profile => KXPlayerData.Intance;

    private static DateTime? LastCollected =>
        StoredDate.ParseDay(
            (Profile.GetProperty(LastDateKey) ?? Profile.SetProperty(LastDateKey, StoredDate.None)).stringValue);

    public static void RestartIfBroken()
    {
        if (IsDue && LastCollected != StoredDate.Today.AddDays(-1))
        {
            Profile.SetProperty(CollectedDaysKey, 0);
        }
    }

    /// <summary>Marks today's prize as taken. Call it in the batch that grants the prize.</summary>
    public static DailyPrize Take()
    {
        var today = Today;
        Profile.SetProperty(CollectedDaysKey, today % Prizes.Count);
        Profile.SetProperty(LastDateKey, StoredDate.Format(StoredDate.Today));
        FlurryEventManager.EventBuyReward("Daily", $"{today:D2}");
        return Prizes[today - 1];
    }
}
