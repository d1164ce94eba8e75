/*
 * Checks how feats turn into medals. A feat raises or compares a value, each medal of that kind
 * whose target is reached gets a status in the profile and joins a queue, and the number of
 * uncollected medals is reported. The tests set the profile first and then call Init, which joins
 * it to a medal table.
 */
using static Tarnvox.Lobby.AchivementMedalType;

namespace Tarnvox.Lobby.Tests;

public class AchievementManagerTests : EngineTest
{
    /// <summary>
    /// The rows are not in uid order, which tells table order (3, 0) from uid order in the queue.
    /// Statuses are indexed by uid, and the 5 is the number of status slots, so the last slot stays
    /// 0 here.
    /// </summary>
    private static readonly AchivementMedalDataList Table = new(
        [Medal(3, SingleBattleKills, 10), Medal(0, SingleBattleKills, 5), Medal(1, TotalKills, 100), Medal(2, ObtainTanks, 5)],
        5);

    private static AchievementManager Medals => AchievementManager.Instance;

    private static KXPlayerData Profile => KXPlayerData.Intance;

    private static IEnumerable<int> Queued => Medals.CompleteAchievement.Select(medal => medal.uid);

    [Fact]
    public void StartingKeepsOldStatusesAndAwardsWhatWasAlreadyReached()
    {
        (Profile.achievement, Profile.TotalKill) = ([2], 100);

        Medals.Init(Table);

        KXPlayerData.Load();
        // The stored list had one status and is filled up with zeros to five. Uid 0 keeps its 2,
        // while uid 1 is awarded because 100 kills meet its target.
        Assert.Equal([2, 1, 0, 0, 0], Profile.achievement);
        Assert.Equal([1], Queued);
        // Only a status of 1 counts. The collected medal, with its 2, does not.
        Assert.Equal(1, Medals.SuccessCount);
    }

    [Fact]
    public void AFeatAwardsOnlyItsOwnKindOnceAndInTableOrder()
    {
        Medals.Init(Table);
        var counts = new List<int>();
        AchievementManager.OnUpdateSuccessCount += counts.Add;

        // Four kills reach no target and report nothing. Ten reach both kill medals but report
        // once, with 2. Collecting uid 0 lowers the count to 1, 200 kills award nothing again, and
        // the fifth tank brings it back to 2.
        Medals.UpdateAchievementRoundKill(4);
        Medals.UpdateAchievementRoundKill(10);
        Medals.UpdateAchievement(0, MedalStatus.Collected);
        Medals.UpdateAchievementRoundKill(200);
        Medals.UpdateAchievementObtainTank(5);

        Assert.Equal([3, 0, 2], Queued);
        Assert.Equal([2, 1, 2], counts);
    }

    [Theory]
    [InlineData("damage", "accI001", AttackItems)]
    [InlineData("speed", "accI002", SpeedItems)]
    [InlineData("repair", "accI003", RecoveryItems)]
    [InlineData("booster", "accI004", FuelItems)]
    [InlineData("exp", "accI005", LevelupItems)]
    public void APickupIsCountedAndSavedUnderItsOwnKey(string type, string key, AchivementMedalType kind)
    {
        Medals.Init(new([Medal(0, kind, 2)], 1));

        Medals.UpdateAchievement(new ItemData { type = type });
        // An item of another type must leave the counter alone, or the target of 2 would be
        // reached one pickup early.
        Medals.UpdateAchievement(new ItemData { type = "mine" });
        Assert.Empty(Queued);
        Medals.UpdateAchievement(new ItemData { type = type });

        KXPlayerData.Load();
        Assert.Equal(2, Profile.GetProperty(key)!.intValue);
        Assert.Equal([1], Profile.achievement);
    }

    [Fact]
    public void TheMedalsFollowAProfileThatTakesTheLiveOnesPlace()
    {
        Profile.achievement = [2];
        Profile.SetProperty("accdraws", 7);
        var cloud = KXPlayerData.SaveToMemory()!;
        Profile.achievement = null;
        Medals.Init(Table);
        Medals.SetTargetValue(TotalDraws, 30);
        Medals.UpdateAchievementObtainTank(9);

        // The loaded profile brings its own statuses and counter. The live award of uid 2 leaves
        // the queue, the draws go on from 7 rather than 30, and ten kills award only uid 3, since
        // uid 0 is already collected.
        KXPlayerData.Load(cloud);
        Assert.Equal(0, Medals.SuccessCount);
        Medals.Count(TotalDraws);
        Medals.UpdateAchievementRoundKill(10);

        Assert.Equal([3], Queued);
        Assert.Equal([2, 0, 0, 1, 0], Profile.achievement);
        Assert.Equal(8, Profile.GetProperty("accdraws")!.intValue);
    }

    [Fact]
    public void TheShippedTableCoversEveryKindAndABrokenOneIsRefused()
    {
        const int LeastMedals = 40;
        var shipped = AchivementMedalDataList.Load();
        Assert.True(shipped.dataList.Length >= LeastMedals);
        // The enum values come sorted, so the slice leaves out the lowest one.
        Assert.Equal(
            Enum.GetValues<AchivementMedalType>()[1..], shipped.dataList.Select(medal => medal.mission).Distinct().Order());
        Assert.Distinct(shipped.dataList.Select(medal => medal.LoadIcon()!));

        var sound = Medal(1, TotalKills, 1);
        // In turn: a uid used twice, a uid outside 0 to 1 for a count of 2, a kind that is not
        // known, and a phrase key that does not exist.
        AchivementMedalData[] broken =
            [sound with { uid = 0 }, sound with { uid = 2 }, sound with { mission = Unknown }, sound with { loc_desc = "?" }];
        Assert.All(broken, medal =>
            Assert.Throws<InvalidDataException>(new AchivementMedalDataList([sound with { uid = 0 }, medal], 2).Validate));
    }

    private static AchivementMedalData Medal(int uid, AchivementMedalType kind, int target) =>
        new(uid, kind, target, reward: 100, "UI_OK", "UI_OK", "icons/medal");
}
