/*
 * Maps the name given on the command line to the method that runs that benchmark; the sorted keys
 * also give the usage text its order.
 */
namespace Tarnvox.Benchmarks;

/// <summary>Runs one benchmark and returns its figures by name.</summary>
internal delegate Dictionary<string, double> Benchmark(string[] arguments);

internal static class Catalogue
{
    public static readonly SortedDictionary<string, Benchmark> All = new()
    {
        ["balance"] = BalanceBenchmark.Run,
        ["battle"] = BattleBenchmark.Run,
        ["gallery"] = GalleryBenchmark.Run,
        ["room"] = RoomBenchmark.Run,
        ["soak"] = SoakBenchmark.Run,
        ["startup"] = StartupBenchmark.Run,
    };
}
