using System.Net;

namespace Tarnvox.Battle;

/// <summary>A game server as the master server listed it, and what its last pong said.</summary>
public sealed class GameServerInfo(ListedHost listed)
{
    public long uniqueID => listed.Id;

    /// <summary>The first is the one to ping and to connect to.</summary>
    public IPEndPoint[] hostInfo { get; } = [listed.First, listed.Second];

    public int maxPlayer => listed.MaxPlayers;

    public int currentPlayer => listed.Players;

    public string gameServerName => listed.Name;

    public bool canConnect { get; set; }

    /// <summary>The round trip in seconds.</summary>
    public double lastPing { get; set; }

    public override string ToString() =>
        $"{gameServerName}/{uniqueID}/{hostInfo[0]}/{hostInfo[1]}/{maxPlayer}/{currentPlayer}/{lastPing}";
}
