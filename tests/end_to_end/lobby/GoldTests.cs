/*
 * Follows gold from where it is earned to the saved profile and to the counter on screen. Battle
 * results, direct grants and kill missions each add to the balance, which is saved at once, while
 * the shown number changes only when the flying coins land. Hence the tests compare SavedGold
 * straight after a payment but let time run before they read ShownGold. The ranking test covers
 * the other product of a battle, the uploaded record.
 */
using Tarnvox.Battle;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public class GoldTests : LobbyGame
{
    private const string Store = "https://store.example/tarnvox";

    private static int SavedGold => SavedProfile.Coin;

    [Fact]
    public void ResultsPayTheirGoldAndOnlyTheArenaCountsKills()
    {
        LaunchToMain();
        var gold = Profile.Coin;

        Lobby.ResultUpdate(killCount: 7, tanklevel: 12, 0, 1, 2);
        // The expected total is raised inside the assertion, so each later check builds on all
        // payments before it.
        Assert.Equal(gold += 38, SavedGold);
        // The payments agree with score / 50 rounded half to even: 25 gives 0.5 and pays 0, 75 and
        // 125 give 1.5 and 2.5 and both pay 2, 175 gives 3.5 and pays 4.
        foreach (var (score, pay) in new[] { (0, 0), (25, 0), (75, 2), (125, 2), (175, 4) })
        {
            Lobby.ResultUpdate1vs100(score, killCount: 9, leftTime: 65.5f);
            Assert.Equal(gold += pay, SavedGold);
        }

        // Five rounds with 9 kills each leave the totals at the 7 kills and one round of the first
        // result. The time left is shown as minutes, seconds and hundredths, so 65.5 s reads
        // 01:05:50.
        Assert.Equal((7, 1, 7), (Profile.TotalKill, Profile.TotalRound, KillMission.Current.Kills));
        Lobby.OpenPopup(KXPOPUP.RESULT_1VS100);
        Assert.Contains("01:05:50", UiDriver.Texts());
    }

    [Fact]
    public void AFullPurseStaysFullWhateverIsEarned()
    {
        // One coin below the limit, so the payments below would overflow an int if they were
        // simply added.
        GivenProfile(profile => profile.Coin = int.MaxValue - 1);
        LaunchToMain();

        Lobby.ResultUpdate(killCount: 7, tanklevel: 12, 0, 0, 0);
        Lobby.ResultUpdate1vs100(score: 900, killCount: 9, leftTime: 0);
        KillMission.Collect();
        Lobby.BuyCoinBtn(100);

        Assert.Equal(int.MaxValue, SavedGold);
    }

    [Fact]
    public void ANewBestShowsInTheRankingOnceItsRecordIsUploaded()
    {
        LaunchToMain();
        Profile.BestKill = 7;
        KXMainUI.isRankDirty = true;

        Lobby.UserSet(7, 0, 0, 0, NTPDate.Instance.Date.AddMinutes(-1), NTPDate.Instance.Date, 60);
        Lobby.UpdateAPI();
        RunUntil(() => Lobby.ranking == "1 / 1", limitSeconds: 5);

        var row = Assert.Single(ApiManager.RankLoad(isWorld: true));
        Assert.Equal((Profile.PlayerNickName, 7, Profile.SelectedTank.tankID), (row.nickname, row.todayscore, row.tankskin));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(25, 10)]
    public void AGrantIsSavedAtOnceAndCountedWhenItsCoinsLand(int grant, int coins)
    {
        LaunchToMain();
        var before = Profile.Coin;

        Lobby.BuyCoinBtn(grant);
        // At 0.6 s the coins are still in flight: the new balance is saved, but the label keeps
        // the old one. Their number is not the amount, as 25 gold fly as 10 coins.
        Run(0.6);
        Assert.Equal((before + grant, $"{before}", coins), (SavedGold, ShownGold, Lobby.coinRoot.Children.Count));

        Run(2.5);
        Assert.Equal($"{before + grant}", ShownGold);
        Assert.Empty(Lobby.coinRoot.Children);
    }

    [Theory]
    [InlineData(1, 1, 200)]
    [InlineData(3, 10, 400)]
    [InlineData(20, 95, 2100)]
    [InlineData(21, 100, 2200)]
    public void AKillMissionPaysOnceWhenItsTargetIsReached(int number, int target, int reward)
    {
        // Starts one kill short, so the first press must open nothing. The rows fit a target of 5
        // * (number - 1), at least 1, and a reward of 100 * (number + 1): mission 3 needs 10 kills
        // and pays 400.
        GivenMission(number, target - 1);
        LaunchToMain();
        var before = Profile.Coin;
        Press("Kill mission");
        Assert.Equal(KXPOPUP.MAIN, Lobby.CurrentScreen);

        // Overshoots the target by two; the next mission still starts at 0, so surplus kills are
        // not carried over.
        KillMission.AddKills(3);
        Press("Kill mission", "KILL_MISSION_TAKE", "Kill mission");
        Run(3);

        Assert.Equal((before + reward, $"{before + reward}"), (SavedGold, ShownGold));
        Assert.Equal(new KillMission(number + 1), KillMission.Current);
        Assert.Contains($"0/{KillMission.Current.Target}", UiDriver.Texts());
    }

    [Theory]
    [InlineData(Store, "RATE_YES", 1)]
    [InlineData(Store, "RATE_NO", 0)]
    [InlineData("", "UI_OK", 0)]
    [InlineData(Store, null, 0)]
    public void TheSecondMissionAsksForARatingAndItsCoinsFlyWhateverTheAnswer(string store, string? answer, int links)
    {
        Variables["TARNVOX_STORE_URL"] = store;
        // Five kills complete mission 2, which pays 300 in each row, even when Escape leaves the
        // dialog without an answer.
        GivenMission(2, 5);
        LaunchToMain();
        var before = Profile.Coin;

        Press("Kill mission");
        if (answer is null)
        {
            Tap(Key.Escape);
        }
        else
        {
            Press("KILL_MISSION_TAKE", answer);
        }

        Run(3);
        Assert.Equal((KXPOPUP.MAIN, $"{before + 300}", links), (Lobby.CurrentScreen, ShownGold, Machine.OpenedLinks.Count));
    }

    private static void GivenMission(int number, int kills) => GivenProfile(profile =>
    {
        profile.SetProperty("KILLMISSION", number);
        profile.SetProperty("KILLMISSIONCOUNT", kills);
    });
}
