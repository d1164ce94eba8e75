/*
 * Tests how NTPDate picks its time source, with a loopback UDP socket playing the SNTP server. The
 * constructor puts the socket's port in NTP_SERVER before a test first touches NTPDate.Instance,
 * because that touch sends the question. AwaitQuestion returns the address to answer, and
 * AwaitTheTime runs frames until the clock is set. Without a usable answer the time comes from
 * wedint, the game API's time, or failing that from the device.
 */
using System.Net;
using System.Net.Sockets;

namespace Tarnvox.Services.Tests;

public sealed class NetworkClockTests : EngineTest
{
    private const int RealPatienceMs = 20_000;

    /// <summary>
    /// Forty zero bytes and an eight-byte time make up the 48 bytes of a whole reply; 47 are too
    /// few.
    /// </summary>
    private static readonly byte[] NewYear2024 = [.. new byte[40], 0xe9, 0x3c, 0x7f, 0x00, 0x80, 0x00, 0x00, 0x00];

    /// <summary>
    /// Port 0 lets the system pick a free port. The receive timeout turns a question that never
    /// comes into a failed test instead of a hang.
    /// </summary>
    private readonly UdpClient _server =
        new(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = RealPatienceMs } };

    public NetworkClockTests() =>
        NTPDate.NTP_SERVER = new DnsEndPoint("127.0.0.1", ((IPEndPoint)_server.Client.LocalEndPoint!).Port);

    [Fact]
    public void OnlyTheServerThatWasAskedSetsTheClockWhichThenRunsOn()
    {
        var client = AwaitQuestion();
        using var stranger = new UdpClient();
        // Sent before the true answer, so a client that listened to any sender would not end up
        // with the expected date.
        stranger.Send(new byte[48], client);
        _server.Send(NewYear2024, client);
        AwaitTheTime();
        Clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(ClockSource.Sntp, NTPDate.Instance.mode);
        // The reply carries half a second past midnight and the manual clock adds two seconds,
        // hence 2.5.
        Assert.Equal(
            new DateTime(2024, 1, 1, 0, 0, 2, 500, DateTimeKind.Utc), NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void AShortReplyFallsBackToThisMachine()
    {
        _server.Send(NewYear2024.AsSpan(..47), AwaitQuestion());
        AwaitTheTime();

        Assert.Equal((ClockSource.Device, Clock.GetUtcNow().UtcDateTime), (NTPDate.Instance.mode, NTPDate.Instance.Date));
    }

    [Fact]
    public void SilenceFallsBackToTheGameApisTimeAfterThreeSeconds()
    {
        AwaitQuestion();
        var clock = NTPDate.Instance;
        var errors = 0;
        clock.OnTimeRequestError += () => errors++;
        clock.wedint = 86_400;

        Run(2.9);
        Assert.Equal((ClockSource.None, Clock.GetUtcNow().UtcDateTime), (clock.mode, clock.Date));

        // With the 2.9 seconds already run, the fallback has to come by about 3.1.
        RunUntil(() => clock.IsTimeInitialized, limitSeconds: 0.2);
        Assert.Equal((ClockSource.Server, new DateTime(1970, 1, 2), 1), (clock.mode, clock.Date, errors));
    }

    /// <summary>
    /// No DateTime can hold long.MaxValue seconds, which leaves only the device's time.
    /// </summary>
    [Theory]
    [InlineData(86_400, ClockSource.Server)]
    [InlineData(long.MaxValue, ClockSource.Device)]
    public void WithoutAServerTheFallBackStillWaitsForTheGameApisTime(long wedint, ClockSource expected)
    {
        NTPDate.NTP_SERVER = null;
        NTPDate.Instance.wedint = wedint;
        Frame();

        Assert.Equal(expected, NTPDate.Instance.mode);
    }

    [Fact]
    public void AfterTheMachineHasSleptTheClockIsSetAgainFromTheGameApisTimeMovedOnBySleep()
    {
        var machine = new SleepingClock(Clock);
        GameLoop.Quit();
        GameLoop.Start(machine, seed: 1);
        // The hour's difference from the device's own time shows which of the two the clock was
        // set from.
        var serverIsBehind = TimeSpan.FromHours(1);
        NTPDate.Instance.wedint = (Clock.GetUtcNow() - serverIsBehind).ToUnixTimeSeconds();
        Run(100);
        Assert.Equal(ClockSource.Server, NTPDate.Instance.mode);

        machine.Slept = TimeSpan.FromDays(2);
        Run(4);
        Assert.Equal(ClockSource.Server, NTPDate.Instance.mode);
        Assert.Equal((machine.GetUtcNow() - serverIsBehind).UtcDateTime, NTPDate.Instance.Date, TimeSpan.FromSeconds(1));
    }

    public override void Dispose()
    {
        // Closed first, because the base class throws when a test leaves unexpected errors in the
        // log.
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>Frames pass but the clock stands still, so the answer can't be late.</summary>
    private static void AwaitTheTime() => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            GameLoop.Frame();
            return NTPDate.Instance.IsTimeInitialized;
        },
        RealPatienceMs));

    private IPEndPoint AwaitQuestion()
    {
        _ = NTPDate.Instance;
        var client = new IPEndPoint(IPAddress.Any, 0);
        Assert.Equal([0x23, .. new byte[47]], _server.Receive(ref client));
        return client;
    }

    /// <summary>A sleep moves its date, but not its timestamps.</summary>
    private sealed class SleepingClock(TimeProvider awake) : TimeProvider
    {
        public TimeSpan Slept { get; set; }

        public override long TimestampFrequency => awake.TimestampFrequency;

        public override long GetTimestamp() => awake.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => awake.GetUtcNow() + Slept;
    }
}
