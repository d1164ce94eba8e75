using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tarnvox.Benchmarks;

/// <summary>
/// Tries to break the game. "soak" runs every trial, each in a process of its own and all at once; "soak hours 0.5",
/// "soak kills 20", "soak inputs 50000" and "soak disk" run one, at the size given or else in full.
/// </summary>
internal static class SoakBenchmark
{
    private static readonly string[] Trials = ["hours", "kills", "inputs", "disk"];

    /// <summary>The command line that starts this benchmark again.</summary>
    public static string[] Command => ["dotnet", typeof(SoakBenchmark).Assembly.Location, "soak"];

    public static Dictionary<string, double> Run(string[] arguments) => arguments switch
    {
        [] => Trials.Select(trial => Start([.. Command, trial])).ToList().SelectMany(FiguresOf).ToDictionary(),
        ["hours", .. var size] => LongSession.Play(Size(size, full: 8)),
        ["kills", .. var size] => KillTrial.Run((int)Size(size, full: 200)),
        ["inputs", .. var size] => InputTrial.Run((int)Size(size, full: 1_000_000)),
        ["disk"] => FullDiskTrial.Run(),
        [SavingProcess.Name, var folder] => SavingProcess.Run(folder),
        [FullDiskTrial.OnSmallDisk] => FullDiskTrial.Play(),
        _ => throw new ArgumentException($"usage: bench soak [{string.Join(" | ", Trials)}] [SIZE]"),
    };

    public static Process Start(string[] command) =>
        Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    public static Dictionary<string, double> FiguresOf(Process trial)
    {
        using (trial)
        {
            var output = trial.StandardOutput.ReadToEnd();
            trial.WaitForExit();
            return trial.ExitCode == 0
                ? JsonSerializer.Deserialize<Dictionary<string, double>>(output)!
                : throw new InvalidOperationException($"\"{trial.StartInfo.ArgumentList[^1]}\" died with code {trial.ExitCode}.");
        }
    }

    private static double Size(string[] given, double full) =>
        given is [var size] ? double.Parse(size, CultureInfo.InvariantCulture) : full;
}
