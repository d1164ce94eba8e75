/*
 * Splits a number of inputs among the targets by their shares and runs these one after another,
 * each under its own referee. The referee holds the quota, counts the inputs and reports to a list
 * of crashes that all targets share. The sums go back as figures, and a line per target goes to
 * the error stream.
 */
using System.Diagnostics;

namespace Tarnvox.Benchmarks;

/// <summary>Feeds damaged input to everything that takes any from outside the program.</summary>
internal static class InputTrial
{
    /// <summary>The shares add up to 1. The dearer one input is, the smaller its share.</summary>
    private static readonly (string Name, double Share, Action<Referee> Attack)[] Targets =
    [
        ("messages to the room", 0.4, RoomAttack.Run),
        ("messages to the client", 0.4, GameAttack.Run<ClientAttack>),
        ("discovery datagrams", 0.07, GameAttack.Run<DiscoveryAttack>),
        ("time replies", 0.004, GameAttack.Run<TimeAttack>),
        ("files", 0.11, GameAttack.Run<FileAttack>),
        ("cloud saves", 0.0038, GameAttack.Run<CloudAttack>),
        ("data folders", 0.0002, GameAttack.Run<LaunchAttack>),
        ("API replies", 0.002, GameAttack.Run<ReplyAttack>),
        ("databases", 0.001, GameAttack.Run<DatabaseAttack>),
        ("API requests", 0.009, GameAttack.Run<RequestAttack>),
    ];

    public static Dictionary<string, double> Run(int size)
    {
        var crashes = new Faults();
        var inputs = 0;
        foreach (var (name, share, attack) in Targets)
        {
            // The list of crashes runs on through all targets, so a target's own number is the
            // difference.
            var (before, startedAt) = (crashes.Count, Stopwatch.GetTimestamp());
            // Rounded up, so that a small share still gets an input: 1000 * 0.0002 is 0.2, which
            // becomes 1. The quota also seeds the damage.
            using var referee = new Referee(name, (int)Math.Ceiling(size * share), crashes);
            attack(referee);
            // The real count can exceed the quota, which an attack checks only between its steps.
            inputs += referee.Inputs;
            var seconds = Stopwatch.GetElapsedTime(startedAt).TotalSeconds;
            Console.Error.WriteLine($"{name}: {referee.Inputs} in {seconds:F0} s, {crashes.Count - before} crashes");
        }

        return new() { ["inputs"] = inputs, ["crashes"] = crashes.Count };
    }
}
