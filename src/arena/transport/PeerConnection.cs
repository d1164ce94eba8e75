using System.Net;

namespace Tarnvox.Arena;

/// <summary>One connection's identity. There is one object for each, so connections are compared by reference.</summary>
public sealed class PeerConnection(IPEndPoint remoteEndPoint, string tag)
{
    public IPEndPoint RemoteEndPoint => remoteEndPoint;

    public string Tag => tag;

    public override string ToString() => $"[{tag} at {remoteEndPoint}]";
}
