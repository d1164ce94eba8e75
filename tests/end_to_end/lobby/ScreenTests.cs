/*
 * Tests the popup stack of the lobby and the screens opened through it. The first tests open,
 * close and remove popups directly and check that only the top of the stack is active; the Escape
 * test goes through the keyboard. The later ones cover the gift check, the profile screen and the
 * tank preview, which has to follow the selected tank and give its models back to the pool
 * unchanged.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public class ScreenTests : LobbyGame
{
    [Fact]
    public void ScreensCloseInTheOrderThatTheyOpenedAndTheMainScreenStays()
    {
        LaunchToMain();
        // Opening the screen that is already on top adds nothing, so the stack becomes MAIN,
        // PROFILE, FLAG, PROFILE. Closing walks back through it, and the last close finds only
        // MAIN and leaves it.
        Array.ForEach([KXPOPUP.PROFILE, KXPOPUP.PROFILE, KXPOPUP.FLAG, KXPOPUP.PROFILE], Lobby.OpenPopup);

        foreach (var expected in new[] { KXPOPUP.FLAG, KXPOPUP.PROFILE, KXPOPUP.MAIN, KXPOPUP.MAIN })
        {
            Lobby.ClosePopup();
            Assert.Equal(expected, Assert.Single(Lobby.popups, screen => screen.Value.Active).Key);
        }

        // Each value of the enum needs a screen of its own; a new value without one fails here.
        Assert.Equal(Enum.GetValues<KXPOPUP>(), Lobby.popups.Keys.Order());
    }

    [Fact]
    public void AScreenTakenOutLeavesNoCopyAndNoTwoInARow()
    {
        LaunchToMain();
        Array.ForEach([KXPOPUP.PROFILE, KXPOPUP.FLAG, KXPOPUP.PROFILE], Lobby.OpenPopup);

        (KXPOPUP Screen, bool WasIn, KXPOPUP[] Left)[] removals =
        [
            (KXPOPUP.FLAG, true, [KXPOPUP.PROFILE, KXPOPUP.MAIN]),
            (KXPOPUP.SETTING, false, [KXPOPUP.PROFILE, KXPOPUP.MAIN]),
            (KXPOPUP.PROFILE, true, [KXPOPUP.MAIN]),
            (KXPOPUP.MAIN, false, [KXPOPUP.MAIN]),
        ];
        // The stack lists its top first. Taking out FLAG leaves two PROFILE entries side by side,
        // which merge into one; a screen that is not open and the main screen both report false
        // and change nothing.
        foreach (var (screen, wasIn, left) in removals)
        {
            Assert.Equal(wasIn, Lobby.RemovePopup(screen));
            Assert.Equal(left, Lobby.popupStack);
            Assert.Equal(left[0], Assert.Single(Lobby.popups, shown => shown.Value.Active).Key);
        }
    }

    [Fact]
    public void EscapeGoesBackOneStepWhereItMay()
    {
        LaunchToMain();
        (KXPOPUP From, bool IsBusy, KXPOPUP To)[] cases =
        [
            (KXPOPUP.MAIN, false, KXPOPUP.EXIT),
            (KXPOPUP.NETWORK_FAIL, false, KXPOPUP.MAIN),
            (KXPOPUP.RANK_UP, false, KXPOPUP.RANK_POPUP),
            (KXPOPUP.LOADING, false, KXPOPUP.LOADING),
            (KXPOPUP.PROFILE, true, KXPOPUP.PROFILE),
        ];
        // Escape is ignored while loading or busy, but the direct ClosePopup at the end of the
        // loop still works then and brings back the main screen for the next case.
        foreach (var (from, isBusy, to) in cases)
        {
            Lobby.OpenPopup(from);
            Lobby.SetBusyOverlay(isBusy);
            Tap(Key.Escape);
            Assert.Equal(to, Lobby.CurrentScreen);
            Lobby.ClosePopup();
        }
    }

    [Theory]
    [InlineData("gold", KXPOPUP.GIFT)]
    [InlineData("gem", KXPOPUP.MAIN)]
    public void OnlyAGiftOfGoldOpensItsScreen(string gift, KXPOPUP expected)
    {
        LaunchToMain();
        ApiManager.GiftSave([new GIFTITEM { name = gift, count = 10 }]);

        // The gift is saved when the main screen is already up, so it takes a return to that
        // screen to bring it up.
        Press("Profile", "Close");

        Assert.Equal(expected, Lobby.CurrentScreen);
    }

    [Fact]
    public void TheNameAndTheFlagChangeFromTheProfileAndOutliveTheWindow()
    {
        GivenProfile(profile => (profile.PlayerNickName, profile.TotalKill, profile.TotalRound) = ("Old", 7, 3));
        LaunchToMain();
        Press("Profile");
        // 7 kills in 3 rounds make 2.33, formatted here in the current culture so that the decimal
        // sign matches.
        Assert.Contains($"{2.33:F2}", UiDriver.Texts());

        // A blank name is replaced by a generated one, while other names are trimmed and keep
        // their markup as plain characters.
        Rename("   ", Key.Escape);
        Assert.Matches(@"^Player\d{6}$", Profile.PlayerNickName);
        Rename(" <b>Ace ", Key.Enter);
        Assert.Contains("<b>Ace", UiDriver.Texts());

        Press("Flag", "Argentina");
        LaunchToTitle();
        Assert.Equal(("<b>Ace", "ar"), (Profile.PlayerNickName, Flags.Code(Profile.PlayerFlag)));

        void Rename(string name, Key leave)
        {
            Press("Nickname");
            // Selects the old name so that typing replaces it. Either key ends the editing only,
            // and the profile stays open.
            this.Chord(Key.Control, Key.A);
            this.Type(name);
            Tap(leave);
            Assert.Equal(KXPOPUP.PROFILE, Lobby.CurrentScreen);
        }
    }

    [Fact]
    public void ThePreviewAndTheSoundFollowAProfileFromTheCloud()
    {
        LaunchToMain();
        // Both snapshots are taken before any load, so the loop can go to the changed profile and
        // back; sound and preview must follow each load without a further call.
        var original = KXPlayerData.SaveToMemory()!;
        Profile.SetProperty("bgm", 0);
        Profile.SelectedTank.tankID = DesignData.Asset.getTankData[5].id;
        var other = KXPlayerData.SaveToMemory()!;

        foreach (var (bytes, hasMusic) in new[] { (other, false), (original, true) })
        {
            KXPlayerData.Load(bytes);
            Assert.Equal(hasMusic, !SoundManager.Instance.AudioSourceInst.Mute);
            // Compares references: the preview must hold the very tank object of the loaded
            // profile, not one with equal values.
            Assert.Same(Profile.SelectedTank, Lobby.Preview.Current.Tank);
        }
    }

    [Fact]
    public void EveryTankFitsItsWindowAtTheHighestLevelAndGoesBackFitForBattle()
    {
        LaunchToMain();
        Run(0.5);
        var camera = Lobby.Preview.Current.GetInChildren<Camera>()!;
        var window = UiDriver.Visible<TankWindow>().Single().DisplayRect;
        Profile.SelectedTank.tankLevel = KXInventoryData.MaxLevel;

        foreach (var row in DesignData.Asset.getTankData)
        {
            Profile.SelectedTank.tankID = row.id;
            Lobby.OnTankChange();
            Run(1);
            var model = Lobby.Preview.Current.GetInChildren<TankUpgradeSet2>()!;
            // Projects each vertex through the preview camera; viewport coordinates run from 0 to
            // 1, so they are scaled by the display size to compare with the window's rectangle.
            var corners = TankModels.ModelOf(row.prefabName).Merge().Vertices.Select(vertex =>
                camera.WorldToViewport(model.Transform.TransformPoint(vertex.Position)).AsVector2() * Display.Size);
            Assert.True(corners.All(window.Contains), row.id);
        }

        var returned = PrefabPreloader.preload_pooler[DesignData.Asset.getTankData[0].id].Spawn();
        // The pool serves battles too, so a returned model must have lost the UI layer, the scale
        // and the flag that the preview gave it.
        Assert.Null(returned.FindFirst(part => part.Layer == Layers.UI));
        Assert.Equal(Vector3.One, returned.Transform.LocalScale);
        Assert.False(returned.Require<TankUpgradeSet2>().isPreview);
    }
}
