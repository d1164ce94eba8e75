using System.Net;

namespace Tarnvox.Battle;

// Opening and closing a connection, and sorting what it delivers.
public sealed partial class TankClient3
{
    /// <summary>A new room gets this long to seat its bots before the player joins.</summary>
    private const float RoomWarmUpSeconds = 2;

    public void ClientShutDown(string stMsg)
    {
        isGameOver = false;
        Log.Info($"ClientShutDown : {stMsg}");
        _clientStat = ClientStat.WAITING;
        var client = _client;
        _client = null;
        client?.UnregisterReceivedCallback();
        client?.Shutdown(stMsg);
    }

    /// <param name="gsinfo">A remote game server, or none for the room in this process.</param>
    private IEnumerator<Wait> doConnect(GameServerInfo? gsinfo)
    {
        Hud.Armoury.ammoClip.Show(false);
        _client?.Shutdown("shutdown");
        _client = null;
        isSingleGame = gsinfo is null;
        if (isSingleGame && ServerManager.currentServer is null)
        {
            ServerManager.ServerStart(gameMode, _lifetime.Token);
            yield return Wait.Seconds(RoomWarmUpSeconds);
        }

        var address = gsinfo?.hostInfo[0];
        var client = _client = new KXNetClient(new TransportConfiguration(), isSingleGame);
        client.RegisterReceivedCallback(GotMessage);
        ThreadDispatcher.CheckInstance();
        client.Start();
        InitReload();
        TakeSelectedTank();
        yield return Wait.Frame;
        yield return Wait.Frame;

        Hud.Minimap.HideMarkers();
        Names.Clear();
        WholeFlags.Clear();
        _life = null;
        if (_client == client)
        {
            _clientStat = ClientStat.CONNECTING;
            var host = address?.Address ?? IPAddress.Loopback;
            client.Connect(host.ToString(), address?.Port ?? GameServer.singleServerPort, new Hail(CLIENTSETTING.AccessString));
        }
    }

    /// <summary>Runs on whichever thread delivers: the room's, the network's or the main one.</summary>
    private void GotMessage(KXNetClient client)
    {
        while (_client == client && client.ReadMessage() is { } message)
        {
            if (message.Kind == MessageKind.StatusChanged)
            {
                OnStatus(client, StatusChange.Read(message));
            }
            else if (message.Kind == MessageKind.Data)
            {
                OnData(client, message);
            }
        }
    }

    private void OnStatus(KXNetClient client, StatusChange change)
    {
        ManagerLogger.getInstance().AddLogDebug($"New status: {change.Status} ({change.Reason})");
        if (change.Status == ConnectionStatus.Connected)
        {
            Post(client, PacketConnected);
        }
        else if (change.Status == ConnectionStatus.Disconnected && GameLoop.IsMainThread)
        {
            EndConnection(change.Reason);
        }
        else if (change.Status == ConnectionStatus.Disconnected)
        {
            Post(client, () => EndConnection(change.Reason));
        }
    }

    private void OnData(KXNetClient client, ReceivedMessage message)
    {
        try
        {
            var type = message.ReadPacketType();
            if (type == PacketType.Login)
            {
                PacketLogin(client, message);
            }
            else if (IsInGame && _appIsPause && type == PacketType.Dead)
            {
                Post(client, () => client.Disconnect(EndReason.Dead));
            }
            else if (IsInGame && (!_appIsPause || IsToldOnce(type)) && !_isNetworkSkip)
            {
                Post(client, () => PacketDataInGame(message, type));
            }
        }
        catch (InvalidDataException exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The room never repeats these changes, so without them the field would stay wrong after a pause.</summary>
    private static bool IsToldOnce(PacketType type) => type
        is PacketType.ItemAll or PacketType.ItemDropped or PacketType.ItemGridChange or PacketType.ItemRemoved
        or PacketType.PLAYERNAME or PacketType.PLAYERDEAD;

    private void EndConnection(string reason)
    {
        var wasInGame = IsInGame && _isArenaReady;
        if (_clientStat != ClientStat.WAITING)
        {
            ClientShutDown(reason);
        }

        if (wasInGame && isConnecting)
        {
            // The connection has ended in the very frame of its login. The battle must show before it can be left.
            LateUpdaterLastOrder.AddAction(() => DeadProcess(reason));
        }
        else if (wasInGame)
        {
            DeadProcess(reason);
        }
    }

    /// <summary>Hands work to the main thread, where it is dropped if its connection has gone in the meantime.</summary>
    private void Post(KXNetClient client, Action action) => ThreadDispatcher.RunOnMainThread(() =>
    {
        if (_client == client)
        {
            action();
        }
    });
}
