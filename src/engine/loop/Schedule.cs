/*
 * Calls components phase by phase, and within a phase by UpdateOrder. Add only queues a component;
 * StartNewcomers later starts it and lists it under the phases that its type overrides, so Start
 * comes before its first per-frame callback. Nothing is removed on request: an entry remembers the
 * component's Run number, and RunPhase drops it once the two differ.
 */
using System.Reflection;
using static Tarnvox.Engine.Component;

namespace Tarnvox.Engine;

/// <summary>The running components, listed under the per-frame callbacks that they override.</summary>
internal static class Schedule
{
    private static readonly Callback[] Phases = [Callback.FixedUpdate, Callback.Update, Callback.LateUpdate];
    private static readonly Dictionary<Type, Callback[]> PhasesByType = [];
    private static readonly Queue<(Entry Entry, UpdateOrder Order)> Newcomers = new();

    private static readonly List<Entry>[][] Groups =
        [.. Phases.Select(_ => Enum.GetValues<UpdateOrder>().Select(_ => new List<Entry>()).ToArray())];

    public static void Add(Component component, UpdateOrder order) =>
        Newcomers.Enqueue((new Entry(component, component.Run), order));

    public static void RunPhase(Callback phase)
    {
        foreach (var group in Groups[(int)phase])
        {
            // Runs before every group, so a component added by a Normal callback can still join
            // Late in this phase, but waits for the next phase if it is Normal or First.
            StartNewcomers();
            var kept = 0;
            for (var i = 0; i < group.Count; i++)
            {
                var entry = group[i];
                // Checked just before the call, so an entry made stale by an earlier callback is
                // skipped. Survivors slide down over the gaps: of A, stale B and C, C moves to
                // slot 1 and one slot is cut off.
                if (entry.IsCurrent)
                {
                    group[kept++] = entry;
                    entry.Component.Call(phase);
                }
            }

            group.RemoveRange(kept, group.Count - kept);
        }
    }

    public static void Reset()
    {
        Newcomers.Clear();
        foreach (var group in Groups.SelectMany(groups => groups))
        {
            group.Clear();
        }
    }

    private static void StartNewcomers()
    {
        // Components queued by a Start are started in this same loop.
        while (Newcomers.TryDequeue(out var newcomer))
        {
            if (!newcomer.Entry.IsCurrent)
            {
                continue;
            }

            newcomer.Entry.Component.Start();
            foreach (var phase in PhasesOf(newcomer.Entry.Component.GetType()))
            {
                Groups[(int)phase][(int)newcomer.Order].Add(newcomer.Entry);
            }
        }
    }

    private static Callback[] PhasesOf(Type type) =>
        PhasesByType.TryGetValue(type, out var phases) ? phases : PhasesByType[type] = OverriddenPhases(type);

    private static Callback[] OverriddenPhases(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        // The lookup goes by name, so the Callback members must be spelled like the methods. A
        // method still declared by Component was not overridden, and its phase is left out.
        return Array.FindAll(Phases, phase => type.GetMethod($"{phase}", Protected, [])?.DeclaringType != typeof(Component));
    }

    private readonly record struct Entry(Component Component, int Run)
    {
        public bool IsCurrent => Component.Run == Run;
    }
}
