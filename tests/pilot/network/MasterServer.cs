/*
 * Replies to each well-formed list request with the hosts given at construction, and drops other
 * messages without an answer. The socket calls Answer after queuing a datagram, so replies need no
 * polling and go out on the library's thread.
 */
using System.Net;

namespace Tarnvox.Pilot;

/// <summary>A master server on loopback that answers every request of this protocol version with one list.</summary>
public sealed class MasterServer : IDisposable
{
    private readonly UdpServerEnd _socket = new();
    private readonly HostList _list;

    public MasterServer(params ListedHost[] hosts)
    {
        _list = new HostList([.. hosts]);
        _socket.UnconnectedReceived = Answer;
    }

    public IPEndPoint EndPoint => _socket.EndPoint;

    public void Dispose() => _socket.Dispose();

    private void Answer()
    {
        // A one-byte request type and a four-byte version make 40 bits. The length is tested
        // first, so neither read can run past the end.
        const int RequestBits = 40;
        while (_socket.ReadMessage() is { } request)
        {
            if (request is { Kind: MessageKind.UnconnectedData, RemainingBits: RequestBits }
                && (DiscoveryType)request.ReadByte() == DiscoveryType.HostList
                && request.ReadInt32() == ProtocolVersion.Current)
            {
                _socket.SendUnconnectedMessage(_list.Encode(), request.SenderEndPoint!);
            }
        }
    }
}
