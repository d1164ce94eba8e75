namespace Tarnvox.Battle;

/// <summary>The reasons for the end of a connection that the client tells apart.</summary>
public static class EndReason
{
    public const string Dead = "DEAD";
    public const string Exit = "EXIT";
    public const string LoginTimeout = "Timeout";
    public const string TimedOut = StatusChange.TimedOut;
}
