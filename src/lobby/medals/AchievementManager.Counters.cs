/*
 * Keeps the counts behind the medals as properties of the profile. Count, or UpdateAchievement for
 * an item, adds one deed and then has the manager award what that reaches. Init calls
 * CreateCounters before its own check of the whole table.
 */
namespace Tarnvox.Lobby;

public sealed partial class AchievementManager
{
    /// <summary>The progress of a kind that is earned in one go.</summary>
    public const int NoCounter = -1;

    /// <summary>
    /// The profile is searched by these keys, so a changed key would lose the count under the old
    /// one. TotalKills is missing because it is read from TotalKill, SingleBattleKills and
    /// ObtainTanks because their callers pass the progress in.
    /// </summary>
    private static readonly Dictionary<AchivementMedalType, string> CounterKeys = new()
    {
        [AchivementMedalType.RecoveryItems] = "accI003",
        [AchivementMedalType.AttackItems] = "accI001",
        [AchivementMedalType.SpeedItems] = "accI002",
        [AchivementMedalType.FuelItems] = "accI004",
        [AchivementMedalType.LevelupItems] = "accI005",
        [AchivementMedalType.FirstPlace] = "acc1st",
        [AchivementMedalType.TotalMerges] = "accmerge",
        [AchivementMedalType.TotalDraws] = "accdraws",
    };

    private static readonly Dictionary<string, AchivementMedalType> ItemKinds = new()
    {
        ["repair"] = AchivementMedalType.RecoveryItems,
        ["damage"] = AchivementMedalType.AttackItems,
        ["speed"] = AchivementMedalType.SpeedItems,
        ["booster"] = AchivementMedalType.FuelItems,
        ["exp"] = AchivementMedalType.LevelupItems,
    };

    /// <summary>
    /// Returns the progress so far, not the medal's target. NoCounter meets no target, as Validate
    /// rejects those below 1.
    /// </summary>
    public int GetTargetValue(AchivementMedalType kind) =>
        kind == AchivementMedalType.TotalKills ? Profile.TotalKill : CounterOf(kind)?.intValue ?? NoCounter;

    /// <summary>Adds to the kind's counter, and saves.</summary>
    public void SetTargetValue(AchivementMedalType kind, int value)
    {
        if (CounterOf(kind) is { } counter)
        {
            counter.intValue += value;
        }

        KXPlayerData.Save();
    }

    /// <summary>Counts one more deed of a kind and awards what that earns, in one write.</summary>
    public void Count(AchivementMedalType kind)
    {
        using var batch = KXPlayerData.Batch();
        // Added before the check, which reads the counter again: at 9 with a target of 10, the
        // medal is earned now and not one deed later.
        SetTargetValue(kind, 1);
        UpdateAchievement(kind);
    }

    public void UpdateAchievement(ItemData item)
    {
        // An item of a type that isn't listed counts for nothing.
        if (ItemKinds.TryGetValue(item.type, out var kind))
        {
            Count(kind);
        }
    }

    private static KXProperty? CounterOf(AchivementMedalType kind) =>
        CounterKeys.TryGetValue(kind, out var key) ? Profile.GetProperty(key, 0) : null;

    private static void CreateCounters()
    {
        foreach (var key in CounterKeys.Values)
        {
            Profile.GetProperty(key, 0);
        }
    }
}
