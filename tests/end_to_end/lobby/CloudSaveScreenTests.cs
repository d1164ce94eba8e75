/*
 * Saves to and loads from the cloud through the settings screen, pressing buttons by their labels
 * and waiting for the popup that each leads to. The first test stores a rich profile, starts over
 * as a new player, loads the profile back and then changes it, to show that screens, medals and
 * settings all follow the loaded one. The others put files under the "cloud" path to bring about
 * the failures.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

public class CloudSaveScreenTests : LobbyGame
{
    private static AchievementManager Medals => AchievementManager.Instance;

    [Fact]
    public void AfterALoadEverythingReadsAndWritesTheLoadedProfile()
    {
        GivenProfile(profile =>
        {
            profile.currentSelectedTank = TankCollection.Grant(1, level: 7, tankIndex: 3)[0].uid;
            (profile.TotalKill, profile._coin, profile.muid) = (137, 4321, "saved-account");
            profile.SetProperty("bgm", 0);
            profile.SetProperty("push", 0);
            profile.SetProperty("accI003", 6);
            profile.SetProperty("dailyRewardTime", 3);
            // A last reward dated yesterday makes the next one due on the day of the test, and it
            // is taken after the load.
            profile.SetProperty("lastDailyRewardDate", StoredDate.Format(StoredDate.Today.AddDays(-1)));
            Mission3Day.Instance.AddKill(4);
        });
        LaunchToMain();
        Medals.UpdateAchievement(0, MedalStatus.Collected);
        var waitingMedals = Medals.SuccessCount;
        Press("Settings");
        PressAndWait("CLOUD_SAVE", KXPOPUP.SAVE_COMPLETE);

        StartAsANewPlayer();
        Press("Settings");
        PressAndWait("CLOUD_LOAD", KXPOPUP.LOAD_CHECK);
        PressAndWait("Yes", KXPOPUP.LOAD_COMPLETE);
        Run(2);
        Assert.Contains("4321", UiDriver.Texts());
        Assert.Same(Profile.SelectedTank, Lobby.Preview.tankRoot.Tank);
        Assert.Equal((7, waitingMedals), (Profile.SelectedTank.Level, Medals.SuccessCount));
        Assert.True(SoundManager.Instance.AudioSourceInst.Mute);

        Press("UI_OK", "REWARD_TAKE");
        Assert.Equal([false, true, false], UiDriver.Visible<Switch>().Select(toggle => toggle.IsOn));
        Assert.Contains("saved-account", UiDriver.Texts());
        Press("SETTING_EFFECTS");
        Medals.Count(AchivementMedalType.RecoveryItems);
        Lobby.ResultUpdate(killCount: 2, tanklevel: 1, 0, 0, 0);

        // Reads the profile from disk again, so the sums prove that the steps since the cloud load
        // were saved into it: 4 + 2 kills make 6, and 6 + 1 recovery items make 7.
        KXPlayerData.Load();
        Assert.Equal((4321 + 600 + 6, 5, false), (Profile.Coin, DailyChain.Today, DailyChain.IsDue));
        Assert.Equal((6, 7), (Mission3Day.Instance.GetKill(), Medals.GetTargetValue(AchivementMedalType.RecoveryItems)));
        Assert.Equal(((byte)MedalStatus.Collected, false), (Profile.achievement![0], Preference.Effects.IsOn));

        // The push setting was saved as 0, so even a day later no notification may appear.
        Clock.Advance(TimeSpan.FromDays(1));
        Run(2);
        Assert.Empty(Machine.Notifications);
    }

    [Fact]
    public void ALoadThatFindsNothingIsDeclinedOrIsNoProfileChangesNothing()
    {
        LaunchToMain();
        var profile = Profile;
        Press("Settings");
        PressAndWait("CLOUD_LOAD", KXPOPUP.SAVELOAD_FAIL);
        Press("UI_OK");

        // Well-formed JSON brings up the question, but the content is no profile, which comes out
        // only after Yes. WriteAllText creates no folders, so "cloud" must exist by now.
        File.WriteAllText(Path.Join(Data.Path, "cloud", "savegame.json"), """{ "description": "Saved", "content": "AAEC" }""");
        PressAndWait("CLOUD_LOAD", KXPOPUP.LOAD_CHECK);
        // Enter must leave the question open, or there would be no No to press next.
        Tap(Key.Enter);
        PressAndWait("No", KXPOPUP.SETTING);
        PressAndWait("CLOUD_LOAD", KXPOPUP.LOAD_CHECK);
        PressAndWait("Yes", KXPOPUP.SETTING);

        ExpectError("Can't load the profile");
        // The same object, not an equal one: the failed load must not have replaced the profile.
        Assert.Same(profile, Profile);
    }

    [Fact]
    public void ASaveThatFailsSaysSo()
    {
        // Written before the launch, so that the name is taken before anything could create a
        // folder there.
        File.WriteAllText(Path.Join(Data.Path, "cloud"), "A file is in the folder's way.");
        LaunchToMain();
        Press("Settings");
        PressAndWait("CLOUD_SAVE", KXPOPUP.SAVELOAD_FAIL);
    }
}
