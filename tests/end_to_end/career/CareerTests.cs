/*
 * Plays one career from a new profile through several days to a cloud load, as a single test whose
 * steps each start from the state that the previous one left, so their order can't change. The
 * steps press buttons and pass the expected change to Account, which adds it to running totals and
 * compares the profile, the shown gold and the saved file with them. A reward taken without being
 * booked makes the next Account fail.
 */
using Tarnvox.Battle;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public sealed class CareerTests : CareerGame
{
    [Fact]
    public void GoldAndTanksAddUpFromTheFirstLaunchToACloudLoad()
    {
        FirstBattle();
        FirstRewards();
        FirstPurchases();
        ARestartKeepsEverything();
        SecondDay();
        ThirdDay();
        TheDailyChainGoesRoundAndBreaks();
        ACloudLoadBringsTheCareerBack();
    }

    private void FirstBattle()
    {
        LaunchToLobby();
        // The books start at zero, so the first entry is everything that a new profile owns.
        Account(gold: 500, tanks: 1);
        TakeDailyReward(tanks: 1);

        EnterArena();
        PickUpABox();
        Score(65);
        // The room ranks its tanks only at intervals, so dying at once could lose the first place
        // that the medal check below needs.
        RunUntil(() => Medals.GetTargetValue(AchivementMedalType.FirstPlace) == 1, limitSeconds: 6);
        Die();
        Press("Yes");
        Score(5);
        // FinishGame returns twice the sum of the 70 kills and the level at the second death: at
        // level 4 that is 148, and the books gain 118 once the 30 for the continue is off.
        Account(gold: FinishGame(kills: 70) - 30);

        // The stack reads from the top down: the result is on screen, and leaving it shows the
        // promotion.
        Assert.Equal([KXPOPUP.RESULT, KXPOPUP.RANK_UP, KXPOPUP.MAIN], Lobby.popupStack);
        Assert.Equal((70, 70, 1, "1 / 1"), (Profile.BestKill, Profile.TotalKill, Profile.TotalRound, Lobby.ranking));
        Assert.Equal(1, SavedProfile.property.Where(record => record.key.StartsWith("accI")).Sum(record => record.intValue));
        Assert.Superset(
            new HashSet<AchivementMedalType>
            {
                AchivementMedalType.TotalKills, AchivementMedalType.SingleBattleKills, AchivementMedalType.FirstPlace,
            },
            WaitingMedals.Select(medal => medal.mission).ToHashSet());
        RunUntil(() => UiDriver.Texts().Contains(Phrases.Get("MEDALS_TOAST")), limitSeconds: 5);
    }

    private void FirstRewards()
    {
        Press("RESULT_LOBBY", "UI_OK");
        ClaimRanks();
        Account(gold: 100 + 200 + 400, tanks: 2);
        Assert.Equal([3, 4], Profile.inventory[^2..].Select(tank => tank.Level).Order());

        Press("Close", "Kill mission", "KILL_MISSION_TAKE", "Kill mission");
        Account(gold: 200);
        CollectMedals();
    }

    private void FirstPurchases()
    {
        Press("MAIN_TANKS", "Draw");
        // The argument closes the reveal before Account starts to check.
        Account(gold: -200, tanks: WatchReveals(1));
        Press("Draw ten");
        Account(gold: -1800, tanks: WatchReveals(10));

        var target =
            Lobby.Inventory.listData.First(tank => Profile.inventory.Exists(other => TankCollection.CanMerge(tank, other)));
        var level = target.Level;
        this.Click(UiDriver.Visible<KXInventoryItem>().Single(cell => cell.curdata == target));
        Press("MAIN_MERGE");
        Run(0.3);
        this.Click(UiDriver.Visible<KXInventoryItem>().First());
        // A merge turns two tanks into one, so its single reveal is booked as minus one.
        Account(tanks: -WatchReveals(1));
        Assert.Equal(level + 1, SavedProfile.SelectedTank.Level);

        BackToMain();
        CollectMedals();
    }

    private void ARestartKeepsEverything()
    {
        var before = Profile.ToJson();
        LaunchToLobby();
        Assert.Equal((KXPOPUP.MAIN, before, "1 / 1"), (Lobby.CurrentScreen, Profile.ToJson(), Lobby.ranking));
        Assert.Single(UiDriver.Visible<KXRankItem>());
        NothingIsLeftToTake();
    }

    private void SecondDay()
    {
        ComeBack(afterDays: 1);
        TakeDailyReward(gold: 300);
        Play(kills: 15);
        Assert.Equal([KXPOPUP.RESULT, KXPOPUP.HALLOFFRAME, KXPOPUP.MAIN], Lobby.popupStack);
        Press("RESULT_LOBBY");
        // The 70 is the first day's record, which today's 15 kills don't beat.
        Assert.Superset(new HashSet<string> { Profile.PlayerNickName, "70" }, UiDriver.Texts().ToHashSet());

        Press("Close", "Kill mission", "KILL_MISSION_TAKE");
        Assert.Equal(KXPOPUP.RATE_POPUP, Lobby.CurrentScreen);
        Press("UI_OK", "MAIN_MISSION_3DAY", "REWARD_TAKE", "Close");
        Account(gold: 300);
    }

    private void ThirdDay()
    {
        ComeBack(afterDays: 1);
        TakeDailyReward(tanks: 1);
        Play(kills: 20);
        foreach (var screen in new[] { KXPOPUP.RESULT, KXPOPUP.RANK_UP, KXPOPUP.RANK_POPUP, KXPOPUP.HALLOFFRAME })
        {
            Assert.Equal(screen, Lobby.CurrentScreen);
            // Escape takes off one screen, so the next pass finds the one that stood under it.
            Tap(Key.Escape);
        }

        // The hall has had its turn today, but the ladder comes back while a reward waits on it.
        Play(kills: 0);
        Assert.Equal([KXPOPUP.RESULT, KXPOPUP.RANK_POPUP, KXPOPUP.MAIN], Lobby.popupStack);
        Press("RESULT_LOBBY");
        ClaimRanks();
        Account(gold: 600);

        Press("Close", "MAIN_MISSION_3DAY", "REWARD_TAKE");
        Account(tanks: WatchReveals(1));
        Assert.Equal(5, Profile.inventory[^1].Level);
        Press("Kill mission", "KILL_MISSION_TAKE");
        Account(gold: 400);
    }

    private void TheDailyChainGoesRoundAndBreaks()
    {
        // After the missed day the chain pays its first prize again, and not the second day's gold.
        (int AfterDays, int Gold, int Tanks)[] visits = [(1, 600, 0), (1, 0, 2), (1, 900, 0), (1, 0, 3), (1, 0, 1), (2, 0, 1)];
        // The first three days paid a tank, 300 gold and a tank, so these visits collect prizes
        // four to seven of the chain, then the first one again.
        foreach (var (afterDays, gold, tanks) in visits)
        {
            ComeBack(afterDays);
            TakeDailyReward(gold, tanks);
        }

        Assert.Equal((0, 0), (Mission3Day.Instance.GetCurrentDay(), Mission3Day.Instance.GetKill()));
    }

    private void ACloudLoadBringsTheCareerBack()
    {
        ApiManager.GiftSave([new GIFTITEM { name = "gold", count = 150 }]);
        Press("Profile", "Close", "REWARD_TAKE");
        Account(gold: 150);
        // Collected before the save, since NothingIsLeftToTake expects no medal to be waiting in
        // the loaded career.
        CollectMedals();
        Press("Settings");
        PressAndWait("CLOUD_SAVE", KXPOPUP.SAVE_COMPLETE);
        var saved = Profile.ToJson();

        StartAsANewPlayer();
        Press("Settings");
        PressAndWait("CLOUD_LOAD", KXPOPUP.LOAD_CHECK);
        PressAndWait("Yes", KXPOPUP.LOAD_COMPLETE);
        Press("UI_OK", "Close");

        Assert.Equal((KXPOPUP.MAIN, saved, saved), (Lobby.CurrentScreen, Profile.ToJson(), SavedProfile.ToJson()));
        // The books outlive the change of player, so the Account call in here also checks the
        // loaded gold and tanks.
        NothingIsLeftToTake();
    }

    private void NothingIsLeftToTake()
    {
        Press("Kill mission", "MAIN_MISSION_3DAY", "REWARD_TAKE", "Close", "MAIN_MEDALS", "Collect", "Close", "Ranks");
        ClaimRanks();
        Press("Close");
        // With nothing to book, Account proves that none of the presses above paid out.
        Account();
    }
}
