/*
 * Picks values at random by weight: Add extends a list of running totals, and Select looks up a
 * random number in it.
 */
namespace Tarnvox.Arena;

/// <summary>Draws each entry with the probability weight ÷ total. Entries that weigh nothing are left out.</summary>
public sealed class WeightedSelector<T>
{
    private readonly List<T> _values = [];
    /// <summary>
    /// Strictly rising, as Add lets in only weights above zero; the binary search needs that order.
    /// </summary>
    private readonly List<long> _runningTotals = [];

    public int Count => _values.Count;

    private long Total => Count == 0 ? 0 : _runningTotals[^1];

    public void Add(T value, int weight)
    {
        if (weight > 0)
        {
            _runningTotals.Add(Total + weight);
            _values.Add(value);
        }
    }

    public T Select(Random random)
    {
        if (Count == 0)
        {
            throw new InvalidOperationException("There is nothing to draw: no entry has a weight above zero.");
        }

        // Weights 2 and 3 give totals 2 and 5 and a draw from 1 to 5: 1 and 2 pick the first
        // value, 3 to 5 the second. On a miss, the complement is the index of the next larger
        // total.
        var found = _runningTotals.BinarySearch(random.NextInt64(Total) + 1);
        return _values[found < 0 ? ~found : found];
    }
}

public static class WeightedSelector
{
    /// <summary>A selector of the indices of a table's rows.</summary>
    public static WeightedSelector<int> OfRows<TRow>(IReadOnlyList<TRow> rows, Func<TRow, int> weightOf)
    {
        var selector = new WeightedSelector<int>();
        for (var index = 0; index < rows.Count; index++)
        {
            selector.Add(index, weightOf(rows[index]));
        }

        return selector;
    }
}
