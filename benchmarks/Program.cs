/*
 * Runs the benchmark named by the first argument and prints its figures as one JSON line.
 */
using System.Text.Json;
using Tarnvox.Benchmarks;

if (args.Length == 0 || !Catalogue.All.TryGetValue(args[0], out var benchmark))
{
    Console.Error.WriteLine($"usage: bench NAME, where NAME is one of: {string.Join(", ", Catalogue.All.Keys)}");
    return 2;
}

Console.WriteLine(JsonSerializer.Serialize(benchmark(args[1..])));
return 0;
