/*
 * Plays the time server on a loopback socket. Each round makes the game forget the time, waits for
 * its request, sends back a damaged reply and waits until the game has a time again.
 */
using System.Net;
using System.Net.Sockets;
using Tarnvox.Services;

namespace Tarnvox.Benchmarks;

/// <summary>A time server whose every reply is damaged.</summary>
internal sealed class TimeAttack : GameAttack
{
    /// <summary>A server's header, and a transmit time in 2026.</summary>
    private static readonly byte[] SoundReply = [0x24, 1, .. new byte[38], 0xED, 0x50, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Port 0 lets the system pick a free one, which Prepare reads back.
    /// </summary>
    private readonly UdpClient _server = new(new IPEndPoint(IPAddress.Loopback, 0));

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    protected override void Prepare()
    {
        LaunchToMain();
        NTPDate.NTP_SERVER = new DnsEndPoint($"{IPAddress.Loopback}", ((IPEndPoint)_server.Client.LocalEndPoint!).Port);
    }

    protected override void Round()
    {
        NTPDate.Instance.Reset();
        RunStill(() => _server.Available > 0);
        IPEndPoint? game = null;
        _server.Receive(ref game);
        _server.Send(Referee.Damage(SoundReply), game);
        // Must come true even when the reply is refused, or RunStill times out and the round
        // counts as a crash.
        RunStill(() => NTPDate.Instance.IsTimeInitialized);
        _ = NTPDate.Instance.Date;
    }
}
