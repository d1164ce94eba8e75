/*
 * Asks the master server for its list of game servers over connectionless datagrams, then pings
 * each listed server to learn its round trip. Replies are moved from the network client's callback
 * to the main thread, where ReadAll and Read sort them and pass them to OnHostList or OnPong.
 * Those two fill _registeredHosts, and a list also moves mState on, which the timed half of the
 * class waits for.
 */
using System.Net;
using System.Net.Sockets;

namespace Tarnvox.Battle;

// The datagrams. Anyone can send one, so each is taken only from the peer that was asked.
public sealed partial class MasterServerManager
{
    /// <summary>
    /// In seconds: a pong after 0.08 can leave a server usable, one after 0.12 can't.
    /// </summary>
    private const double SlowestRoundTrip = 0.1;

    private KXNetClient? _masterClient;

    /// <summary>Where the last request went; set by the thread that resolved the name.</summary>
    private volatile IPEndPoint? _askedMaster;

    private static double NetworkTime => Time.Clock.GetTimestamp() / (double)Time.Clock.TimestampFrequency;

    protected override void OnCreate()
    {
        // _masterClient then stays null, so OnStart begins no checks and RequestHostList returns
        // at once.
        if (CLIENTSETTING.MASTERSERVER_ADDR is null)
        {
            return;
        }

        ThreadDispatcher.CheckInstance();
        _masterClient = new KXNetClient(new TransportConfiguration { AcceptsUnconnectedData = true }, isSingle: false);
        _masterClient.RegisterReceivedCallback(client => ThreadDispatcher.RunOnMainThread(() => ReadAll(client)));
        _masterClient.Start();
    }

    protected override void OnDestroy()
    {
        _masterClient?.Shutdown("");
        _instance = null;
    }

    private void RequestHostList()
    {
        if (_masterClient is not { } client || CLIENTSETTING.MASTERSERVER_ADDR is not { } master)
        {
            return;
        }

        Task.Run(async () =>
        {
            try
            {
                var addresses = await Dns.GetHostAddressesAsync(master.Host);
                // IPv4 sorts before IPv6 by enum value, 2 against 23, so it wins when the name has
                // both.
                var address = addresses.OrderBy(candidate => candidate.AddressFamily).First();
                // Stored before the send, because Read drops a list whose sender doesn't equal it,
                // and the reply may come quickly.
                var endPoint = _askedMaster = new IPEndPoint(address, master.Port);
                client.SendUnconnectedMessage(new HostListRequest(CLIENTSETTING.CLIENT_VER).Encode(), endPoint);
            }
            catch (SocketException)
            {
                // The wait for the list runs out, and reports it.
            }
        });
    }

    private void ReadAll(KXNetClient client)
    {
        while (client.ReadMessage() is { } message)
        {
            // The catch sits inside the loop, so one malformed datagram doesn't keep the rest of
            // the queue from being read.
            try
            {
                Read(message);
            }
            catch (InvalidDataException exception)
            {
                Log.Warning($"A datagram from {message.SenderEndPoint} was dropped: {exception.Message}");
            }
        }
    }

    private void Read(ReceivedMessage message)
    {
        if (message is not { Kind: MessageKind.UnconnectedData, SenderEndPoint: { } sender })
        {
            return;
        }

        var type = (DiscoveryType)message.ReadByte();
        if (type == DiscoveryType.Ping)
        {
            OnPong(Pong.Read(message), sender);
        }
        else if (type != DiscoveryType.HostList)
        {
            Log.Info($"Unknown Event : {(int)type}");
        }
        else if (sender.Equals(_askedMaster))
        {
            OnHostList(HostList.Read(message).Hosts);
        }
    }

    private void OnHostList(List<ListedHost> hosts)
    {
        Log.Info($"### RECEIVING GAMESERVER LIST : {hosts.Count}");
        _registeredHosts.Clear();
        foreach (var listed in hosts)
        {
            var host = _registeredHosts[listed.Id] = new GameServerInfo(listed);
            _masterClient!.SendUnconnectedMessage(new Ping(NetworkTime).Encode(), listed.First);
            Log.Info($"PING {listed.First}");
            Log.Info(host.ToString());
        }

        // Setting the state restarts the wait at zero. An empty list comes here too, and is
        // reported as answered with no best server.
        mState = STATE.GS_UPDATING;
    }

    private void OnPong(Pong pong, IPEndPoint sender)
    {
        // A pong counts only for an id in the current list and from its first address, the one
        // that was pinged.
        if (_registeredHosts.TryGetValue(pong.ServerId, out var host) && sender.Equals(host.hostInfo[0]))
        {
            host.lastPing = NetworkTime - pong.SentAt;
            host.canConnect = pong.CanConnect && host.lastPing <= SlowestRoundTrip;
            Log.Info($"### GAMESERVER PING : {host.uniqueID} : {host.lastPing}ms : {host.canConnect}");
        }
    }
}
