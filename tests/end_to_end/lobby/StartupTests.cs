/*
 * Covers the way from launch to lobby: profile creation and upgrade, splash, title, the first
 * ranking reply, the daily reward and reminders. The lobby loads behind the title, so its popups
 * and rankings can be checked before TITLE_START is pressed. Tests that need particular replies
 * point TARNVOX_API_URL at a ScriptedApi before launching and change its Reply between requests.
 * Time is moved either by Run, which plays frames, or by Clock.Advance, which jumps.
 */
using System.Text.Json;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public class StartupTests : LobbyGame
{
    [Fact]
    public void AFirstLaunchGivesANameAFlagAndAnAccountThatTheNextOneKeeps()
    {
        LaunchToLobby();
        var (name, account) = (Profile.PlayerNickName, Profile.muid);

        Assert.Matches(@"^Player\d{6}$", name);
        Assert.NotEmpty(account!);
        Assert.Equal([KXPOPUP.DAILYREWARD, KXPOPUP.MAIN], Lobby.popupStack);

        // The flag comes from the locale only when the profile is new; a later change to German
        // leaves it at gb.
        Machine.Locale = "de-DE";
        LaunchToTitle();
        Assert.Equal((name, account, "gb"), (Profile.PlayerNickName, Profile.muid, Flags.Code(Profile.PlayerFlag)));
    }

    [Fact]
    public void AProfileOfTheFirstVersionKeepsItsNameAndGetsTheDevicesFlag()
    {
        // Version 1 marks the flag as one to replace: 3 gives way to the device's gb, the name
        // stays and the version becomes 2.
        GivenProfile(profile => (profile.ver, profile.PlayerNickName, profile.PlayerFlag) = (1, "Veteran", 3));

        LaunchToTitle();

        Assert.Equal((2, "Veteran", "gb"), (Profile.ver, Profile.PlayerNickName, Flags.Code(Profile.PlayerFlag)));
    }

    [Fact]
    public void TheSplashKeepsItsTimeThroughAStallWhileTheLobbyLoadsAndRanksBehindIt()
    {
        Launch();
        Run(2);
        Assert.True(ShowsSplash);
        Assert.DoesNotContain(Phrases.Get("TITLE_TAGLINE"), UiDriver.Texts());
        Assert.True(KXMainUI.statusOnline);
        // The lobby is already online behind the splash, but the title's button must not exist
        // yet.
        Assert.Null(Button.Main);

        // A frame that takes half a second counts for less in game time, but the splash is over all the same.
        Clock.Advance(TimeSpan.FromSeconds(0.5));
        Run(0.2);
        Assert.False(ShowsSplash);
        Assert.Contains(Phrases.Get("TITLE_TAGLINE"), UiDriver.Texts());
        RunUntil(() => Button.Main is not null, limitSeconds: 0.3);
    }

    [Fact]
    public void TheTitleHoldsThePlayerUntilARankingHasArrived()
    {
        // A reply with STATUS false counts as no ranking, so pressing start shows the connection
        // message and the title stays.
        using var api = new ScriptedApi { Reply = ScriptedApi.Http(200, """{"STATUS":false}""") };
        Variables["TARNVOX_API_URL"] = api.Url;
        LaunchToTitle();

        Press("TITLE_START");
        Run(1.6);
        Assert.Contains(Phrases.Get("DISCONNECT_01"), UiDriver.Texts());

        api.Reply = Answer(new { muid = "new" });
        // This press only fetches the ranking that was missing; leaving the title takes another
        // one.
        Press("TITLE_START");
        Run(1.6);
        Assert.True(KXMainUI.statusOnline);
        Assert.False(KXSplash.isLeaveTitle);

        Press("TITLE_START");
        Assert.True(KXSplash.isLeaveTitle);
    }

    [Fact]
    public void EscapeOnTheTitleAsksToQuitAndLeavesTheLobbyAlone()
    {
        LaunchToTitle();

        foreach (var stay in new Action[] { () => Tap(Key.Enter), () => Press("No") })
        {
            Tap(Key.Escape);
            Run(0.3);
            stay();
            Assert.False(App.IsQuitRequested);
            Assert.False(KXSplash.isLeaveTitle);
            // The daily reward already waits in the lobby behind the title, and an Escape that
            // reached it would close it.
            Assert.Equal(KXPOPUP.DAILYREWARD, Lobby.CurrentScreen);
        }

        Tap(Key.Escape);
        Press("Yes");
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void ARankingReplyKeepsAWeekOfChampionsAndNeverLowersTheRestriction()
    {
        using var api = new ScriptedApi();
        Variables["TARNVOX_API_URL"] = api.Url;
        api.Reply = Answer(new
        {
            muid = "new",
            USERDAYRANK = Enumerable.Range(20260201, 10).Select(gamedate => new { gamedate }),
            MYRANK = new { myrankscore = 15, myranklocalscore = 0 },
        });
        LaunchToTitle();
        // Of the ten days sent, the latest seven are kept, newest first: 20260210 down to
        // 20260204. A local score of 0 is shown as a dash.
        Assert.Equal(Enumerable.Range(20260204, 7).Reverse(), KXHallOfFrame.currentDayRank!.Select(row => row.gamedate));
        Assert.Equal("- / 15", Lobby.ranking);

        // The level only climbs: X raises it to 1 and Z to 2, while a later G or X leaves it where
        // it is.
        foreach (var (platform, level) in new[] { ("G", -1), ("X", 1), ("G", 1), ("Z", 2), ("X", 2) })
        {
            api.Reply = Answer(new { MYINFO = new { platform } });
            // Set again for each reply, since the ranking is requested only while it is marked
            // dirty.
            KXMainUI.isRankDirty = true;
            KXMainUI.UpdateRanking();
            RunUntil(() => !ApiManager.isRequesting);
            Assert.Equal(level, KXMainUI.plvl);
        }

        Assert.False(Lobby.Screen<MainScreen>(KXPOPUP.MAIN).btnHallofframe.Active);
    }

    [Fact]
    public void TheDailyRewardOpensOnceADayAndAMissedDayStartsItsChainAgain()
    {
        LaunchToMain();
        (string Collected, bool Opens, int Chain)[] cases =
        [
            (StoredDate.Format(StoredDate.Today), false, 3),
            (StoredDate.Format(StoredDate.Today.AddDays(-1)), true, 3),
            (StoredDate.Format(StoredDate.Today.AddDays(-2)), true, 0),
            ("not a date", true, 0),
        ];
        // Yesterday's date continues the chain at 3, while an older or unreadable one opens the
        // reward with the chain back at 0. Both properties are written anew each time because the
        // check itself may reset the chain.
        foreach (var (collected, opens, chain) in cases)
        {
            Profile.SetProperty("lastDailyRewardDate", collected);
            Profile.SetProperty("dailyRewardTime", 3);

            Lobby.CheckDailyReward();

            Assert.Equal(opens, Lobby.CurrentScreen == KXPOPUP.DAILYREWARD);
            Assert.Equal(chain, Profile.GetProperty("dailyRewardTime")!.intValue);
            BackToMain();
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public void TwoDifferentRemindersFollowUnlessTheyAreSwitchedOff(int push, int expected)
    {
        GivenProfile(profile => profile.SetProperty("push", push));
        LaunchToTitle();

        Clock.Advance(TimeSpan.FromDays(3));
        Run(5);

        // Repeats are dropped before counting, so 2 means two different texts and not the same one
        // sent twice.
        Assert.Equal(expected, Machine.Notifications.Distinct().Count());
    }

    private static bool ShowsSplash => UiDriver.Visible<Image>().Any(image => image.Sprite?.Name == "brand/icon");

    /// <summary>
    /// Wraps the data in the envelope that the client expects, with STATUS true and the content
    /// under RESDATA.
    /// </summary>
    private static string Answer(object data) =>
        ScriptedApi.Http(200, JsonSerializer.Serialize(new { STATUS = true, RESDATA = data }));
}
