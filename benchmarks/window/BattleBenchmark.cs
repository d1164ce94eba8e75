/*
 * Runs the battle scene in a window with a scripted pilot, and returns frame times, allocation,
 * memory and errors. The script is a series of conditions to wait for, and the code between them
 * starts and stops the meter.
 */
using Tarnvox.Battle;

namespace Tarnvox.Benchmarks;

/// <summary>What a frame costs while the player fights in a full room.</summary>
internal static class BattleBenchmark
{
    private const double WarmUpSeconds = 5;
    private const double MeasuredSeconds = 30;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static Dictionary<string, double> Run(string[] arguments)
    {
        using var run = new WindowRun();
        // Set by the script while Play runs, and read only after it.
        long residentBytes = 0;
        run.Play("battle", Script());
        return new()
        {
            ["frame_ms_p50"] = run.Meter.FrameMs(50),
            ["frame_ms_p99"] = run.Meter.FrameMs(99),
            ["update_ms_p99"] = run.Meter.UpdateMs(99),
            ["bytes_per_frame"] = run.Meter.BytesPerFrame,
            ["rss_mb"] = Math.Round(residentBytes / BytesPerMegabyte),
            ["errors"] = run.Errors,
        };

        IEnumerable<Func<bool>> Script()
        {
            var pilot = new HandsOnPilot();
            // The pilot uses the client without a null check, so it must exist first.
            yield return () => TankClient3.instance?.myTank is not null;
            yield return pilot.PlayUntil(WindowRun.Seconds(WarmUpSeconds));
            run.Meter.Start();
            yield return pilot.PlayUntil(WindowRun.Seconds(MeasuredSeconds));
            run.Meter.Stop();
            // Read after the meter has stopped, so that it adds nothing to the measured bytes.
            residentBytes = Environment.WorkingSet;
        }
    }
}
