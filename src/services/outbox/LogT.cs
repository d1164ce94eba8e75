namespace Tarnvox.Services;

/// <summary>The record of one finished game, as it waits in the outbox.</summary>
public sealed record LogT
{
    public string? Muid { get; init; }

    /// <summary>A flag index as decimal text.</summary>
    public string? Nation { get; init; }

    public string? Platform { get; init; }

    public string? Userkey { get; init; }

    public string? Nickname { get; init; }

    /// <summary>The kills of this game.</summary>
    public int Todayscore { get; init; }

    /// <summary>A tank id.</summary>
    public string? Tankskin { get; init; }

    public int Totalscore { get; init; }

    public int Killsno1 { get; init; }

    public int Killsno2 { get; init; }

    public int Killsno3 { get; init; }

    /// <summary>Seconds.</summary>
    public float Gameplaytime { get; init; }

    /// <summary>Unix seconds of the network clock.</summary>
    public long Starttime { get; init; }

    /// <inheritdoc cref="Starttime"/>
    public long Endtime { get; init; }

    public string? Version { get; init; }

    /// <summary>The whole profile as JSON.</summary>
    public string? Userdata { get; init; }

    /// <summary>The statistics of each life as JSON.</summary>
    public string? Tempdata { get; init; }
}
