/*
 * Checks that rewards are saved completely and only once: the daily chain, the three-day mission
 * and gifts of gold. Each test prepares its profile or gifts before the launch, since the lobby
 * decides while starting which reward to show first. Where saving matters, KXPlayerData.Load
 * replaces the live profile with the saved one before the assertions.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public class RewardScreenTests : LobbyGame
{
    [Fact]
    public void DailyPrizesAreOnDiskWithTheirMarkBeforeAnyIsRevealed()
    {
        GivenProfile(profile =>
        {
            profile.SetProperty("dailyRewardTime", 5);
            // Yesterday's date keeps the chain going, so the reward taken now is the one at step
            // 5, which pays 900 gold.
            profile.SetProperty("lastDailyRewardDate", StoredDate.Format(StoredDate.Today.AddDays(-1)));
        });
        var gold = Profile.Coin;
        LaunchToLobby();
        Press("REWARD_TAKE");
        Assert.Equal((KXPOPUP.MAIN, gold + 900), (Lobby.CurrentScreen, Profile.Coin));

        Clock.Advance(TimeSpan.FromDays(1));
        LaunchToLobby();
        Press("REWARD_TAKE");
        Assert.Equal(KXPOPUP.GETGACHA, Lobby.CurrentScreen);

        // The reveal is still open here, yet the reloaded profile already holds the tanks and the
        // mark that today is collected.
        KXPlayerData.Load();
        Assert.Equal((4, gold + 900, false, 1), (Profile.inventory.Count, Profile.Coin, DailyChain.IsDue, DailyChain.Today));
    }

    [Theory]
    [InlineData(44, new[] { 1 })]
    [InlineData(45, new[] { 1, 5 })]
    public void TheThreeDayMissionPaysOneTankOnceItIsComplete(int kills, int[] levels)
    {
        GivenProfile(profile =>
        {
            profile.SetProperty("3dayMissionStartDay", StoredDate.Format(StoredDate.Today.AddDays(-2)));
            profile.SetProperty("3dayMissionKill", kills);
        });
        LaunchToMain();
        Press("MAIN_MISSION_3DAY");
        // The third day counts kills beyond the first 25: 44 shows 19/20 and pays nothing, 45
        // shows 20/20 and pays one tank of level 5, although the button is pressed twice.
        Assert.Contains($"{kills - 25}/20", UiDriver.Texts());

        Press("REWARD_TAKE");
        BackToMain();
        Press("MAIN_MISSION_3DAY", "REWARD_TAKE");

        KXPlayerData.Load();
        Assert.Equal(levels, Profile.inventory.Select(tank => tank.Level));
    }

    [Fact]
    public void GiftGoldWaitsBehindTheDailyRewardAndIsPaidOnceEvenByEscape()
    {
        var gold = Profile.Coin;
        ApiManager.GiftSave([Gift(1, "gold", 100), Gift(2, "gold", 50), Gift(3, "gem", 10)]);
        LaunchToLobby();
        Tap(Key.Escape);
        Assert.Equal((KXPOPUP.GIFT, gold), (Lobby.CurrentScreen, Profile.Coin));
        // Only gold is summed: 100 + 50, without the gem.
        Assert.Contains("150", UiDriver.Texts());

        // This gift arrives while the dialog is open and is still paid on closing, 150 + 7 = 157,
        // after which no gift is left.
        ApiManager.GiftAdd([Gift(4, "gold", 7)]);
        Tap(Key.Escape);
        Assert.Equal((KXPOPUP.MAIN, gold + 157), (Lobby.CurrentScreen, Profile.Coin));
        Assert.Empty(ApiManager.GiftLoad());

        ApiManager.GiftSave([Gift(5, "gem", 10)]);
        Press("Settings", "Close");
        Assert.Equal(KXPOPUP.MAIN, Lobby.CurrentScreen);
    }

    private static GIFTITEM Gift(int seq, string name, int count) => new() { seq = seq, name = name, count = count };
}
