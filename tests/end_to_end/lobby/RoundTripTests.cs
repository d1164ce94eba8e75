/*
 * Plays each mode twice in a row, quitting through the pause dialog, and checks that its own
 * result screen follows each time.
 */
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
        // Only the main screen may remain; results left over from earlier battles would show up
        // here as further entries.
        Assert.Single(Lobby.popupStack);

        void QuitBattle()
        {
            RunUntil(() => IsInBattle);
            Run(1);
            Tap(Key.Escape);
            Press("Yes");
            RunUntil(() => !IsInBattle);
            Assert.Equal(result, Lobby.CurrentScreen);
        }
    }
}
