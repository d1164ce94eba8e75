/*
 * Checks how medals are listed, collected and announced. The first test starts from a profile with
 * one medal waiting, collects it through the screen and reloads the profile to see what was saved.
 * The second follows the toasts, which queue up behind the title and then play one after another.
 */
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

public class MedalScreenTests : LobbyGame
{
    /// <summary>
    /// Y grows upwards, so its sign is turned to sort from top to bottom, then from left to right.
    /// </summary>
    private static List<UIAchievementItem> CellsInReadingOrder =>
        [.. UiDriver.Visible<UIAchievementItem>().OrderBy(cell => (-cell.AnchoredPosition.Y, cell.AnchoredPosition.X))];

    private static bool IsBadgeLit => UiDriver.Visible<AchievementNotiIcon>().Single().Enabled;

    [Fact]
    public void AWaitingMedalComesFirstAndPaysOnce()
    {
        // The status array is indexed by medal uid, so this marks medal 0 as collected and leaves
        // the others without an entry.
        GivenProfile(profile => (profile.TotalKill, profile.achievement) = (137, [(byte)MedalStatus.Collected]));
        LaunchToMain();
        var gold = Profile.Coin;
        Assert.True(IsBadgeLit);

        Press("MAIN_MEDALS");
        // Taken before the presses, because collecting reorders the cells.
        var waiting = CellsInReadingOrder[0].AchivementMedalData;
        Assert.Equal([11, 0, 1], CellsInReadingOrder.Take(3).Select(cell => cell.AchivementMedalData.uid));
        Assert.Contains("100/100", UiDriver.Texts());

        Press("Collect", "Collect", "ACH0022");
        Assert.Equal([0, 11, 1], CellsInReadingOrder.Take(3).Select(cell => cell.AchivementMedalData.uid));
        Assert.Contains("137/500", UiDriver.Texts());
        Press("Collect", "Close");
        Assert.False(IsBadgeLit);

        KXPlayerData.Load();
        Assert.Equal(gold + waiting.reward, Profile.Coin);
        Assert.Equal((byte)MedalStatus.Collected, Profile.achievement![waiting.uid]);
    }

    [Fact]
    public void ToastsWaitForTheTitleToGoAndFollowEachOtherWithoutOverlap()
    {
        GivenProfile(profile => profile.TotalKill = 100);
        LaunchToTitle();
        Run(5);
        Assert.Equal(2, AchievementManager.Instance.CompleteAchievement.Count);

        Press("TITLE_START");
        RunUntil(() => UiDriver.Texts().Contains("First Scrap"));
        // The first toast is gone 3.9 s after it appeared and the second is up by 4.2 s, so this
        // check falls into the gap between them.
        Run(3.9);
        Assert.DoesNotContain("Medal earned!", UiDriver.Texts());
        Run(0.3);
        Assert.Contains("Scrap Dealer", UiDriver.Texts());
    }
}
