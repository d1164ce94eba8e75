namespace Tarnvox.Battle;

public enum ClientStat
{
    WAITING = 0,
    CONNECTING = 1,
    CONNECTED = 2,
    LOGIN_REQUEST = 3,
    LOGIN_SUCCESS = 4,

    /// <summary>The own tank is dead; the field stays in view until the delayed disconnect.</summary>
    DISCONNECT_READY = 5,
    DISCONNECTED = 6,
}
