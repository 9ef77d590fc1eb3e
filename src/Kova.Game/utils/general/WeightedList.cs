namespace com.quorvane.KOVA;

/// <summary>Items with weights, drawn at random in proportion to them.</summary>
public sealed class WeightedList<T>
{
    private readonly List<(T item, float weight)> _entries = [];

    public int Count => _entries.Count;
    public T this[int index] => _entries[index].item;

    public void Add(T item, float weight) => _entries.Add((item, weight));

    public void Clear() => _entries.Clear();

    /// <summary>−1 when the list is empty or no entry weighs anything.</summary>
    public int GetRandomIndex()
    {
        float total = 0f;
        foreach (var (_, weight) in _entries)
            total += MathF.Max(weight, 0f);
        if (total <= 0f)
            return -1;
        float roll = Rng.Range(0f, total);
        for (int i = 0; i < _entries.Count; i++)
        {
            roll -= MathF.Max(_entries[i].weight, 0f);
            if (roll < 0f)
                return i;
        }
        return _entries.FindLastIndex(entry => entry.weight > 0f);
    }
}
