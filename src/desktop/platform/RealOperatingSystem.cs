using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Tarnvox.Desktop;

/// <summary>Reaches the desktop through its own programs. They get their arguments one by one, never through a shell.</summary>
/// <param name="searchPath">Where those programs are, in the form of the PATH variable.</param>
internal sealed class RealOperatingSystem(string searchPath) : IOperatingSystem
{
    private const string MacNotification = """
        on run arguments
        display notification (item 2 of arguments) with title (item 1 of arguments)
        end run
        """;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public string Locale => CultureInfo.CurrentCulture.Name;

    public Task<bool> Open(Uri link) => OperatingSystem.IsWindows()
        ? Run(Path.Join(Environment.SystemDirectory, "rundll32.exe"), "url.dll,FileProtocolHandler", link.AbsoluteUri)
        : Run(OperatingSystem.IsMacOS() ? "open" : "xdg-open", link.AbsoluteUri);

    public Task<bool> Notify(string title, string text) =>
        OperatingSystem.IsWindows() ? Task.FromResult(false)
        : OperatingSystem.IsMacOS() ? Run("osascript", "-e", MacNotification, "--", title, text)
        : Run("notify-send", "--app-name=Tarnvox", "--", title, text);

    private Task<bool> Run(string program, params string[] arguments) => Task.Run(async () =>
    {
        if (Locate(program) is not { } path)
        {
            return Failed(program, "it is not installed.");
        }

        try
        {
            using var process = Process.Start(path, arguments);
            await process.WaitForExitAsync();
            return process.ExitCode == 0 || Failed(program, $"it ended with code {process.ExitCode}.");
        }
        catch (Win32Exception exception)
        {
            return Failed(program, exception.Message);
        }
    });

    // Given a bare name, the runtime would prefer a file of that name in the current folder, whoever put it there.
    private string? Locate(string program) => Path.IsPathFullyQualified(program)
        ? program
        : searchPath.Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Join(folder, program))
            .FirstOrDefault(File.Exists);

    private static bool Failed(string program, string reason)
    {
        Log.Warning($"Can't run {program}: {reason}");
        return false;
    }
}
