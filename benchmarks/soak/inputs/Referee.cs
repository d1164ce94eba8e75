namespace Tarnvox.Benchmarks;

/// <summary>
/// Counts one target's inputs, and judges what comes of them. A refusal is fine, logged or not. A crash is any other
/// exception, even one that a loop has caught, a huge allocation, or a game that can't be played on. A hang ends the process.
/// </summary>
internal sealed class Referee(string target, int quota, Faults crashes) : IDisposable
{
    private const long HugeBytes = 64 << 20;
    private const string StackFrame = "   at ";

    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(1);

    private readonly Timer _watchdog = new(_ => Environment.FailFast($"{target}: the game hangs."));

    public Vandal Vandal { get; } = new(seed: quota);

    public int Inputs { get; private set; }

    public bool WantsMore => Inputs < quota;

    public byte[] Damage(ReadOnlySpan<byte> sound)
    {
        Inputs++;
        return Vandal.Damage(sound);
    }

    public BitWriter Damage(BitWriter sound)
    {
        Inputs++;
        return Vandal.Damage(sound);
    }

    public void CountInput() => Inputs++;

    /// <summary>Runs one short step, such as a frame.</summary>
    public void Watch(Action step)
    {
        _watchdog.Change(Hang, Timeout.InfiniteTimeSpan);
        var before = GC.GetTotalAllocatedBytes();
        step();

        // Before the first input comes the process's first launch, which builds the game's content.
        if (Inputs > 0 && GC.GetTotalAllocatedBytes() - before is > HugeBytes and var bytes)
        {
            Crash($"{bytes >> 20} MB were allocated in one step.");
        }
    }

    public void Judge(string loggedError)
    {
        if (loggedError.Contains(StackFrame) && !loggedError.Contains(nameof(InvalidDataException)))
        {
            Crash(loggedError);
        }
    }

    public void Crash(string what) => crashes.Add($"{target}: {what}");

    public void Dispose() => _watchdog.Dispose();
}
