/*
 * Checks when a rank reward may be claimed, which ladders are refused, and when the hall of fame
 * is due. Claims are kept as properties of the profile, and the last visit to the hall of fame is
 * kept in the key store.
 */
namespace Tarnvox.Lobby.Tests;

public class RankRuleTests : EngineTest
{
    [Fact]
    public void ARewardCanBeClaimedOnceFromExactlyItsThreshold()
    {
        var (ladder, profile) = (RankRewardDataObject.Load(), KXPlayerData.Intance);
        // One kill short of the second threshold, so only the first reward can be claimed.
        profile.TotalKill = ladder.dataArray[1].value - 1;
        Assert.False(ladder.TryClaim(1, profile));
        Assert.True(ladder.TryClaim(0, profile));
        Assert.False(ladder.HasUnclaimedReward(profile));

        profile.TotalKill++;
        Assert.True(ladder.HasUnclaimedReward(profile));
        Assert.True(ladder.TryClaim(1, profile));
        Assert.False(ladder.TryClaim(1, profile));
        Assert.Equal(1, profile.GetProperty("RANK2")!.intValue);
        // A total below the first threshold still gives rank 0, and a huge one stops at 19.
        Assert.Equal([0, 1, 19], new[] { -1, profile.TotalKill, int.MaxValue }.Select(ladder.RankOf));
    }

    [Fact]
    public void ABrokenLadderIsRefused()
    {
        var rows = RankRewardDataObject.Load().dataArray;
        // In turn: the first row is missing, two rows have changed places, and the first row has a
        // gold reward.
        RankRewardData[][] broken =
        [
            rows[1..],
            [rows[1], rows[0], .. rows[2..]],
            [rows[0] with { rewardType = "Gold", rewardValue = 100 }, .. rows[1..]],
        ];
        Assert.All(broken, ladder => Assert.Throws<InvalidDataException>(new RankRewardDataObject(ladder).Validate));
    }

    // Today is the 2nd of March 2026.
    [Theory]
    [InlineData(20260301, true)]
    [InlineData(20260302, false)]
    [InlineData(20260228, false)]
    [InlineData(20261345, false)]
    public void TheHallOfFameIsDueOnlyWhenTheNewestChampionIsYesterdays(int newest, bool isDue) =>
        Assert.Equal(isDue, HallOfFameVisits.IsDue([new USERRANK { gamedate = newest }, new USERRANK { gamedate = 20260301 }]));

    [Fact]
    public void TheHallOfFameIsDueOnceADay()
    {
        // An unreadable date counts as no visit, but an empty list of champions is still not due.
        KeyStore.SetString("HOFVIEW", "not a date");
        Assert.False(HallOfFameVisits.IsDue([]));
        Assert.True(HallOfFameVisits.IsDue([new USERRANK { gamedate = 20260301 }]));

        HallOfFameVisits.MarkToday();
        Assert.False(HallOfFameVisits.IsDue([new USERRANK { gamedate = 20260301 }]));

        // Both sides move on: the day after the visit needs a champion of the 2nd, which is then
        // yesterday.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(HallOfFameVisits.IsDue([new USERRANK { gamedate = 20260302 }]));
    }
}
