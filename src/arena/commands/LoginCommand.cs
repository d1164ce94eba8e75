/*
 * Answers a login by either disconnecting the sender with a reason or adding a player and replying
 * with the slot, game data and map. The request is read before the first check, so that each
 * refusal can log the nickname. The slot found becomes the player's uid.
 */
namespace Tarnvox.Arena;

internal sealed class LoginCommand : ClientCommand
{
    public override void Run()
    {
        managerLogger.AddLogServer("New connection...");
        var login = LoginRequest.Read(inc);
        var slot = gameRoom.FindEmptyEntitySlot();
        if (slot < 0)
        {
            gameRoom.NetServer.Disconnect(senderConnection, "Server Full");
            managerLogger.AddLogServer("Disconnected(ServerFull) " + login.Nickname);
            return;
        }

        var player = Describe(login, slot);
        // Checks the player with the continue record already applied, so the tank and level judged
        // are those it would really get.
        if (LoginRefusal.Of(player, login.Resurrection, server.GameDataContainer) is { } reason)
        {
            gameRoom.NetServer.Disconnect(senderConnection, reason);
            managerLogger.AddLogServer($"Disconnected({reason}: tank {player.tankid}, level {player.startLevel}) {login.Nickname}");
            return;
        }

        managerLogger.AddLogServer($"Connected {login.Nickname} UID : {slot}\n{senderConnection}");
        gameRoom.AddNewPlayer(player);
        Reply(new LoginReply(slot, server.bakedBuffer_GameDataContainer, server._mapRadius, gameRoom.mapJson));
        server.SendNewPlayerEvent(login.Nickname, GameRoom.GameRoomId);
    }

    private NewPlayer Describe(LoginRequest login, int slot)
    {
        var player = new NewPlayer((uint)slot, login.Nickname, login.TankIndex, login.StartLevel)
        {
            incConnection = senderConnection,
            skinid = login.Skin,
            flagidx = login.Flag,
            rankidx = login.Rank,
            ver = login.Version,
        };
        // The login's own tank and level hold only when it brings no continue record.
        return login.Resurrection is { } life ? player.Resurrected(life) : player;
    }
}
