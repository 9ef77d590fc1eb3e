using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.utils;

/// <summary>Two lists kept in step: an unordered registry whose entries are found by either part.</summary>
public class List2<T, U>(int capacity = 0)
{
    public readonly List<T> list1 = new(capacity);
    public readonly List<U> list2 = new(capacity);

    public int Count => Math.Min(list1.Count, list2.Count);

    public void Add(T val1, U val2)
    {
        list1.Add(val1);
        list2.Add(val2);
    }

    public void Clear()
    {
        list1.Clear();
        list2.Clear();
    }

    public bool RemoveSwapBack(T val) => RemoveAtSwapBack(list1.IndexOf(val));

    public bool RemoveSwapBack(U val) => RemoveAtSwapBack(list2.IndexOf(val));

    /// <summary>Touches only this index and the last, so a walk from the end may remove the entry it is on.</summary>
    public bool RemoveAtSwapBack(int index)
    {
        if (index < 0 || index >= Count)
            return false;
        list1.RemoveAtSwapBack(index);
        list2.RemoveAtSwapBack(index);
        return true;
    }

    public bool TryGet(T key, [MaybeNullWhen(false)] out U value)
    {
        bool found = TryGetIndexOf(key, out int index);
        value = found ? list2[index] : default;
        return found;
    }

    public bool TryGet(U key, [MaybeNullWhen(false)] out T value)
    {
        bool found = TryGetIndexOf(key, out int index);
        value = found ? list1[index] : default;
        return found;
    }

    public bool TryGetIndexOf(T value, out int foundIdx) => (foundIdx = list1.IndexOf(value)) >= 0;

    public bool TryGetIndexOf(U value, out int foundIdx) => (foundIdx = list2.IndexOf(value)) >= 0;

    public bool Contains(T val) => list1.Contains(val);

    public bool Contains(U val) => list2.Contains(val);
}
