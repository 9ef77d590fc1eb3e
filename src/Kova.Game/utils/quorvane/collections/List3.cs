/*
 * Extends the paired lists of List2 with a third list, so that one index refers to one entry in
 * all three. The first two lists live in an inner List2, which does their searching and removal,
 * while list3 is handled here. Add, Clear and the swap-back removals change the three together;
 * code that edits an exposed list directly must keep the others in step itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.utils;

/// <summary>A <see cref="List2{T,U}"/> with a third list.</summary>
public class List3<T, U, V>(int capacity = 0)
{
    private readonly List2<T, U> _pairs = new(capacity);
    public readonly List<V> list3 = new(capacity);

    public List<T> list1 => _pairs.list1;
    public List<U> list2 => _pairs.list2;
    /// <summary>
    /// The shortest list sets the count, so an index below it is valid in all three.
    /// </summary>
    public int Count => Math.Min(_pairs.Count, list3.Count);

    public void Add(T val1, U val2, V val3)
    {
        _pairs.Add(val1, val2);
        list3.Add(val3);
    }

    public void Clear()
    {
        _pairs.Clear();
        list3.Clear();
    }

    public bool RemoveSwapBack(T val) => RemoveAtSwapBack(list1.IndexOf(val));

    public bool RemoveSwapBack(U val) => RemoveAtSwapBack(list2.IndexOf(val));

    public bool RemoveSwapBack(V val) => RemoveAtSwapBack(list3.IndexOf(val));

    public bool RemoveAtSwapBack(int index)
    {
        // The check against the joint Count comes first because the call after it already removes
        // from two lists. The inner pair turns down a negative index, such as the -1 of a failed
        // IndexOf.
        if (index >= Count || !_pairs.RemoveAtSwapBack(index))
            return false;
        list3.RemoveAtSwapBack(index);
        return true;
    }

    public bool TryGet(T key, [MaybeNullWhen(false)] out U value) => _pairs.TryGet(key, out value);

    public bool TryGet(U key, [MaybeNullWhen(false)] out T value) => _pairs.TryGet(key, out value);

    public bool TryGetIndexOf(T value, out int foundIdx) => _pairs.TryGetIndexOf(value, out foundIdx);

    public bool TryGetIndexOf(U value, out int foundIdx) => _pairs.TryGetIndexOf(value, out foundIdx);

    public bool TryGetIndexOf(V value, out int foundIdx) => (foundIdx = list3.IndexOf(value)) >= 0;

    public bool Contains(T val) => list1.Contains(val);

    public bool Contains(U val) => list2.Contains(val);

    public bool Contains(V val) => list3.Contains(val);
}
