using State = com.quorvane.ui.AbstractUIBindingList.State;

namespace com.quorvane.ui;

/// <summary>A list of child contexts that announces each change to the list views bound to it.</summary>
public sealed class ContextList<T> : IReadOnlyList<T>
    where T : IContext
{
    private readonly List<T> _items = [];
    private Action<int, IContext?>? dispatcher;

    public bool Bound { get; private set; }

    /// <summary>Whether the list has ever been changed while no view was bound.</summary>
    public bool InitialValueSet { get; private set; }

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public bool Contains(T item) => _items.Contains(item);

    public int IndexOf(T item) => _items.IndexOf(item);

    public T? Find(Predicate<T> match) => _items.Find(match);

    public int FindIndex(Predicate<T> match) => _items.FindIndex(match);

    public void Add(T item)
    {
        Announce(State.Add, item);
        _items.Add(item);
    }

    public void Insert(int index, T item)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)Count, nameof(index));
        Announce(State.Insert + index, item);
        _items.Insert(index, item);
    }

    public void Remove(T item)
    {
        Announce(State.Remove, item);
        _items.Remove(item);
    }

    public void RemoveAt(int index)
    {
        Announce(State.Remove, _items[index]);
        _items.RemoveAt(index);
    }

    public int RemoveAll(Predicate<T>? match)
    {
        int removed = 0;
        for (int index = Count - 1; match is not null && index >= 0; index--)
        {
            if (!match(_items[index]))
                continue;
            RemoveAt(index);
            removed++;
        }
        return removed;
    }

    public void Clear()
    {
        Announce(State.Clear, null);
        _items.Clear();
    }

    /// <summary>A bound view puts each item on top in turn, so it ends up showing the reverse of this order.</summary>
    public void Sort(Comparison<T> comparer)
    {
        _items.Sort(comparer);
        InitialValueSet |= !Bound;
        for (int index = 0; index < Count; index++)
            Announce(State.PushToTop, _items[index]);
    }

    /// <summary>The first view is told of the items that are already there.</summary>
    public void AddDelegate(Action<int, IContext?> action)
    {
        dispatcher += action;
        for (int index = 0; !Bound && index < Count; index++)
            dispatcher?.Invoke((int)State.Add, _items[index]);
        Bound = true;
    }

    public void ClearDelegates(object context)
    {
        dispatcher = ContextProperty.Without(dispatcher, context);
        if (dispatcher is null)
            Bound = false;
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Announce(State change, IContext? item)
    {
        if (Bound)
            dispatcher?.Invoke((int)change, item);
        else
            InitialValueSet = true;
    }
}
