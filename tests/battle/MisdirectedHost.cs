using System.Net;
using Tarnvox.Pilot;

namespace Tarnvox.Battle.Tests;

/// <summary>
/// A listed host that never answers from its own address. Asked to, it speaks from a second socket, as anyone on the
/// network could: a pong in the host's name, a list of hosts, and last a datagram of no known kind, whose line in the
/// log tells a test that the others have been read.
/// </summary>
internal sealed class MisdirectedHost : IDisposable
{
    public const string Name = "misdirected";
    public const string Planted = "planted";
    public const int UnknownKind = 7;

    private const long Id = 10;

    /// <summary>Added to the echoed time, so that the host looks the nearest however long the test has taken.</summary>
    private const double Forgery = 60;

    private readonly UdpServerEnd _ear = new();
    private readonly UdpServerEnd _mouth = new();
    private volatile Tuple<IPEndPoint, Ping>? _lastPing;

    public MisdirectedHost() => _ear.UnconnectedReceived = Listen;

    public ListedHost Listing => new(Id, _ear.EndPoint, _ear.EndPoint, MaxPlayers: 60, Players: 0, Name, ProtocolVersion.Current);

    public bool WasPinged => _lastPing is not null;

    public void Dispose()
    {
        _ear.Dispose();
        _mouth.Dispose();
    }

    /// <summary>Answers the last ping from the wrong socket.</summary>
    public void AnswerFromElsewhere()
    {
        var (browser, ping) = _lastPing!;
        var unknown = new BitWriter();
        unknown.WriteByte(UnknownKind);

        _mouth.SendUnconnectedMessage(new Pong(Id, CanConnect: true, ping.SentAt + Forgery).Encode(), browser);
        _mouth.SendUnconnectedMessage(new HostList([Listing with { Id = Id + 1, Name = Planted }]).Encode(), browser);
        _mouth.SendUnconnectedMessage(unknown, browser);
    }

    private void Listen()
    {
        while (_ear.ReadMessage() is { } message)
        {
            if (message is { Kind: MessageKind.UnconnectedData, SenderEndPoint: { } sender }
                && (DiscoveryType)message.ReadByte() == DiscoveryType.Ping)
            {
                _lastPing = Tuple.Create(sender, Ping.Read(message));
            }
        }
    }
}
