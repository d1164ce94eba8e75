namespace Tarnvox.Pilot;

/// <summary>Who the pilot is, and how human. The defaults are those of an attentive, ordinary player.</summary>
public sealed record PilotOptions
{
    public string Nickname { get; init; } = "Pilot";

    public int TankIndex { get; init; }

    public int StartLevel { get; init; } = 1;

    /// <summary>Set to continue an earlier life.</summary>
    public TankResurrectionData? Resurrection { get; init; }

    /// <summary>How old its picture of the other tanks is.</summary>
    public double ReactionSeconds { get; init; } = 0.25;

    /// <summary>The most by which its aim strays to either side.</summary>
    public float AimErrorDegrees { get; init; } = 10;

    /// <summary>When false, it only sits there, and still answers the room's path requests.</summary>
    public bool Drives { get; init; } = true;

    public int Seed { get; init; }
}
