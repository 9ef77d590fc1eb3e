namespace Kova.Engine;

/// <summary>A signal of any arity.</summary>
public interface IRelay
{
    int ListenerCount { get; }

    void RemoveAll();
}

/// <summary>In which order a relay calls its listeners.</summary>
public enum RelayOrder
{
    NewestFirst,
    OldestFirst,
}

/// <summary>
/// The listeners of a relay. A dispatch skips those removed meanwhile and does not reach those added meanwhile. An
/// exception from a listener ends the dispatch and reaches the caller.
/// </summary>
public abstract class RelayBase<TListener>(RelayOrder order) : IRelay
    where TListener : Delegate
{
    // Made with the first listener: many relays of pooled copies are never listened to. Until then every relay reads
    // the one empty list, to which nothing is added.
    private static readonly List<(TListener? Listener, bool Once)> NoEntries = [];
    private List<(TListener? Listener, bool Once)>? _entries;
    private int _dispatchDepth;

    private List<(TListener? Listener, bool Once)> Entries => _entries ?? NoEntries;

    public int ListenerCount { get; private set; }

    public bool Contains(TListener listener) => IndexOf(listener) >= 0;

    /// <summary>False when it is already listening.</summary>
    public bool AddListener(TListener listener) => Add(listener, once: false);

    public bool AddOnce(TListener listener) => Add(listener, once: true);

    public bool RemoveListener(TListener listener)
    {
        int index = IndexOf(listener);
        if (index >= 0)
            Vacate(index);
        CloseGaps();
        return index >= 0;
    }

    public void RemoveAll()
    {
        for (int i = 0; i < Entries.Count; i++)
            Entries[i] = default;
        ListenerCount = 0;
        CloseGaps();
    }

    private protected void Dispatch<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        _dispatchDepth++;
        try
        {
            var entries = Entries;
            for (int step = 0, count = entries.Count; step < count; step++)
            {
                int index = order == RelayOrder.OldestFirst ? step : count - 1 - step;
                var (listener, once) = entries[index];
                if (listener is null)
                    continue;
                if (once)
                    Vacate(index);
                call(listener, arguments);
            }
        }
        finally
        {
            _dispatchDepth--;
            CloseGaps();
        }
    }

    private bool Add(TListener listener, bool once)
    {
        if (Contains(listener))
            return false;
        (_entries ??= []).Add((listener, once));
        ListenerCount++;
        return true;
    }

    private int IndexOf(TListener listener)
    {
        var entries = Entries;
        int index = entries.Count - 1;
        while (index >= 0 && !listener.Equals(entries[index].Listener))
            index--;
        return index;
    }

    private void Vacate(int index)
    {
        Entries[index] = default;
        ListenerCount--;
    }

    private void CloseGaps()
    {
        if (_dispatchDepth == 0 && ListenerCount != Entries.Count)
            Entries.RemoveAll(static entry => entry.Listener is null);
    }
}
