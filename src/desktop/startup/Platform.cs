namespace Tarnvox.Desktop;

/// <summary>What the machine provides. The window passes the real things, and a test its own.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>False under a manual clock, whose owner runs the background loops' cycles itself.</summary>
    public required bool RunsThreads { get; init; }

    public required IOperatingSystem OperatingSystem { get; init; }

    /// <summary>Where the tuning listener may listen, if not at the device's own address and its usual port.</summary>
    public System.Net.IPEndPoint? TuningEndPoint { get; init; }
}
