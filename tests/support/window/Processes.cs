using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnvox.TestSupport;

internal static class Processes
{
    private const int SigTerm = 15;

    public static ProcessStartInfo Captured(string program, string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>Asks a process to end, which unlike a kill lets it tidy up.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
        {
            _ = Kill(process.Id, SigTerm);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);
}
