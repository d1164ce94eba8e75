using Tarnvox.Battle;

namespace Tarnvox.EndToEnd.Tests;

public class RoundTripTests : LobbyGame
{
    [Theory]
    [InlineData("MODE_ARENA", KXPOPUP.RESULT)]
    [InlineData("MODE_1VS100", KXPOPUP.RESULT_1VS100)]
    public void EachModeLeadsToItsResultAndFromThereToAnotherBattleOrBack(string mode, KXPOPUP result)
    {
        LaunchToMain();

        Press("MAIN_BATTLE", mode);
        QuitBattle();
        Press("RESULT_AGAIN");
        QuitBattle();
        Press("RESULT_LOBBY");

        BackToMain();
        Assert.Single(Lobby.popupStack);

        void QuitBattle()
        {
            RunUntil(() => !Lobby.CanvasObject.Active);
            Run(1);
            Tap(Key.Escape);
            Press("Yes");
            RunUntil(() => Lobby.CanvasObject.Active);
            Assert.Equal(result, Lobby.CurrentScreen);
        }
    }
}
