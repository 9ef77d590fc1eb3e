/*
 * Keeps, for each repeating tick, lists of behaviours sorted by order, and a queue of those
 * awaiting their start. Add fills both and Remove only leaves the lists. The loop then calls Run,
 * which starts newcomers before it walks the lists, since a list skips whoever has not started.
 */
namespace Kova.Engine;

/// <summary>Starts and ticks the enabled behaviours.</summary>
internal static class Ticks
{
    private static readonly TickList[][] ListsByTick =
    [
        [],
        [],
        [],
    ];
    private static readonly PriorityQueue<Behaviour, (int Order, long Arrival)> Unstarted = new();
    private static long _arrivals;

    public static TickList ListOf(Tick tick, int order)
    {
        if (ListsByTick[(int)tick].FirstOrDefault(list => list.Order == order) is { } known)
            return known;
        var added = new TickList(tick, order);
        // Builds a new array, so a Run already walking the old one is undisturbed.
        ListsByTick[(int)tick] = [.. ListsByTick[(int)tick].Append(added).OrderBy(list => list.Order)];
        return added;
    }

    public static void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            Unstarted.Enqueue(behaviour, (behaviour.Kind.Order, _arrivals++));
        foreach (var list in behaviour.Kind.Lists)
            list?.Add(behaviour);
    }

    public static void Remove(Behaviour behaviour)
    {
        foreach (var list in behaviour.Kind.Lists)
            list?.Remove(behaviour);
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var behaviour, out _))
        {
            // Disabling leaves the queue entry behind, and enabling again before the start adds a
            // second. Both are dropped here, so Start comes once.
            if (behaviour.HasStarted || !behaviour.IsActiveAndEnabled)
                continue;
            behaviour.HasStarted = true;
            behaviour.Receive(Tick.Start);
        }
    }

    public static void Run(Tick tick)
    {
        StartNewcomers();
        foreach (var list in ListsByTick[(int)tick])
            list.Run();
    }

    /// <summary>Tells every behaviour on an active object, enabled or not.</summary>
    public static void Broadcast(Tick notice)
    {
        foreach (var behaviour in GameObject.FindComponents<Behaviour>().OrderBy(found => found.Kind.Order))
        {
            // The sorted snapshot may hold behaviours that an earlier receiver destroyed.
            if (behaviour.Exists())
                behaviour.Receive(notice);
        }
    }

    public static void Reset() => Unstarted.Clear();
}
