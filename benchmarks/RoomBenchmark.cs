using System.Diagnostics;

namespace Tarnvox.Benchmarks;

/// <summary>What a step of a full room costs, with a pilot playing in it, over ten simulated minutes.</summary>
internal static class RoomBenchmark
{
    private const int UsualTanks = 60;
    private const int CrowdTanks = 480;
    private const int Steps = 6000;
    private const int TicksPerStep = 2;

    public static Dictionary<string, double> Run(string[] arguments)
    {
        // Ten minutes pass in a second or two here, which is too soon for the JIT to have settled as it would in a game.
        var (_, warmUpErrors) = Play(UsualTanks);
        var (steps, errors) = Play(UsualTanks);
        var (crowdedSteps, crowdErrors) = Play(CrowdTanks);
        return new()
        {
            ["step_ms_p50"] = Milliseconds(steps, step => step.Total, 50),
            ["step_ms_p99"] = Milliseconds(steps, step => step.Total, 99),
            ["physics_ms_p50"] = Milliseconds(steps, step => step.Physics, 50),
            ["bytes_per_step"] = Math.Round(steps.Average(step => step.Bytes)),
            ["tanks"] = Math.Round(steps.Average(step => step.Tanks)),
            ["step_ms_p99_480"] = Milliseconds(crowdedSteps, step => step.Total, 99),
            ["tanks_480"] = Math.Round(crowdedSteps.Average(step => step.Tanks)),
            ["errors"] = warmUpErrors + errors + crowdErrors,
        };
    }

    private static (List<StepCost> Steps, int Errors) Play(int tanks)
    {
        using var arena = new PilotedArena(GAMEMODE.DEFAULT, seed: 1, context => KeptFull(context, tanks));
        List<StepCost> steps = new(Steps);
        while (steps.Count < Steps)
        {
            if (arena.Pilot is not { IsDead: false })
            {
                arena.Join(arena.Pilot?.Continuation() ?? new PilotOptions());
            }

            steps.Add(Measure(arena));
        }

        return (steps, arena.Faults.Count);
    }

    /// <summary>Replaces the dead at once: at the shipped pace a crowd would thin out to a usual room within minutes.</summary>
    private static ArenaContext KeptFull(ArenaContext context, int tanks)
    {
        context.GameData.data.gameSetting.SetData("BOT_CHECK", 0);
        context.GameData.data.gameSetting.SetData("BOT_ADD_COUNT", tanks);
        return context with { MaxPlayers = tanks };
    }

    /// <summary>All that the server does in a tenth of a second, its pump and the pilot's commands included.</summary>
    private static StepCost Measure(PilotedArena arena)
    {
        var total = TimeSpan.Zero;
        long bytes = 0;
        for (var tick = 0; tick < TicksPerStep; tick++)
        {
            arena.AdvanceClock();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            ServerManager.RunCycle();
            total += Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            arena.Fly();
        }

        // The physics library times its own step, but stores raw stopwatch ticks in that time span.
        var physics = Stopwatch.GetElapsedTime(0, arena.Room.world.UpdateTime.Ticks);
        return new StepCost(total, physics, bytes, arena.Room.Tanks.Count);
    }

    private static double Milliseconds(List<StepCost> steps, Func<StepCost, TimeSpan> part, int percentile) =>
        Math.Round(Statistics.Percentile(steps.Select(step => part(step).TotalMilliseconds), percentile), 3);

    private readonly record struct StepCost(TimeSpan Total, TimeSpan Physics, long Bytes, int Tanks);
}
