using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>The real lobby, with the battle, the room and the embedded API behind it.</summary>
public class LobbyGame : HeadlessGame
{
    protected static KXMainUI Lobby => KXMainUI.Instance;

    protected static KXPlayerData Profile => KXPlayerData.Intance;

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
}
