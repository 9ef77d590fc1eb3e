/*
 * Holds a pointer and a length over one unmanaged block; copies of the struct share that block, so
 * only one may dispose it.
 */
using System.Runtime.InteropServices;

namespace Kova.Engine;

/// <summary>An array outside the managed heap, which jobs share without copying. It must be disposed.</summary>
public unsafe struct NativeArray<T> : IDisposable
    where T : unmanaged
{
    private T* _items;

    /// <summary>Zeroed.</summary>
    public NativeArray(int length)
    {
        Length = length;
        // Allocates at least one item, so that an array of length 0 still counts as created.
        _items = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));
    }

    public NativeArray(ReadOnlySpan<T> items)
        : this(items.Length) => items.CopyTo(AsSpan());

    public int Length { get; private set; }
    public readonly bool IsCreated => _items != null;

    public readonly ref T this[int index]
    {
        get
        {
            // As unsigned, -1 becomes 4294967295, so one comparison rejects both ends.
            if ((uint)index >= (uint)Length)
                throw new IndexOutOfRangeException($"Index {index} of a native array of {Length}");
            return ref _items[index];
        }
    }

    public readonly Span<T> AsSpan() => new(_items, Length);

    public void Dispose()
    {
        if (_items == null)
            return;
        NativeMemory.Free(_items);
        // Makes a second call on this variable return early.
        _items = null;
        Length = 0;
    }
}
