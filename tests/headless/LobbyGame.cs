using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.Headless;

/// <summary>The real lobby, with the battle, the room and the embedded API behind it.</summary>
public class LobbyGame : HeadlessGame
{
    protected static KXMainUI Lobby => KXMainUI.Instance;

    protected static KXPlayerData Profile => KXPlayerData.Intance;

    protected static KXPlayerData SavedProfile =>
        Storage.ObjectGraph.Load<KXPlayerData>(Path.Join(App.DataPath, KXPlayerData.FileName))!;

    protected static string ShownGold => UiDriver.Visible<Label>().First(label => label.Get<KXCoinText>() is not null).Text;

    protected static bool IsInBattle => !Lobby.CanvasObject.Active;

    protected static GameRoom? Room => ServerManager.currentServer?.currentGameRoom;

    /// <summary>The player's tank as the room has it, while it lives.</summary>
    protected static Tank? RoomTank => Room?.Tanks.FirstOrDefault(tank => !tank.isBot && !tank.isDead);

    /// <summary>Starts or restarts the game, and waits for the start button.</summary>
    protected void LaunchToTitle()
    {
        Launch();
        RunUntil(() => Button.Main is not null && KXMainUI.Instance is { isLoadComplete: true });
    }

    /// <summary>Goes through the title to whatever the lobby shows first, such as the daily reward.</summary>
    protected void LaunchToLobby()
    {
        LaunchToTitle();
        Press("TITLE_START");
        RunUntil(() => !Scenes.IsLoaded(LobbyScenes.Title));
    }

    /// <summary>Goes on to the main screen, leaving the daily reward uncollected.</summary>
    protected void LaunchToMain()
    {
        LaunchToLobby();
        BackToMain();
    }

    /// <summary>Restarts without the profile. The saved game in the cloud stays.</summary>
    protected void StartAsANewPlayer()
    {
        GameLoop.Quit();
        File.Delete(Path.Join(Data.Path, KXPlayerData.FileName));
        LaunchToMain();
        Assert.Equal(0, Profile.TotalKill);
    }

    /// <summary>Saves a profile for the next launch to find. Call it before the first one.</summary>
    protected static void GivenProfile(Action<KXPlayerData> prepare)
    {
        prepare(Profile);
        KXPlayerData.Save();
    }

    protected void BackToMain() => RunUntil(() =>
    {
        if (Lobby.CurrentScreen != KXPOPUP.MAIN)
        {
            Tap(Key.Escape);
        }

        return Lobby.CurrentScreen == KXPOPUP.MAIN;
    });

    /// <summary>Clicks buttons by name, text or phrase key, each once its screen has eased in.</summary>
    protected void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Run(0.3);
            this.Click(button);
        }
    }

    /// <summary>For a button that starts work behind the busy overlay.</summary>
    protected void PressAndWait(string button, KXPOPUP outcome)
    {
        Press(button);
        RunUntil(() => !Lobby.IsBusy);
        Assert.Equal(outcome, Lobby.CurrentScreen);
    }
}
