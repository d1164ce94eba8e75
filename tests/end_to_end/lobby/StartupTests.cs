using Tarnvox.Battle;

namespace Tarnvox.EndToEnd.Tests;

public class StartupTests : LobbyGame
{
    [Fact]
    public void FirstLaunch()
    {
        LaunchToMain();
        Press("MAIN_BATTLE");
        Assert.Equal(KXPOPUP.MODE_SELECT, Lobby.CurrentScreen);
    }
}
