using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>A queue of fixed capacity. A push into a full one replaces its oldest entry.</summary>
public sealed class RingBuffer<T>(int capacity) : IReadOnlyCollection<T>
{
    private readonly Queue<T> _entries = new(capacity);

    public int Count => _entries.Count;
    public T Front => _entries.Peek();

    public void PushBack(T entry)
    {
        if (_entries.Count == capacity)
            _entries.Dequeue();
        _entries.Enqueue(entry);
    }

    public T PopFront() => _entries.Dequeue();

    public void Clear() => _entries.Clear();

    public IEnumerator<T> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
