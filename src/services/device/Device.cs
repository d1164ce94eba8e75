using System.Runtime.InteropServices;

namespace Tarnvox.Services;

/// <summary>The machine that the game runs on. Until a host gives one, it is online, has no country and opens nothing.</summary>
public static class Device
{
    static Device() => Statics.OnReset(() => Current = null);

    public static IDevice? Current { get; set; }

    public static bool IsReachable => Current?.IsReachable ?? true;

    public static string CountryCode => Current?.CountryCode ?? "";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Opens a web or mail link. Any other kind could start a program or open a file, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto")
        {
            Current?.Open(link);
        }
        else
        {
            Log.Warning($"Only https, http and mailto links are opened, not \"{url}\".");
        }
    }
}
