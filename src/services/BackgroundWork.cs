namespace Tarnvox.Services;

/// <summary>Slow calls to the outside, made on a worker so that no frame waits for them. Use it from the main thread.</summary>
public static class BackgroundWork
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly List<Task> Running = [];

    static BackgroundWork() => Statics.OnReset(Running.Clear);

    /// <summary>
    /// Blocks until every call under way has its outcome, which the next frame then delivers. This is for a host whose
    /// clock outruns the network: called before each frame, it makes every call take exactly one frame.
    /// </summary>
    public static void WaitUntilIdle()
    {
        while (Running.Count > 0)
        {
            if (Task.WaitAny([Running[^1]], Patience) < 0)
            {
                throw new TimeoutException($"A background call is still running after {Patience.TotalSeconds} s.");
            }

            Running.RemoveAt(Running.Count - 1);
        }
    }

    /// <summary>Starts the work, and hands its finished task to <paramref name="onDone"/> in a later frame.</summary>
    internal static void Run<T>(Func<Task<T>> work, Action<Task<T>> onDone)
    {
        var task = Task.Run(work);
        Running.Add(task);
        Routines.Start(Deliver(task, onDone));
    }

    private static IEnumerator<Wait> Deliver<T>(Task<T> task, Action<Task<T>> onDone)
    {
        yield return Wait.Until(() => task.IsCompleted);
        Running.Remove(task);
        onDone(task);
    }
}
