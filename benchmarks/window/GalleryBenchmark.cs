/*
 * Shows the gallery scene with no input, and measures its frames after a warm-up. The figures are
 * read once Play has returned, because the meter works out its bytes only when the script stops
 * it.
 */
namespace Tarnvox.Benchmarks;

/// <summary>What a screen full of widgets costs while nothing on it changes.</summary>
internal static class GalleryBenchmark
{
    private const double WarmUpSeconds = 3;
    private const double MeasuredSeconds = 10;

    public static Dictionary<string, double> Run(string[] arguments)
    {
        using var run = new WindowRun();
        run.Play("gallery", Script(run.Meter));
        return new()
        {
            ["frame_ms_p50"] = run.Meter.FrameMs(50),
            ["frame_ms_p99"] = run.Meter.FrameMs(99),
            ["bytes_per_frame"] = run.Meter.BytesPerFrame,
            ["errors"] = run.Errors,
        };
    }

    private static IEnumerable<Func<bool>> Script(FrameMeter meter)
    {
        // Keeps the costs of the first seconds out of the figures.
        yield return WindowRun.Seconds(WarmUpSeconds);
        meter.Start();
        yield return WindowRun.Seconds(MeasuredSeconds);
        meter.Stop();
    }
}
