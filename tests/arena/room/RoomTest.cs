/*
 * Runs a real room by hand for the test classes built on it, with a manual clock, a recording
 * transport and a temporary folder. A test adjusts Data, Wire or Context, starts the room directly
 * or through its first tank, then moves time with Step or delivers messages with Send. Results are
 * read from the room or decoded from what Wire recorded. ServerManager is static, so it is reset
 * both before and after a test.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Tarnvox.Arena.Tests;

/// <summary>A room on a manual clock, without threads. A test fails on any logged error that it has not expected.</summary>
public abstract class RoomTest : IDisposable
{
    private readonly ConcurrentQueue<string> _faults = new();

    protected RoomTest()
    {
        ServerManager.Reset();
        // Property initialisers have run by now, so Data, Folder and Clock exist. The context
        // holds the same Data object that Set and the tests change. Delayed calls run at once, and
        // a single seat leaves no place for automatic bots, since the room's first filling keeps
        // one seat free.
        Context = new ArenaContext
        {
            GameData = new GameDataObject { data = Data, dummyName = ["Ann", "Bo", "Cy"] },
            MapJson = RoundNumbers.Map(),
            DataPath = Folder.Path,
            DelayedCall = (_, action) => action(),
            Clock = Clock,
            Seed = 1,
            RunsThreads = false,
            MaxPlayers = 1,
            CreateServerEnd = () => Wire,
            Log = line =>
            {
                if (line.IsFault)
                {
                    _faults.Enqueue(line.Message);
                }
            },
        };
    }

    /// <summary>
    /// Valid only once Start has run; before that there is no current server.
    /// </summary>
    protected static GameRoom Room => ServerManager.currentServer!.currentGameRoom;

    /// <summary>
    /// Start hands this value to ServerManager, so replacing it later does not reach a running
    /// room. To vary an answer during a test, let a delegate capture a local variable.
    /// </summary>
    protected ArenaContext Context { get; set; }

    protected VLDatacontainer Data { get; } = RoundNumbers.Data();

    protected FakeTimeProvider Clock { get; } = new();

    protected TempFolder Folder { get; } = new();

    private protected RecordingServerEnd Wire { get; } = new();

    public void Dispose()
    {
        ServerManager.Reset();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        // This check comes last because it may throw, and the cleanup must be done by then.
        Assert.True(_faults.IsEmpty, string.Join('\n', _faults));
    }

    // Every client has the same address, as those in one process do.
    protected static PeerConnection NewConnection() => new(new IPEndPoint(IPAddress.Loopback, 1), "client");

    protected static void Place(Tank tank, float x, float y, float angle = 0)
    {
        tank.tankbody!.SetTransform(new Vector2(x, y).ToPhysics(), angle);
        // Both angles are set, so that the tank does not start turning back to an older target.
        tank.curAngle = tank.curTargetAngle = angle;
    }

    protected void Set(string key, int value) => Data.gameSetting.SetData(key, value);

    protected void Start(GAMEMODE mode = GAMEMODE.DEFAULT)
    {
        ServerManager.Context = Context;
        ServerManager.ServerStart(mode);
    }

    /// <summary>
    /// Time moves one step per cycle. A single large advance would not do the same, because a cycle
    /// runs at most two steps to catch up.
    /// </summary>
    protected void Step(int steps = 1)
    {
        for (; steps > 0; steps--)
        {
            Clock.Advance(GameRoom.StepLength);
            ServerManager.RunCycle();
        }
    }

    /// <summary>Delivers a message and lets the room run it, with no time passing.</summary>
    protected void Send<T>(PeerConnection? sender, T message)
        where T : IBattleMessage => Deliver(new ReceivedMessage(MessageKind.Data, BattleMessage.Encode(message), sender));

    protected void Deliver(ReceivedMessage message)
    {
        Wire.Inbound.Enqueue(message);
        ServerManager.RunCycle();
    }

    /// <summary>A human's tank, unprotected and ready to fire.</summary>
    protected Tank Join(float x = 0, float y = 0, string name = "Human", int tank = 0, int level = 1) =>
        Seat(new NewPlayer(0, name, tank, level) { incConnection = NewConnection() }, x, y);

    protected Tank AddBot(float x, float y, int tank = 0) =>
        Seat(new NewPlayer(0, "Bot", tank, 1) { aiData = Data.aiData[0] }, x, y);

    /// <summary>The messages of a type that went to a tank's player, or to all, oldest first.</summary>
    protected List<T> Heard<T>(Tank? tank, PacketType type, Func<BitReader, T> read) =>
        Heard(recipient => recipient is null || recipient == tank?.peerConnection, type, read);

    /// <summary>The messages of a type that went to the attached client alone, oldest first.</summary>
    protected List<T> HeardByAttached<T>(PacketType type, Func<BitReader, T> read) =>
        Heard(recipient => recipient == RecordingServerEnd.Attached, type, read);

    /// <summary>
    /// Decoding makes a new reader for a message on each call and takes the packet type off first,
    /// so read starts at the body. Nothing is removed from Sent, so a later call returns the
    /// earlier messages again.
    /// </summary>
    private List<T> Heard<T>(Func<PeerConnection?, bool> isHeard, PacketType type, Func<BitReader, T> read) =>
    [
        .. from sent in Wire.Sent
           where isHeard(sent.Recipient)
           let bits = sent.Bits.ToReader()
           where bits.ReadPacketType() == type
           select read(bits),
    ];

    protected List<List<TankState>> Snapshots(Tank tank) => Heard(tank, PacketType.AllPlayers, bits =>
    {
        List<TankState> states = [];
        AllPlayersMessage.Read(bits, states);
        return states;
    });

    /// <summary>
    /// Call this after the fault has been logged. It clears the whole list, including faults that
    /// do not match the text.
    /// </summary>
    protected void ExpectFault(string text)
    {
        Assert.Contains(_faults, fault => fault.Contains(text));
        _faults.Clear();
    }

    /// <summary>
    /// Starts a default game if none runs, so a test of another mode must call Start first. The
    /// tank exists only after the step, which is why it is placed and changed afterwards; each
    /// seating therefore costs 0.1 s of room time.
    /// </summary>
    private Tank Seat(NewPlayer player, float x, float y)
    {
        if (ServerManager.currentServer is null)
        {
            Start();
        }

        var slot = Room.FindEmptyEntitySlot();
        Room.AddNewPlayer(player with { reserved_uid = (uint)slot });
        Step();
        var tank = Room.GetTank(slot)!;
        tank.invincibilityTime = 0;
        // Ten seconds before time zero, so that waits counted from these moments are already over.
        tank.lastFireTime = tank.lastMoveCommandTime = tank.lastHitTime = -10;
        Place(tank, x, y);
        return tank;
    }
}
