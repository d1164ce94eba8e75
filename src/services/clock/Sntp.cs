using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Tarnvox.Services;

/// <summary>One question to a time server.</summary>
internal static class Sntp
{
    private const int NTP_BUFFER_SIZE = 48;

    /// <summary>No leap warning, version 4, client mode.</summary>
    private const byte NTP_HEADER = 0x23;

    private const int TransmitTimeOffset = 40;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <returns>The server's time, or null after any failure, a short reply or the cancellation.</returns>
    public static async Task<DateTime?> Ask(DnsEndPoint server, CancellationToken cancellation)
    {
        try
        {
            // A connected socket takes datagrams from that one peer only.
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            await socket.ConnectAsync(server, cancellation);
            var request = new byte[NTP_BUFFER_SIZE];
            request[0] = NTP_HEADER;
            await socket.SendAsync(request, cancellation);

            var reply = new byte[ushort.MaxValue];
            return await socket.ReceiveAsync(reply, cancellation) >= NTP_BUFFER_SIZE ? TransmitTime(reply) : null;
        }
        catch (Exception exception) when (exception is SocketException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    private static DateTime TransmitTime(byte[] reply)
    {
        var seconds = BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(TransmitTimeOffset));
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(TransmitTimeOffset + sizeof(uint)));
        return Epoch.AddSeconds(seconds).AddSeconds(fraction / (double)uint.MaxValue);
    }
}
