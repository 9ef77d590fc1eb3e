namespace Kova.Engine.UI;

/// <summary>The items of a virtual list. Its own operations redraw the list; after changing <see cref="List"/>, notify it.</summary>
public sealed class ListData<T>(VirtualList view) : IReadOnlyList<T>
{
    public List<T> List { get; } = [];
    public int Count => List.Count;

    public T this[int index] => List[index];

    public void NotifyChanged() => view.ResetItems(List.Count);

    public void InsertItems(int index, IEnumerable<T> items)
    {
        List.InsertRange(index, items);
        NotifyChanged();
    }

    public void RemoveItems(int index, int count)
    {
        List.RemoveRange(index, count);
        NotifyChanged();
    }

    public void ResetItems(IEnumerable<T> items)
    {
        T[] copy = [.. items];
        List.Clear();
        InsertItems(0, copy);
    }

    public IEnumerator<T> GetEnumerator() => List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
