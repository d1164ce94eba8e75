using System.Runtime.InteropServices;
using Tarnvox.ClientCore;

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
    /// <param name="onFailed">Runs on the main thread when the machine could not open the link.</param>
    public static void OpenUrl(string url, Action? onFailed = null)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto")
        {
            if (Current is { } device)
            {
                ThreadDispatcher.CheckInstance();
                // Posting is all that the continuation does, so it runs wherever the opening ended: a handler that
                // answers at once has its answer in the next frame.
                device.Open(link).ContinueWith(
                    opening => ThreadDispatcher.RunOnMainThread(opening is { IsCompletedSuccessfully: true, Result: true } ? null : onFailed),
                    CancellationToken.None,
                    TaskContinuationOptions.ExecuteSynchronously,
                    TaskScheduler.Default);
            }
        }
        else
        {
            Log.Warning($"Only https, http and mailto links are opened, not \"{url}\".");
        }
    }
}
