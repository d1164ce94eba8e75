using Tarnvox.Services;

namespace Tarnvox.Desktop;

internal sealed class DesktopDevice(IOperatingSystem system, Uri api) : IDevice
{
    /// <summary>An API on this machine, as the embedded one is, needs no network.</summary>
    public bool IsReachable => api.IsLoopback || system.HasNetwork;

    /// <summary>The locale's region: the first two-letter part after its language.</summary>
    public string CountryCode => system.Locale.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    public Task<bool> Open(Uri link) => system.Open(link);
}
