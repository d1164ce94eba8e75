using System.Globalization;
using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public sealed class PlayAgainTests : CareerGame
{
    /// <summary>
    /// "Play again" leaves the screens that a result put under it unseen, and the next result must not stack them a
    /// second time: the player meets each of them once, in their usual order, the promotion with the rank reached.
    /// </summary>
    [Fact]
    public void ScreensLeftWaitingByPlayAgainStandOnceUnderTheLastResult()
    {
        LaunchToMain();
        var yesterday = StoredDate.Today.AddDays(-1).ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        KXHallOfFrame.currentDayRank = [new USERRANK { gamedate = int.Parse(yesterday, CultureInfo.InvariantCulture) }];

        EnterArena();
        Score(15);
        FinishGame(kills: 15);
        Assert.Equal([KXPOPUP.RESULT, KXPOPUP.RANK_UP, KXPOPUP.HALLOFFRAME, KXPOPUP.MAIN], Lobby.popupStack);

        // The second battle finds a reward waiting on the ladder, and the third one promotes again.
        KXPOPUP[] due = [KXPOPUP.RESULT, KXPOPUP.RANK_UP, KXPOPUP.RANK_POPUP, KXPOPUP.HALLOFFRAME, KXPOPUP.MAIN];
        foreach (var kills in new[] { 0, 15 })
        {
            PlayAgain(kills);
            Assert.Equal(due, Lobby.popupStack);
        }

        var (gunner, corporal) = (Phrases.Get("RANK_NAME_03"), Phrases.Get("RANK_NAME_04"));
        var promotions = new List<string>();
        foreach (var (screen, leave) in due.Zip(new[] { "RESULT_LOBBY", "UI_OK", "Close", "Close", "" }))
        {
            Run(0.5);
            Assert.Equal(screen, Lobby.CurrentScreen);
            var texts = UiDriver.Texts().ToList();
            if (texts.Contains(Phrases.Get("RANK_UP_TITLE")))
            {
                promotions.AddRange(texts.Where(text => text == gunner || text == corporal));
            }

            if (leave.Length > 0)
            {
                Press(leave);
            }
        }

        Assert.Equal([corporal], promotions);
    }

    /// <summary>
    /// The room stands still between two battles, and its ranking with it. The leader of the last battle has left by
    /// the time the next begins, and its new tank, often in the same slot, must not inherit the lead.
    /// </summary>
    [Fact]
    public void TheLastBattlesLeadIsNeitherShownNorCountedInTheNext()
    {
        const int Lead = 105;
        LaunchToMain();
        EnterArena();
        Score(Lead);

        // The room draws up its ranking every 3 s, a dead tank still in it, and stands still once the client leaves, 4 s
        // after the death. Leaving a little after a pass leaves the next battle most of a period of that ranking.
        RunUntil(() => Room!.topRankData is [{ killCount: Lead }, ..]);
        Run(2.4);
        RoomTank!.OnDead("Rival");
        RunUntil(() => TankClient3.instance!.Client is null);
        Press("CONTINUE_NO");
        Run(0.3);
        var firstPlaces = Medals.GetTargetValue(AchivementMedalType.FirstPlace);

        Press("RESULT_AGAIN");
        RunUntil(() => IsInBattle && RoomTank is not null);
        var shownBeforeTheRoomDrewUp = 0;
        RunUntil(
            () =>
            {
                var hud = TankClient3.instance!.View.Hud;
                var own = hud.TopRankList.Rows[TopList.Leaders];
                Assert.DoesNotContain(hud.TopRankList.Rows, row => row.IsShown && row.KillCount.Value == Lead);
                Assert.NotEqual(0, TankClient3.instance.myTank?.lastRank);
                if (own.IsShown)
                {
                    Assert.Equal("-", own.RankText.Text);
                    shownBeforeTheRoomDrewUp++;
                }

                return RoomTank!.lastRank > 0;
            },
            limitSeconds: 5);

        Assert.True(shownBeforeTheRoomDrewUp > 0, "No reply came before the room drew up its ranking again.");
        Run(3);
        Assert.Equal(firstPlaces, Medals.GetTargetValue(AchivementMedalType.FirstPlace));
    }

    private void PlayAgain(int kills)
    {
        Press("RESULT_AGAIN");
        RunUntil(() => IsInBattle);
        Score(kills);
        FinishGame(kills);
    }
}
