/*
 * Starts the desktop game: the parsed command line leads to Run, which claims the data folder,
 * loads the settings and runs the host until it returns. A StartupException ends in exit code 1.
 */
using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Create(Run).Parse(arguments).Invoke(CommandLine.Invocation);

    private static int Run(Options options)
    {
        try
        {
            using var folder = DataFolder.Claim(options.DataDir);
            var settings = Settings.Load(folder.Path, Environment.GetEnvironmentVariable);
            Log.Sink = Console.Error.WriteLine;

            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
            new DesktopHost(options, settings).Run();
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Tarnvox can't start: {exception.Message}");
            return 1;
        }
    }

    private static void QuitCleanly(PosixSignalContext signal)
    {
        // Without this the runtime would end the process at once, before the host returns and
        // Run's using declarations are disposed.
        signal.Cancel = true;
        App.Quit();
    }
}
