using System.Net;

namespace Tarnvox.Arena;

public enum MessageKind
{
    Data,

    /// <summary>Holds a <see cref="StatusChange"/>.</summary>
    StatusChanged,

    /// <summary>A datagram from someone who has no connection.</summary>
    UnconnectedData,

    /// <summary>Holds a <see cref="Hail"/>, and waits to be approved or denied.</summary>
    ConnectionApproval,
}

/// <summary>Something that a transport end has received. Nothing reuses its bytes, so any thread may keep it.</summary>
public sealed class ReceivedMessage(MessageKind kind, byte[] bytes, int bitLength, PeerConnection? sender)
    : BitReader(bytes, bitLength)
{
    /// <summary>Shares the bytes of the sent message, which its sender must leave alone from here on.</summary>
    public ReceivedMessage(MessageKind kind, BitWriter sent, PeerConnection? sender)
        : this(kind, sent.Storage, sent.BitLength, sender)
    {
    }

    public MessageKind Kind => kind;

    /// <summary>None for unconnected data.</summary>
    public PeerConnection? Sender { get; } = sender;

    public IPEndPoint? SenderEndPoint { get; init; } = sender?.RemoteEndPoint;

    public static ReceivedMessage Unconnected(byte[] bytes, IPEndPoint sender) =>
        new(MessageKind.UnconnectedData, bytes, bytes.Length * 8, sender: null) { SenderEndPoint = sender };
}

public enum ConnectionStatus : byte
{
    None = 0,
    Connected = 5,
    Disconnecting = 6,
    Disconnected = 7,
}

public readonly record struct StatusChange(ConnectionStatus Status, string Reason)
{
    /// <summary>The reason given when the other side has fallen silent.</summary>
    public const string TimedOut = "Connection timed out";

    public static StatusChange Connected => new(ConnectionStatus.Connected, "Connected");

    public static StatusChange Disconnected(string reason) => new(ConnectionStatus.Disconnected, reason);

    public static StatusChange Read(BitReader bits) => new((ConnectionStatus)bits.ReadByte(), bits.ReadString());

    public ReceivedMessage From(PeerConnection? sender)
    {
        var bits = new BitWriter();
        bits.WriteByte((int)Status);
        bits.WriteString(Reason);
        return new ReceivedMessage(MessageKind.StatusChanged, bits, sender);
    }
}
