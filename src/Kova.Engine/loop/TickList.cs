namespace Kova.Engine;

/// <summary>The enabled behaviours of one order that want one tick, in the order they were enabled.</summary>
internal sealed class TickList(Tick tick, int order)
{
    private readonly List<Behaviour?> _members = [];
    private int _firstGap = NoGap; // the lowest slot emptied since the gaps were last closed

    private const int NoGap = int.MaxValue;

    public int Order { get; } = order;

    public void Add(Behaviour behaviour)
    {
        behaviour.Slots[(int)tick] = _members.Count;
        _members.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        int slot = behaviour.Slots[(int)tick];
        _members[slot] = null;
        _firstGap = Math.Min(_firstGap, slot);
    }

    public void Run()
    {
        if (_firstGap != NoGap)
            CloseGaps();
        // Whoever is enabled during the pass waits for the next one.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            FetchAhead(i, count);
            if (_members[i] is { HasStarted: true } behaviour)
                behaviour.Receive(tick);
        }
    }

    // A crowded room ticks a thousand behaviours, which lie apart in memory and which the frame's drawing has mostly
    // pushed out of the cache: each, and its transform, is asked for a few turns ahead.
    private void FetchAhead(int i, int count)
    {
        if (i + 8 < count)
            Prefetch.Object(_members[i + 8], lines: 2);
        if (i + 4 < count)
            Prefetch.Object(_members[i + 4]?.Transform, lines: 2);
    }

    /// <summary>
    /// Closes the gaps, keeping the order. Those before the first gap keep their slots, so only the tail moves: the
    /// behaviours that come and go, such as floating numbers, were mostly enabled last.
    /// </summary>
    private void CloseGaps()
    {
        int kept = _firstGap;
        for (int i = _firstGap; i < _members.Count; i++)
        {
            if (_members[i] is not { } member)
                continue;
            member.Slots[(int)tick] = kept;
            _members[kept++] = member;
        }
        _members.RemoveRange(kept, _members.Count - kept);
        _firstGap = NoGap;
    }
}
