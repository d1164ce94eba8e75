using System.Net;

namespace Tarnvox.Arena;

/// <summary>The outgoing side of a client, in-process or over the network. What comes back goes into its inbox.</summary>
internal interface IClientLink
{
    void Start();

    PeerConnection? Connect(string host, int port, Hail hail);

    void Send(BitWriter message, Route route);

    void SendUnconnected(BitWriter message, IPEndPoint recipient);

    void Disconnect(string reason);

    void Shutdown(string reason);
}
