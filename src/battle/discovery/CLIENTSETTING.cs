using System.Net;

namespace Tarnvox.Battle;

/// <summary>How this client finds and greets remote rooms.</summary>
public static class CLIENTSETTING
{
    public const int CLIENT_VER = ProtocolVersion.Current;
    public const int MASTERSERVER_PORT = 46001;

    static CLIENTSETTING() => Statics.OnReset(() => (MASTERSERVER_ADDR, AccessString) = (null, Hail.DefaultAccessString));

    /// <summary>Without a master server there are no online rooms, and no socket is opened.</summary>
    public static DnsEndPoint? MASTERSERVER_ADDR { get; set; }

    public static string AccessString { get; set; } = Hail.DefaultAccessString;
}
