namespace Tarnvox.Services;

/// <summary>Where the network clock has its time from. Uploads carry these numbers.</summary>
public enum ClockSource
{
    None = -1,
    Sntp = 0,
    Device = 1,
    Server = 2,
}
