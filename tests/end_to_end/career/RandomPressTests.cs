using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public sealed class RandomPressTests : LobbyGame
{
    private const int Rounds = 10;
    private const int PressesPerRound = 150;

    /// <summary>For a longer hunt, set TARNVOX_TEST_SEEDS to the first seed and their number, as in "100,50".</summary>
    public static TheoryData<int> Seeds =>
        Environment.GetEnvironmentVariable("TARNVOX_TEST_SEEDS")?.Split(',') is [var first, var count]
        ? [.. Enumerable.Range(int.Parse(first), int.Parse(count))]
        : [1, 2, 3];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoPressLogsAnErrorOrCutsOffTheMainScreen(int seed)
    {
        var random = new Random(seed);
        var hands = new RandomHands(random);
        var seen = new HashSet<KXPOPUP?>();
        Variables["TARNVOX_STORE_URL"] = Variables["TARNVOX_MORE_GAMES_URL"] = "https://store.example/tarnvox";
        Variables["TARNVOX_SUPPORT_ADDRESS"] = "help@example.org";
        GivenProfile(profile => profile.Coin = random.Next(6000));
        LaunchToTitle();

        for (var round = 0; round < Rounds; round++)
        {
            for (var press = 0; press < PressesPerRound; press++)
            {
                hands.Press();
                Chance(random);
                Frames(PauseAfterPress(random));
                seen.Add(Lobby.CurrentScreen);
                Assert.Equal(Lobby.CurrentScreen, Assert.Single(Lobby.popups, screen => screen.Value.Active).Key);
                Assert.True(Profile.Coin >= 0);
                if (App.IsQuitRequested)
                {
                    Clock.Advance(TimeSpan.FromHours(random.Next(36)));
                    LaunchToTitle();
                }
            }

            FindTheWayBack();
            AssertAtRest();
        }

        Assert.True(seen.Count > Lobby.popups.Count / 2, $"The presses only got to {string.Join(", ", seen)}.");
    }

    /// <summary>Mostly in haste, at times within one frame, and at times long enough for a battle to connect.</summary>
    private static int PauseAfterPress(Random random) => random.Next(100) switch
    {
        < 20 => 0,
        < 55 => 1,
        < 98 => random.Next(2, 12),
        _ => 70,
    };

    /// <summary>What befalls a player: kills, death, gifts, a night away from the window, and a change of its size.</summary>
    private void Chance(Random random)
    {
        switch (random.Next(200))
        {
            case < 30 when IsInBattle:
                RoomTank?.AddKill(new KillCountData((uint)random.Next(1, 30)));
                break;
            case < 40 when IsInBattle:
                RoomTank?.OnDead("Rival");
                break;
            case 40:
                ApiManager.GiftAdd([new GIFTITEM { name = random.Next(2) == 0 ? "gold" : "gem", count = random.Next(2000) }]);
                break;
            case 41:
                Input.Post(new InputEvent(InputEventKind.FocusLost));
                GameLoop.SetPaused(true);
                Frames(random.Next(60));
                Clock.Advance(TimeSpan.FromHours(random.Next(30)));
                GameLoop.SetPaused(false);
                break;
            case 42:
                Display.Resize(random.Next(800, 2560), random.Next(600, 1440));
                break;
        }
    }

    /// <summary>With Escape alone, but for the start button and the yes that leaves a battle.</summary>
    private void FindTheWayBack()
    {
        Input.Post(new InputEvent(InputEventKind.FocusLost));
        Frame();
        RunUntil(StepBack);
        RunUntil(() => ShownGold == $"{Profile.Coin}", limitSeconds: 3);
    }

    /// <summary>True when there is no step left to take.</summary>
    private bool StepBack()
    {
        if (App.IsQuitRequested)
        {
            LaunchToTitle();
        }
        else if (!KXSplash.isLeaveTitle)
        {
            // Enter in the question to quit stays on the title.
            Tap(Key.Enter);
        }
        else if (IsInBattle || Lobby.CurrentScreen != KXPOPUP.MAIN)
        {
            var leave = TankClient3.instance!.View.Hud.PopupExit;
            if (leave.Object.ActiveInHierarchy)
            {
                this.Click(leave.btnYes!);
            }
            else
            {
                Tap(Key.Escape);
            }
        }
        else
        {
            return true;
        }

        return false;
    }

    private static void AssertAtRest()
    {
        Assert.Equal((1f, false, "MAIN_BATTLE"), (Time.Scale, Lobby.IsBusy, (Button.Main as ActionButton)?.Label.Key));
        Assert.Equal((Profile.Coin, Profile.inventory.Count), (SavedProfile.Coin, SavedProfile.inventory.Count));
        Assert.Same(Profile.SelectedTank, Lobby.Preview.Current.Tank);

        // A draw or a merge is counted as its reveal closes, so every one has been shown exactly once.
        var draws = AchievementManager.Instance.GetTargetValue(AchivementMedalType.TotalDraws);
        var merges = AchievementManager.Instance.GetTargetValue(AchivementMedalType.TotalMerges);
        Assert.Equal(1 + draws - merges, Profile.inventory.Count);
    }
}
