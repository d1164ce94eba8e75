/*
 * Checks the mission of three days in a row, whose start date is stored in the profile and whose
 * day and kills are worked out against the calendar.
 */
namespace Tarnvox.Lobby.Tests;

public class Mission3DayTests : EngineTest
{
    private static Mission3Day Mission => Mission3Day.Instance;

    /// <summary>
    /// The days need 10, 15 and 20 kills. Surplus is not carried over, so 12 and 30 count as 10 +
    /// 15 = 25. A day that falls short starts the run again, so 9 then 3 leaves 3 on day 0. Once 45
    /// is reached, later days without kills lose nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12 }, 0, 10, false)]
    [InlineData(new[] { 12, 0 }, 1, 10, false)]
    [InlineData(new[] { 12, 30 }, 1, 25, false)]
    [InlineData(new[] { 9, 3 }, 0, 3, false)]
    [InlineData(new[] { 10, 14, 0 }, 0, 0, false)]
    [InlineData(new[] { 10, 15, 19 }, 2, 44, false)]
    [InlineData(new[] { 10, 15, 19, 0 }, 0, 0, false)]
    [InlineData(new[] { 10, 15, 20 }, 2, 45, true)]
    [InlineData(new[] { 10, 15, 20, 0, 0, 7 }, 5, 45, true)]
    public void EachDayNeedsItsOwnKills(int[] killsByDay, int day, int kills, bool isRewardWaiting)
    {
        // Late on a month's last day: the days are the calendar's, not spans of 24 hours.
        Clock.SetUtcNow(new DateTimeOffset(2026, 3, 31, 23, 0, 0, TimeSpan.Zero));
        foreach (var (index, todaysKills) in killsByDay.Index())
        {
            // From 23:00 on the 31st, 23 hours lead to 22:00 on the 1st, which is a new day.
            Clock.Advance(TimeSpan.FromHours(index == 0 ? 0 : 23));
            Mission.CheckMission();
            Mission.AddKill(todaysKills);
        }

        Assert.Equal((day, kills, isRewardWaiting), (Mission.GetCurrentDay(), Mission.GetKill(), Mission.IsRewardWaiting));
    }

    [Fact]
    public void AStartInTheFutureOrUnreadableBecomesToday()
    {
        KXPlayerData.Intance.SetProperty("3dayMissionStartDay", "soon");
        Assert.Equal(0, Mission.GetCurrentDay());

        Mission.AddKill(4);
        KXPlayerData.Intance.SetProperty("3dayMissionStartDay", StoredDate.Format(StoredDate.Today.AddDays(2)));
        Assert.False(Mission.CheckMission());
        Assert.Equal((0, 0), (Mission.GetCurrentDay(), Mission.GetKill()));
    }
}
