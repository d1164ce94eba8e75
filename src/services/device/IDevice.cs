namespace Tarnvox.Services;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>Whether the game API can be reached at all.</summary>
    bool IsReachable { get; }

    /// <summary>Two letters, or empty when the machine doesn't say.</summary>
    string CountryCode { get; }

    /// <summary>Hands a checked link to the system's handler.</summary>
    /// <returns>False when the system could not open it.</returns>
    Task<bool> Open(Uri link);
}
