/*
 * Encodes and decodes the messages exchanged without a connection: pinging a server and asking for
 * the list of hosts. Each Encode returns a fresh buffer that starts with the type byte, which must
 * be consumed before the matching Read. A request and its answer share one type byte, so the
 * receiver must know from its own role which of the two has arrived.
 */
using System.Net;

namespace Tarnvox.Arena;

/// <summary>The first byte of an unconnected message. As with battle messages, each <c>Read</c> starts behind it.</summary>
public enum DiscoveryType : byte
{
    HostList = 1,
    Ping = 255,
}

/// <param name="SentAt">The sender's own clock in seconds, which the pong echoes.</param>
public readonly record struct Ping(double SentAt)
{
    public static Ping Read(BitReader bits) => new(bits.ReadDouble());

    public BitWriter Encode()
    {
        var bits = new BitWriter();
        bits.WriteByte((int)DiscoveryType.Ping);
        bits.WriteDouble(SentAt);
        return bits;
    }
}

/// <summary>The server's id takes 64 bits, as it does in the master server's list.</summary>
public readonly record struct Pong(long ServerId, bool CanConnect, double SentAt)
{
    public static Pong Read(BitReader bits) => new(bits.ReadInt64(), bits.ReadBool(), bits.ReadDouble());

    public BitWriter Encode()
    {
        var bits = new BitWriter();
        bits.WriteByte((int)DiscoveryType.Ping);
        bits.WriteInt64(ServerId);
        // This takes a single bit, so the time behind it starts off a byte boundary and can only
        // be read through BitReader.
        bits.WriteBool(CanConnect);
        bits.WriteDouble(SentAt);
        return bits;
    }
}

public readonly record struct HostListRequest(int Version)
{
    public BitWriter Encode()
    {
        var bits = new BitWriter();
        bits.WriteByte((int)DiscoveryType.HostList);
        bits.WriteInt32(Version);
        return bits;
    }
}

/// <param name="First">The end point to ping and to connect to.</param>
public readonly record struct ListedHost(
    long Id, IPEndPoint First, IPEndPoint Second, int MaxPlayers, int Players, string Name, int Version);

public readonly record struct HostList(List<ListedHost> Hosts)
{
    /// <summary>
    /// Covers the whole port range, 0 to 65535.
    /// </summary>
    private const int PortBits = 16;

    /// <summary>
    /// Constructor arguments are evaluated from left to right, so their order here is the wire
    /// order and must match Encode.
    /// </summary>
    public static HostList Read(BitReader bits) => new(bits.ReadList<ListedHost>([], static bits => new(
        bits.ReadInt64(),
        ReadEndPoint(bits),
        ReadEndPoint(bits),
        bits.ReadInt32(),
        bits.ReadInt32(),
        bits.ReadString(),
        bits.ReadInt32())));

    public BitWriter Encode()
    {
        var bits = new BitWriter();
        bits.WriteByte((int)DiscoveryType.HostList);
        bits.WriteList(Hosts, static (bits, host) =>
        {
            bits.WriteInt64(host.Id);
            WriteEndPoint(bits, host.First);
            WriteEndPoint(bits, host.Second);
            bits.WriteInt32(host.MaxPlayers);
            bits.WriteInt32(host.Players);
            bits.WriteString(host.Name);
            bits.WriteInt32(host.Version);
        });
        return bits;
    }

    private static IPEndPoint ReadEndPoint(BitReader bits)
    {
        // The address is preceded by its length in bytes, so an IPv4 end point takes 1 + 4 + 2 = 7
        // bytes and an IPv6 one 19.
        byte[] address = bits.ReadBytes(bits.ReadByte());
        // IPAddress rejects other lengths with an exception of its own; checking first keeps
        // malformed input to InvalidDataException, as in BitReader. The port is read only once the
        // length has passed.
        return address.Length is 4 or 16
            ? new IPEndPoint(new IPAddress(address), (int)bits.ReadBits(PortBits))
            : throw new InvalidDataException("An address is neither IPv4 nor IPv6.");
    }

    private static void WriteEndPoint(BitWriter bits, IPEndPoint endPoint)
    {
        byte[] address = endPoint.Address.GetAddressBytes();
        bits.WriteByte(address.Length);
        bits.WriteBytes(address);
        bits.WriteBits((ulong)endPoint.Port, PortBits);
    }
}
