/*
 * Runs the network client over loopback UDP against a live room, and in one test a master server,
 * to check login, refusals, large messages, time-outs and host discovery. Tests get their clients
 * from Start or Connect, which register them for Dispose, and then poll: Next and NextStatus read
 * until a message fits, while WaitUntil paces the polling and fails it after Patience. The test
 * never steps the room itself, so it has to wait for each effect. The constructor and Dispose both
 * reset the static ServerManager.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnvox.Arena.Tests;

/// <summary>The client's network half against the real room and pump, over loopback.</summary>
public sealed class UdpTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ConcurrentQueue<LogMessage> _log = new();
    private readonly List<KXNetClient> _clients = [];
    private readonly RemoteRoom _room;

    public UdpTests()
    {
        ServerManager.Reset();
        ManagerLogger.NewLogMessageEvent = _log.Enqueue;
        // The id needs more than 32 bits, so the pong comparison fails if it is cut to an int on
        // the way: 1L << 40 would become 0.
        _room = new RemoteRoom(id: 1L << 40);
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Shutdown(""));
        _room.Dispose();
        ServerManager.Reset();
        // Checked last, so that faults logged during the shutdown count too and a failure here
        // can't skip the cleanup.
        Assert.DoesNotContain(_log, line => line.IsFault);
    }

    [Fact]
    public void APilotPlaysOnlineAndItsGoodbyeReachesTheRoom()
    {
        var pilot = new ScriptedPilot(Connect(Hail.Default), new PilotOptions { TankIndex = 2 });
        var clock = Stopwatch.StartNew();
        // Ticks the pilot before each check, so it goes on playing while the test waits.
        void PlayUntil(Func<bool> condition) => WaitUntil(() =>
        {
            pilot.Tick(clock.Elapsed.TotalSeconds);
            return condition();
        });

        PlayUntil(() => pilot.View.Own is not null);
        var spawn = pilot.View.Own!.Value.Position;
        PlayUntil(() => Vector2.Distance(pilot.View.Own!.Value.Position, spawn) > 1 && pilot.View.Own.Value.Acceleration == 1);
        pilot.Client.Disconnect("DEAD");
        PlayUntil(() => pilot.DisconnectReason is not null && _room.Socket.ConnectionsCount == 0);

        Assert.Equal("DEAD", pilot.DisconnectReason);
        Assert.Equal(24, pilot.View.Login!.Value.GameData!.tankData.Length);
        Assert.Contains(_log, line => line.Message == "New status: Disconnected (DEAD)");
    }

    /// <summary>
    /// Each row changes one value of the combination Tarnvox, default access string and 16, so each
    /// mismatch must lead to a denial by itself.
    /// </summary>
    [Theory]
    [InlineData("Tarnvox", "wrongaccessstr", 16)]
    [InlineData("Tarnvox", Hail.DefaultAccessString, 15)]
    [InlineData("Another", Hail.DefaultAccessString, 16)]
    public void AStrangerIsDenied(string application, string accessString, int version)
    {
        var client = Connect(new Hail(accessString, version), new() { AppIdentifier = application });

        // Next has no filter here, so the denial must be the very first message, with no Connected
        // before it.
        Assert.Equal(StatusChange.Disconnected("Connection denied"), StatusChange.Read(Next(client)));
    }

    [Fact]
    public void TheRoomsReasonForARefusalReachesTheClient()
    {
        var client = Connect(Hail.Default);
        Assert.Equal(StatusChange.Connected, StatusChange.Read(Next(client)));

        // The login data holds 24 tanks, as the first test checks, so index 200 names none of
        // them.
        client.Send(new LoginRequest("x", TankIndex: 200, StartLevel: 1, Flag: 0));

        Assert.Equal(StatusChange.Disconnected("Unknown Tank Or Level"), NextStatus(client));
    }

    [Fact]
    public void ASnapshotLargerThanADatagramArrivesAndSilenceTimesOut()
    {
        var client = Connect(
            Hail.Default, new() { PingInterval = TimeSpan.FromSeconds(0.1), ConnectionTimeout = TimeSpan.FromSeconds(2) });
        // The snapshot is sent only once, so the room must count the client as connected first.
        WaitUntil(() => _room.Socket.ConnectionsCount == 1);
        var state = new BitWriter();
        default(TankState).Write(state);
        List<TankState> crowd = [];

        _room.Socket.SendToAll(new AllPlayersMessage(1, [.. Enumerable.Repeat(state, 200)]));

        // The filter consumes the leading type byte, so Read starts at the body of the message.
        AllPlayersMessage.Read(Next(client, message => message.Kind == MessageKind.Data && message.ReadByte() == 2), crowd);
        Assert.Equal(200, crowd.Count);
        // With the room's socket gone nothing answers any more, and the client must end the
        // connection by its own 2-second limit.
        _room.Socket.Dispose();
        Assert.Equal(StatusChange.Disconnected("Connection timed out"), NextStatus(client));
    }

    [Fact]
    public void ABrowserGetsTheListFromTheMasterServerAndAPongFromTheRoom()
    {
        using var master = new MasterServer(_room.Listing);
        var browser = Start(new TransportConfiguration { AcceptsUnconnectedData = true });

        browser.SendUnconnectedMessage(new HostListRequest(ProtocolVersion.Current).Encode(), master.EndPoint);
        var host = Assert.Single(HostList.Read(Next(browser, list => list.ReadByte() == 1)).Hosts);
        browser.SendUnconnectedMessage(new Ping(12.5).Encode(), host.First);

        Assert.Equal(_room.Listing, host);
        Assert.Equal(new Pong(1L << 40, CanConnect: true, 12.5), Pong.Read(Next(browser, pong => pong.ReadByte() == 255)));
    }

    private KXNetClient Start(TransportConfiguration configuration)
    {
        var client = new KXNetClient(configuration, isSingle: false);
        _clients.Add(client);
        client.Start();
        return client;
    }

    private KXNetClient Connect(Hail hail, TransportConfiguration? configuration = null)
    {
        var client = Start(configuration ?? new TransportConfiguration());
        client.Connect("127.0.0.1", _room.EndPoint.Port, hail);
        return client;
    }

    private static StatusChange NextStatus(KXNetClient client) =>
        StatusChange.Read(Next(client, message => message.Kind == MessageKind.StatusChanged));

    /// <summary>
    /// Takes one message per poll until one passes the filter; without a filter the first one
    /// counts. Messages that don't pass are lost, so a test must ask for them in order of arrival.
    /// </summary>
    private static ReceivedMessage Next(KXNetClient client, Func<ReceivedMessage, bool>? isWanted = null)
    {
        ReceivedMessage? message = null;
        WaitUntil(() => (message = client.ReadMessage()) is not null && (isWanted?.Invoke(message) ?? true));
        return message!;
    }

    /// <summary>
    /// Tries the condition before looking at the limit, so one that already holds returns without
    /// sleeping.
    /// </summary>
    private static void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed < Patience, "It never happened.");
        }
    }
}
