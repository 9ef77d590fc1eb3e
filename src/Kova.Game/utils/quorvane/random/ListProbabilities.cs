using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.utils;

/// <summary>A table of values with relative weights that is filled at run time.</summary>
public class ListProbabilities<T>
{
    public readonly List<T> values = [];
    public readonly List<float> probabilities = [];

    public int Count => Math.Min(values.Count, probabilities.Count);

    public void Add(T value, float probability)
    {
        values.Add(value);
        probabilities.Add(probability);
    }

    public void Clear()
    {
        values.Clear();
        probabilities.Clear();
    }

    /// <summary>-1, without a draw, when the table is empty.</summary>
    public int GetRandomIndex() => Count < 1 ? -1 : Utils.GetRandomWithProbIndex(probabilities);

    public bool TryGetRandomValue([MaybeNullWhen(false)] out T value)
    {
        int index = GetRandomIndex();
        value = index < 0 ? default : values[index];
        return index >= 0;
    }
}
