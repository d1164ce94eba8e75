namespace Tarnvox.Arena;

/// <summary>Everything that the room server needs from the program around it.</summary>
public sealed record ArenaContext
{
    /// <summary>Each new room takes the container and the bot names that this holds at that moment.</summary>
    public required GameDataObject GameData { get; init; }

    public required string MapJson { get; init; }

    /// <summary>The folder of the opponents met online, and of the saved bots.</summary>
    public required string DataPath { get; init; }

    /// <summary>Runs an action on the main thread after a delay.</summary>
    public required Action<TimeSpan, Action> DelayedCall { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>When set, every room starts with the same dice.</summary>
    public int? Seed { get; init; }

    /// <summary>When false, nothing happens but in <see cref="ServerManager.RunCycle"/>.</summary>
    public bool RunsThreads { get; init; } = true;

    /// <summary>Chooses the bots' offline difficulty over the online one. Called on the room task.</summary>
    public Func<bool> IsSingleGame { get; init; } = () => false;

    /// <summary>While this holds, the room's clock and simulation stand still. Called on the room task.</summary>
    public Func<bool> IsNetworkSkip { get; init; } = () => false;

    /// <summary>Gets the server's log, on any thread. With none, the lines go nowhere.</summary>
    public Action<LogMessage>? Log { get; init; }

    /// <summary>Gets the few lines that a developer watching the game should see, on the room task.</summary>
    public Action<string>? WriteConsole { get; init; }

    public int MaxPlayers { get; init; } = 60;

    /// <summary>What a client must present to be let in over a network.</summary>
    public string AccessString { get; init; } = Hail.DefaultAccessString;

    /// <summary>Makes a transport to use in place of the in-process one.</summary>
    public Func<IServerEnd>? CreateServerEnd { get; init; }
}
