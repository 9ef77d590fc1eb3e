namespace Kova.Engine;

/// <summary>The enabled behaviours of one order that want one tick, in the order they were enabled.</summary>
internal sealed class TickList(Tick tick, int order)
{
    private readonly List<Behaviour?> _members = [];
    private bool _hasGaps;

    public int Order { get; } = order;

    public void Add(Behaviour behaviour)
    {
        behaviour.Slots[(int)tick] = _members.Count;
        _members.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        _members[behaviour.Slots[(int)tick]] = null;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps)
            CloseGaps();
        // Whoever is enabled during the pass waits for the next one.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { HasStarted: true } behaviour)
                behaviour.Receive(tick);
        }
    }

    private void CloseGaps()
    {
        _members.RemoveAll(static member => member is null);
        for (int i = 0; i < _members.Count; i++)
            _members[i]!.Slots[(int)tick] = i;
        _hasGaps = false;
    }
}
