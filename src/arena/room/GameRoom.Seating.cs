namespace Tarnvox.Arena;

public sealed partial class GameRoom
{
    private readonly Queue<NewPlayer> _newPlayers = new();
    private readonly SpawnPoints _spawnPoints;

    /// <summary>Reserves the player's slot. The tank stands in the world from the next step on.</summary>
    public void AddNewPlayer(NewPlayer player)
    {
        if (_entityArray[player.reserved_uid] is not null)
        {
            throw new InvalidOperationException($"Slot {player.reserved_uid} is taken.");
        }

        SetEntityReserved((int)player.reserved_uid);
        _newPlayers.Enqueue(player);
    }

    /// <summary>Holds a slot for a tank that is still to be built, so that no other seat takes it.</summary>
    public void SetEntityReserved(int slot) => _entityArray[slot] = reservedObj;

    /// <summary>A player who has left before being seated must not become a tank that nobody drives.</summary>
    internal void WithdrawNewPlayer(PeerConnection connection)
    {
        for (var waiting = _newPlayers.Count; waiting > 0; waiting--)
        {
            var player = _newPlayers.Dequeue();
            if (player.incConnection == connection)
            {
                Unreserve(player.reserved_uid);
            }
            else
            {
                _newPlayers.Enqueue(player);
            }
        }
    }

    private void SeatNewPlayers()
    {
        while (_newPlayers.TryDequeue(out var player))
        {
            Tank tank;
            try
            {
                var position = _spawnPoints.GetNewPlayerPosition(player.isBot);
                var heading = MathF.PI - MathF.Tau * GeneralFunctions.GetRandomFloat();
                tank = new Tank(this, player, position, heading);
            }
            catch (Exception exception)
            {
                // One failed seat must cost neither its slot nor the others their seats.
                Unreserve(player.reserved_uid);
                Logger.AddLogException(exception);
                continue;
            }

            if (!SetEntity(tank, PlayerInfo.Of(player)))
            {
                // The slot's tank stays; the refused one must not linger in the world as a hull that nothing drives.
                tank.Destroy();
                Logger.AddLogServer("Slot taken : " + player.reserved_uid);
                continue;
            }

            Logger.AddLogServer("New Player Added : " + player.reserved_uid);
        }
    }

    private void Unreserve(uint slot)
    {
        if (_entityArray[slot] == reservedObj)
        {
            _entityArray[slot] = null;
        }
    }
}
