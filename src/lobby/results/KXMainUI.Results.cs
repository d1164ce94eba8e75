/*
 * Books a finished game into the profile and fills the matching result screen. The arena and the 1
 * vs 100 mode each have their own method and gold formula, and both save before filling the
 * screen. UserSet separately queues a log event about the game, built from its arguments and the
 * profile as it stands at the call.
 */
namespace Tarnvox.Lobby;

// A finished game's gold, totals and record.
public sealed partial class KXMainUI
{
    private const int GoldPerKillOrLevel = 2;
    private const float ScorePerGold = 50;

    public void ResultUpdate(int killCount, int tanklevel, int killsno1, int killsno2, int killsno3)
    {
        // Kills and tank level earn alike: 12 kills in a level 5 tank give 2 * (12 + 5) = 34.
        var gold = GoldPerKillOrLevel * (killCount + tanklevel);
        // Groups the changes to missions, totals and coins. The achievement is updated after
        // TotalKill has grown, so that this game's kills are in the total.
        using (KXPlayerData.Batch())
        {
            KillMission.AddKills(killCount);
            Mission3Day.Instance.AddKill(killCount);
            Profile.TotalRound++;
            Profile.TotalKill += killCount;
            Profile.Coin = Profile.CoinPlus(gold);
            KXPlayerData.Save();
            AchievementManager.Instance.UpdateAchievement(AchivementMedalType.TotalKills);
        }

        Screen<ArenaResult>(KXPOPUP.RESULT).Show(killCount, gold, killsno1, killsno2, killsno3);
    }

    public void ResultUpdate1vs100(int score, int killCount, float leftTime)
    {
        // Halves go to the even neighbour: a score of 125 is 2.5 and pays 2, while 175 is 3.5 and
        // pays 4.
        var gold = (int)MathF.Round(score / ScorePerGold, MidpointRounding.ToEven);
        Profile.Coin = Profile.CoinPlus(gold);
        KXPlayerData.Save();
        Screen<Result1vs100>(KXPOPUP.RESULT_1VS100).Show(score, gold, killCount, leftTime);
    }

    public void UserSet(
        int totalKill, int killsno1, int killsno2, int killsno3,
        DateTime gameStartUtcTime, DateTime gameEndUtcTime, int totalPlayTime)
    {
        // Without an id there is no one to log the game for, so nothing is queued.
        if (string.IsNullOrEmpty(Profile.muid))
        {
            return;
        }

        // Todayscore takes the kills passed in, while Totalscore is the profile's running total,
        // which includes this game only if ResultUpdate has already run.
        ApiManager.Instance.AddEvent(new LogT
        {
            Muid = Profile.muid,
            Nation = FormattableString.Invariant($"{Profile.PlayerFlag}"),
            Platform = RankingRefresh.Platform,
            Userkey = Profile.muid,
            Nickname = Profile.PlayerNickName,
            Todayscore = totalKill,
            Tankskin = Profile.SelectedTank.tankID,
            Totalscore = Profile.TotalKill,
            Killsno1 = killsno1,
            Killsno2 = killsno2,
            Killsno3 = killsno3,
            Gameplaytime = totalPlayTime,
            Starttime = UnixSeconds(gameStartUtcTime),
            Endtime = UnixSeconds(gameEndUtcTime),
            Version = App.Version,
            Userdata = Profile.ToJson(),
            Tempdata = CountinueData.Tempdata.ToJson(),
        });
    }

    /// <summary>
    /// Drops the fraction of a second. Subtracting dates ignores their time zone, so a local time
    /// would shift the result by its offset.
    /// </summary>
    private static long UnixSeconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;
}
