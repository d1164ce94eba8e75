namespace Tarnvox.Arena;

/// <summary>How a network connection is kept alive. The in-process transport needs none of it.</summary>
public sealed record TransportConfiguration
{
    /// <summary>Peers with another identifier are not heard.</summary>
    public string AppIdentifier { get; init; } = "Tarnvox";

    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(3);

    public TimeSpan ConnectionTimeout { get; init; } = TimeSpan.FromSeconds(4);

    public bool AcceptsUnconnectedData { get; init; }
}
