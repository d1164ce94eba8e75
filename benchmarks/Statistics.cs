/*
 * Picks a percentile from samples by rank, without interpolating.
 */
namespace Tarnvox.Benchmarks;

internal static class Statistics
{
    public static double Percentile(IEnumerable<double> samples, int percentile)
    {
        double[] sorted = [.. samples.Order()];
        // Integer division rounds the rank down: 6000 samples at 99 give index 5939.
        return sorted[(sorted.Length - 1) * percentile / 100];
    }
}
