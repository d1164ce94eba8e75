/*
 * Covers three screens fed by rank data: the ladder of rank rewards, the ranking panel with its
 * hall of fame, and the banner inside a ranking. The ladder test claims rewards through the
 * buttons and then reloads the profile, so that it judges what was saved. The other two hand rows
 * straight to KXRankPanel, without a request to the API.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public class RankScreenTests : LobbyGame
{
    [Fact]
    public void APromotionLeadsToTheLadderWhereEachRewardIsPaidOnceAndSaved()
    {
        GivenProfile(profile => profile.TotalKill = 15);
        LaunchToMain();
        var (gold, ranks) = (Profile.Coin, Lobby.rankrewarddata.dataArray);

        Lobby.OpenPopup(KXPOPUP.RANK_UP);
        Press("UI_OK");
        Run(0.3);
        var ladder = UiDriver.Visible<ScrollList<KXRankRewardItem>>().Single();
        // Closing the promotion leads to the ladder with both dirty flags cleared, scrolled one
        // cell along; Earlier then brings it back to offset 0.
        Assert.False(KXMainUI.isRankUpDirty || KXMainUI.isRankIconDirty);
        Assert.Equal(KXRankRewardItem.Width, ladder.Offset);

        Press("Earlier");
        Claim(1);
        Claim(2);
        Assert.Equal(0, ladder.Offset);
        Assert.Equal(2, UiDriver.Texts().Count(text => text == "Collected"));

        this.Wheel(ladder, notches: -100);
        Assert.Contains("Living Legend", UiDriver.Texts());

        // Whatever brings the dialog up again, it pays nothing more.
        Lobby.OpenPopup(KXPOPUP.RANK_REWARD);
        Press("LADDER_CLAIM");

        KXPlayerData.Load();
        Assert.Equal(gold + ranks[1].rewardValue, Profile.Coin);
        // Rank 1 pays gold and rank 2 a tank, whose level is the reward value; the leading 1 is
        // the tank that the profile already had.
        Assert.Equal([1, ranks[2].rewardValue], Profile.inventory.Select(tank => tank.Level));
        // The saved keys count from one and the ladder from zero: claiming cells 1 and 2 marks
        // RANK2 and RANK3, and RANK1 stays 0.
        Assert.Equal([0, 1, 1], new[] { "RANK1", "RANK2", "RANK3" }.Select(key => Profile.GetProperty(key, 0).intValue));

        void Claim(int rank)
        {
            var cell = ladder.Cells[rank].DisplayRect;
            // The claim buttons are told apart by position: the right one has its centre inside
            // the cell of the rank.
            this.Click(UiDriver.Visible<ActionButton>().Single(button => cell.Contains(button.DisplayRect.Center)));
            Press("LADDER_CLAIM");
            // A tank reward opens its reveal, which has to play and be closed before the ladder
            // can be used again; gold skips this.
            if (Lobby.CurrentScreen == KXPOPUP.GETGACHA)
            {
                Run(3);
                Tap(Key.Escape);
            }

            Run(0.3);
        }
    }

    [Fact]
    public void RowsFromTheApiShowAsPlainTextWithNeutralDefaults()
    {
        LaunchToMain();
        var odd = new USERRANK { nickname = "<color=red>x", nation = -4, gamedate = 7, tankskin = "none", todayscore = 37 };
        var panel = UiDriver.Visible<KXRankPanel>().Single();
        Assert.Single(UiDriver.Visible<EmptyNote>());

        panel.InitData([odd]);
        // An empty list after a filled one keeps the row that is shown, so the note for an empty
        // ranking stays away.
        panel.InitData([]);
        Frame();
        Assert.Empty(UiDriver.Visible<EmptyNote>());
        Assert.Contains(odd.nickname, UiDriver.Texts());
        Assert.Equal(3, KXRankItem.findRank(odd));

        // Opening the screen is what settles the due state: it is true once these rows are set and
        // false after the popup has been shown.
        KXHallOfFrame.currentDayRank = [new USERRANK { gamedate = 20260301 }, odd];
        Assert.True(((ILobby)Lobby).IsHallOfFameDue);
        Lobby.OpenPopup(KXPOPUP.HALLOFFRAME);
        Frame();
        Assert.Equal(2, UiDriver.Visible<KXHOFItem>().Count());
        Assert.Superset(new HashSet<string> { odd.nickname, "-" }, UiDriver.Texts().ToHashSet());
        Assert.False(((ILobby)Lobby).IsHallOfFameDue);
    }

    [Fact]
    public void TheFifthRowOfARankingGrowsToCarryTheBanner()
    {
        LaunchToMain();
        var banner = new SBanner("https://example.org", "https://example.org/banner.png");
        Directory.CreateDirectory(App.CachePath);
        // An empty file at the banner's cache path is enough for the row to carry it; the folder
        // is created first because writing a file does not create it.
        File.WriteAllBytes(banner.ImagePath, []);
        BannerManager.Instance.currentBanner = new SBannerData([banner, banner]);
        Press("MAIN_COUNTRY");

        UiDriver.Visible<KXRankPanel>().Single().InitData([.. Enumerable.Range(0, 5).Select(_ => new USERRANK())]);
        Frame();

        var rows = UiDriver.Visible<KXRankItem>().ToList();
        Assert.Equal([59, 59, 59, 59, 190], rows.Select(row => row.Size.Y));
        Assert.Same(rows[4], Assert.Single(rows, row => row.GetInChildren<BannerAutoLoad>() is not null));
    }
}
