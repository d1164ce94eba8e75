namespace Tarnvox.Benchmarks;

/// <summary>Counts what went wrong, and prints each kind of fault once.</summary>
internal sealed class Faults
{
    private readonly HashSet<string> _printed = [];

    public int Count { get; private set; }

    public void Add(string fault)
    {
        Count++;
        if (_printed.Add(string.Concat(fault.Where(char.IsAsciiLetter))))
        {
            Console.Error.WriteLine(fault);
        }
    }
}
