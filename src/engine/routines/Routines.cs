/*
 * Holds the started routines and advances them. Start takes the first step itself, Resume takes
 * the later ones, and StopAll only marks an owner's routines as done, leaving them listed until
 * Resume sweeps them out.
 */
namespace Tarnvox.Engine;

public static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(Running.Clear);

    /// <summary>Runs the routine up to its first wait now. Without an owner it runs until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        if (owner is { Object.ActiveInHierarchy: false })
        {
            Log.Error($"A routine can't start on \"{owner.Object}\", which is not active.");
            // The constructor has already counted this routine for its owner; stopping takes that
            // back.
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        for (var i = 0; owner.RoutineCount > 0 && i < Running.Count; i++)
        {
            if (Running[i].Owner == owner)
            {
                Running[i].Stop();
            }
        }
    }

    internal static void Resume()
    {
        // Steps may start routines, which join the end of this pass but ignore Resume until the
        // next frame.
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Resume();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
