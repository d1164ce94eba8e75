using System.Net;

namespace Tarnvox.Arena.Tests;

/// <summary>A transport with any number of clients, which remembers what the room sends.</summary>
internal sealed class RecordingServerEnd : IServerEnd
{
    public Queue<ReceivedMessage> Inbound { get; } = new();

    /// <summary>Stands as the recipient of what is sent to the attached client alone.</summary>
    public static readonly PeerConnection Attached = new(new IPEndPoint(IPAddress.Loopback, 2), "attached");

    /// <summary>The recipient is null for a message to all, and <see cref="Attached"/> for one to the attached client.</summary>
    public List<(PeerConnection? Recipient, BitWriter Bits)> Sent { get; } = [];

    public List<string> Verdicts { get; } = [];

    public long UniqueIdentifier => 7;

    public int Port => 1;

    public int ConnectionsCount { get; set; } = 1;

    public ReceivedMessage? ReadMessage() => Inbound.TryDequeue(out var message) ? message : null;

    public void SendMessage(BitWriter message, PeerConnection? recipient, Route route) => Sent.Add((recipient, message));

    public void SendToAll(BitWriter message, Route route) => Sent.Add((null, message));

    public void SendToAttached(BitWriter message, Route route) => Sent.Add((Attached, message));

    public void SendUnconnectedMessage(BitWriter message, IPEndPoint recipient) => Sent.Add((null, message));

    public void Approve(ReceivedMessage request) => Verdicts.Add("approved");

    public void Deny(ReceivedMessage request) => Verdicts.Add("denied");

    public void Disconnect(PeerConnection connection, string reason) => Verdicts.Add(reason);

    public void RemoveClient(PeerConnection? connection) => Verdicts.Add("removed");

    public void Shutdown(string reason) => Verdicts.Add(reason);
}
