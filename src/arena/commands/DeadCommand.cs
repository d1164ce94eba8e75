/*
 * Removes whatever a closed connection still has in the room, a waiting player or a seated tank.
 */
namespace Tarnvox.Arena;

/// <summary>A connection has ended, and its tank goes with it.</summary>
internal sealed class DeadCommand(GameRoom gameRoom, PeerConnection connection) : ICommand
{
    public void Run()
    {
        // Comes before the early return, because a waiting player may have no tank yet.
        gameRoom.WithdrawNewPlayer(connection);
        if (gameRoom.FindEntityByConnection(connection) is not { } tank)
        {
            return;
        }

        gameRoom.Logger.AddLogServer($"Disconnect UID : {tank.uid} : {gameRoom.PlayerNameArray[tank.uid]}\n{connection}");
        if (!tank.isDead)
        {
            GameRoom.SetDead(tank);
        }
    }
}
