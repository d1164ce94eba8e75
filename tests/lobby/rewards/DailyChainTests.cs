/*
 * Checks the seven-day chain of daily prizes. On each day RestartIfBroken comes before Take, so
 * that a missed day sends the chain back to its start before a prize is handed out.
 */
namespace Tarnvox.Lobby.Tests;

public class DailyChainTests : EngineTest
{
    [Fact]
    public void TheWeekWrapsAndAMissedDayStartsItAgain()
    {
        // The eighth take wraps to the first prize. The gap of two days makes the tenth the first
        // again, which only the eleventh proves: the first and third prizes are both x1, but 300
        // follows the first and 600 the third.
        int[] daysAway = [0, 1, 1, 1, 1, 1, 1, 1, 1, 2, 1];
        var prizes = new List<string>();
        foreach (var days in daysAway)
        {
            Clock.Advance(TimeSpan.FromDays(days));
            Assert.True(DailyChain.IsDue);
            DailyChain.RestartIfBroken();
            var prize = DailyChain.Take();
            prizes.Add(prize.Type == DailyRewardType.GOLD ? $"{prize.Count}" : $"x{prize.Count}");
            Assert.False(DailyChain.IsDue);
        }

        Assert.Equal("x1 300 x1 600 x2 900 x3 x1 300 x1 300", string.Join(' ', prizes));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void AJourneyToAnotherTimeZoneNeitherRepeatsADayNorBreaksARun(int hours)
    {
        DailyChain.Take();
        Mission3Day.Instance.AddKill(4);
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("away", TimeSpan.FromHours(hours), null, null));
        Assert.Equal((false, true), (DailyChain.IsDue, Mission3Day.Instance.CheckMission()));

        Clock.Advance(TimeSpan.FromDays(1));
        DailyChain.RestartIfBroken();
        Assert.Equal(2, DailyChain.Today);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void AStoredDayOutsideTheWeekIsTheFirst(int stored)
    {
        // Stored days run from 0 to 6, so 7 is already outside.
        KXPlayerData.Intance.SetProperty("dailyRewardTime", stored);
        Assert.Equal(DailyChain.Prizes[0], DailyChain.Take());
    }
}
