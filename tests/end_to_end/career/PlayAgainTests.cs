using System.Globalization;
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

    private void PlayAgain(int kills)
    {
        Press("RESULT_AGAIN");
        RunUntil(() => IsInBattle);
        Score(kills);
        FinishGame(kills);
    }
}
