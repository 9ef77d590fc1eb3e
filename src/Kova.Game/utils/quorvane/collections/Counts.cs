/*
 * Keeps one int per key in a dictionary, where an unseen key reads as 0, so Add needs no
 * first-time case and a negative increment simply subtracts.
 */
namespace com.quorvane.utils;

/// <summary>A signed tally per key.</summary>
public sealed class Counts<T>
    where T : notnull
{
    private readonly Dictionary<T, int> _counts = [];

    public void Add(T countType, int increment) => _counts[countType] = GetCount(countType) + increment;

    public int GetCount(T countType) => _counts.GetValueOrDefault(countType);

    public int GetTotalCount()
    {
        int total = 0;
        foreach (int count in _counts.Values)
            total += count;
        return total;
    }
}
