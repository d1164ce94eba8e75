/*
 * Tests the in-process transport between a single-player client and the fake server. Connecting is
 * completed by a delayed call, which the tests keep in a queue and run when they choose, so they
 * can act before, during and after it. Clients are never handed the server: the two ends meet
 * through shared state, so the server's inbox is drained before and after each test.
 */
namespace Tarnvox.Arena.Tests;

public sealed class LoopbackTests : IDisposable
{
    private const int RaceRounds = 200;

    /// <summary>
    /// Connection completions in the order the clients connected; nothing runs until a test
    /// dequeues and calls it.
    /// </summary>
    private readonly Queue<Action> _delayed = new();
    private readonly List<KXNetClient> _clients = [];
    private readonly KXNetFakeServer _server;

    public LoopbackTests()
    {
        _server = new KXNetFakeServer((_, call) => _delayed.Enqueue(call));
        DrainServer();
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Shutdown(""));
        DrainServer();
    }

    /// <summary>
    /// The two fire notices sent before the completion are lost, while the path request is kept.
    /// Once connected, reading goes by channel and not by time: the path request was queued first
    /// and is read last.
    /// </summary>
    [Fact]
    public void BeforeConnectedOnlyPathRequestsGetThroughAndThenLowChannelsGoFirst()
    {
        var (client, connection) = Attach();
        _server.Send(new FireNotice(1), connection);
        _server.SendToAll(new FireNotice(1));
        _server.SendToAttached(new PathRequest());
        _delayed.Dequeue()();
        _server.Send(new DamageMessage(), connection);
        _server.SendToAll(new BulletMessage());
        _server.Send(new AllPlayersMessage(0, []), connection);

        Assert.Equal(StatusChange.Connected, StatusChange.Read(client.ReadMessage()!));
        Assert.Equal([PacketType.AllPlayers, PacketType.Damage, PacketType.Bullet, PacketType.RequestPath], Drain(client));
    }

    /// <summary>The client reads in its callback, as the battle does; a broadcast that slipped in first would be read first.</summary>
    [Fact]
    public void NothingTheRoomSendsAsAClientConnectsIsReadBeforeConnected()
    {
        for (var round = 0; round < RaceRounds; round++)
        {
            var client = NewClient();
            List<ReceivedMessage> read = [];
            // The callback can run on the room thread or on this one, hence the lock.
            client.RegisterReceivedCallback(client =>
            {
                lock (read)
                {
                    read.Add(client.ReadMessage()!);
                }
            });

            var attempts = 0;
            var room = new Thread(() =>
            {
                while (Volatile.Read(ref attempts) >= 0)
                {
                    _server.SendToAll(new PlayerDeadMessage([1]));
                    Interlocked.Increment(ref attempts);
                }
            });
            room.Start();
            // Waits until the room thread is well into its broadcasts, so that the connection
            // completes in the middle of them.
            SpinWait.SpinUntil(() => Volatile.Read(ref attempts) > 100);
            _delayed.Dequeue()();
            // The least int stays negative even if the other thread increments it once more. With
            // -1, that increment would give 0 and the loop would never end.
            Volatile.Write(ref attempts, int.MinValue);
            room.Join();

            lock (read)
            {
                Assert.Equal(StatusChange.Connected, StatusChange.Read(read[0]));
            }

            client.Shutdown("");
        }
    }

    /// <summary>
    /// Both clients connect before either completion runs. The first completion belongs to the
    /// earlier client and must not connect the current one.
    /// </summary>
    [Fact]
    public void WhatAnEarlierClientDoesLateNeverTouchesItsSuccessor()
    {
        var (earlier, earlierConnection) = Attach();
        var (current, connection) = Attach();

        _delayed.Dequeue()();
        Assert.Null(current.ReadMessage());
        _delayed.Dequeue()();
        earlier.Send(new FireRequest(1));
        earlier.Disconnect("late");
        // Of the late send and the late disconnect, just one message reaches the server. Removing
        // its sender must leave the current client attached, as the count of 1 below confirms.
        _server.RemoveClient(Assert.Single(DrainServer()).Sender);
        earlier.Shutdown("late");
        _server.Send(new FireNotice(1), earlierConnection);
        _server.Send(new ItemGetMessage(1), connection);

        Assert.Equal(1, _server.ConnectionsCount);
        Assert.Equal(StatusChange.Connected, StatusChange.Read(current.ReadMessage()!));
        Assert.Equal([PacketType.ItemGet], Drain(current));
    }

    /// <summary>
    /// The client leaves before its completion runs, so that call must not report Connected: the
    /// client reads its goodbye and then nothing. The server's copy must still name the old
    /// connection although a new client has taken the place.
    /// </summary>
    [Fact]
    public void ADisconnectReachesBothEndsEvenIfAnotherClientFollowsAtOnce()
    {
        var (client, connection) = Attach();

        client.Disconnect("DEAD");
        _delayed.Dequeue()();
        NewClient();

        var goodbye = Assert.Single(DrainServer());
        Assert.Same(connection, goodbye.Sender);
        Assert.Equal(StatusChange.Disconnected("DEAD"), StatusChange.Read(goodbye));
        Assert.Equal(StatusChange.Disconnected("DEAD"), StatusChange.Read(client.ReadMessage()!));
        Assert.Null(client.ReadMessage());
    }

    /// <summary>
    /// Path requests pass before the connection completes, so the queued call is not needed here.
    /// The callback only counts and does not read, which lets the inbox fill: 1024 messages fit,
    /// and the next one throws without a callback.
    /// </summary>
    [Fact]
    public void AFullInboxRefusesDataAndShutdownEmptiesIt()
    {
        var (client, _) = Attach();
        int callbacks = 0;
        client.RegisterReceivedCallback(_ => callbacks++);
        for (int i = 0; i < 1024; i++)
        {
            _server.SendToAttached(new PathRequest());
        }

        Assert.Throws<InvalidOperationException>(() => _server.SendToAttached(new PathRequest()));
        client.Shutdown("");

        Assert.Equal((1024, 0), (callbacks, _server.ConnectionsCount));
        Assert.Null(client.ReadMessage());
    }

    private KXNetClient NewClient()
    {
        var client = new KXNetClient(new TransportConfiguration(), isSingle: true);
        // Kept so that Dispose shuts the client down even when a test fails halfway.
        _clients.Add(client);
        client.Connect("", 0, Hail.Default);
        return client;
    }

    /// <summary>
    /// The server's connection object is learned from the sender of a first message, so the
    /// server's inbox must be empty beforehand. The client is still unconnected on return.
    /// </summary>
    private (KXNetClient Client, PeerConnection Connection) Attach()
    {
        var client = NewClient();
        client.Send(new FireRequest(0));
        return (client, _server.ReadMessage()!.Sender!);
    }

    private List<ReceivedMessage> DrainServer() => Until(_server.ReadMessage);

    /// <summary>
    /// Read the status message first; this expects only data messages, whose type it takes off.
    /// </summary>
    private static List<PacketType> Drain(KXNetClient client) =>
        Until(client.ReadMessage).ConvertAll(message => message.ReadPacketType());

    /// <summary>
    /// Stops at the first null, which means an empty inbox here and not a closed one.
    /// </summary>
    private static List<ReceivedMessage> Until(Func<ReceivedMessage?> read)
    {
        List<ReceivedMessage> messages = [];
        while (read() is { } message)
        {
            messages.Add(message);
        }

        return messages;
    }
}
