using LiteNetLib;
using LiteNetLib.Utils;

namespace Tarnvox.Arena;

/// <summary>How battle traffic is laid over the UDP library. Both ends of a connection must agree on all of it.</summary>
internal static class UdpFraming
{
    private const byte Channels = (byte)PacketType.RequestPath + 1;

    /// <summary>A socket whose events arrive on the library's own threads.</summary>
    public static NetManager CreateSocket(TransportConfiguration configuration, EventBasedNetListener listener) => new(listener)
    {
        AutoRecycle = true,
        UnsyncedEvents = true,
        ChannelsCount = Channels,
        PingInterval = (int)configuration.PingInterval.TotalMilliseconds,
        DisconnectTimeout = (int)configuration.ConnectionTimeout.TotalMilliseconds,
        UnconnectedMessagesEnabled = configuration.AcceptsUnconnectedData,
    };

    /// <summary>Connection requests and unconnected messages begin with the application's identifier.</summary>
    public static byte[] Identified(TransportConfiguration configuration, BitWriter message)
    {
        var bits = new BitWriter();
        bits.WriteString(configuration.AppIdentifier);
        bits.Append(message);
        return bits.Bytes.ToArray();
    }

    /// <summary>What follows the identifier, or null for a datagram of another application.</summary>
    public static byte[]? WithoutIdentifier(TransportConfiguration configuration, NetDataReader datagram)
    {
        byte[] identifier = Identified(configuration, new BitWriter());
        byte[] bytes = datagram.GetRemainingBytes();
        return bytes.AsSpan().StartsWith(identifier) ? bytes[identifier.Length..] : null;
    }

    public static void Send(NetPeer peer, BitWriter message, Route route)
    {
        var method = route.Method switch
        {
            Delivery.UnreliableSequenced => DeliveryMethod.Sequenced,
            Delivery.ReliableUnordered => DeliveryMethod.ReliableUnordered,
            Delivery.ReliableSequenced => DeliveryMethod.ReliableSequenced,
            _ => DeliveryMethod.ReliableOrdered,
        };

        // The library does not split sequenced messages, and the snapshot of a crowd outgrows one datagram.
        if (method != DeliveryMethod.ReliableUnordered && message.Bytes.Length > peer.GetMaxSinglePacketSize(method))
        {
            method = DeliveryMethod.ReliableOrdered;
        }

        peer.Send(message.Bytes, (byte)route.Channel, method);
        peer.NetManager.TriggerUpdate();
    }

    public static void Disconnect(NetPeer peer, string reason)
    {
        var goodbye = new BitWriter();
        goodbye.WriteString(reason);
        peer.Disconnect(goodbye.Bytes.ToArray());
    }

    /// <summary>Why the other side, or the network, ended a connection.</summary>
    public static string ReasonOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.Timeout => StatusChange.TimedOut,
        DisconnectReason.ConnectionFailed => "No response from the remote host",
        DisconnectReason.ConnectionRejected => "Connection denied",
        DisconnectReason.RemoteConnectionClose => ReadGoodbye(info.AdditionalData),
        var other => other.ToString(),
    };

    private static string ReadGoodbye(NetDataReader goodbye)
    {
        try
        {
            return goodbye.IsNull ? "" : new BitReader(goodbye.GetRemainingBytes()).ReadString();
        }
        catch (InvalidDataException)
        {
            // The connection has ended whether or not the peer could say why.
            return "";
        }
    }
}
