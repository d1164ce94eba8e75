using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Tarnvox.Desktop;

/// <summary>Reaches the desktop through its own programs. They get their arguments one by one, never through a shell.</summary>
internal sealed class RealOperatingSystem : IOperatingSystem
{
    private const string MacNotification = """
        on run arguments
        display notification (item 2 of arguments) with title (item 1 of arguments)
        end run
        """;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public string Locale => CultureInfo.CurrentCulture.Name;

    public void Open(Uri link) => _ = OperatingSystem.IsWindows()
        ? Run(Path.Join(Environment.SystemDirectory, "rundll32.exe"), "url.dll,FileProtocolHandler", link.AbsoluteUri)
        : Run(OperatingSystem.IsMacOS() ? "open" : "xdg-open", link.AbsoluteUri);

    public Task<bool> Notify(string title, string text) =>
        OperatingSystem.IsWindows() ? Task.FromResult(false)
        : OperatingSystem.IsMacOS() ? Run("osascript", "-e", MacNotification, "--", title, text)
        : Run("notify-send", "--app-name=Tarnvox", "--", title, text);

    private static Task<bool> Run(string program, params string[] arguments) => Task.Run(async () =>
    {
        try
        {
            using var process = Process.Start(program, arguments);
            await process.WaitForExitAsync();
            return process.ExitCode == 0;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Can't run {program}: {exception.Message}");
            return false;
        }
    });
}
