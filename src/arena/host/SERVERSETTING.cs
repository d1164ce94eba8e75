namespace Tarnvox.Arena;

public static class SERVERSETTING
{
    public const int SERVER_VER = ProtocolVersion.Current;

    /// <summary>The protocol versions of the clients that may connect.</summary>
    public static readonly IReadOnlyList<int> ALLOW_CLIENT_VER = [SERVER_VER];
}
