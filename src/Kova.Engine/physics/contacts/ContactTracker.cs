namespace Kova.Engine.Physics;

/// <summary>Remembers which colliders touch, and turns the difference between two steps into enter, stay and exit.</summary>
internal static class ContactTracker
{
    private static readonly List<ContactPair> Pairs = [];
    private static readonly Stack<ContactPair> Spare = [];
    private static ContactPair? _delivering;

    public static ContactPair? Find(Collider a, Collider b, bool isTrigger)
    {
        // The ground touches hundreds of things, each of which touches a few.
        var (owner, other) = a.PairCount <= b.PairCount ? (a, b) : (b, a);
        if (owner.PairCount == 0)
            return null;
        foreach (var pair in owner.Pairs)
        {
            if (pair.Other(owner) == other && pair.IsTrigger == isTrigger)
                return pair;
        }
        return null;
    }

    /// <summary>Notes that two colliders touch in the running step.</summary>
    public static ContactPair Touch(Collider a, Collider b, bool isTrigger)
    {
        var pair = Find(a, b, isTrigger) ?? Begin(a, b, isTrigger);
        if (!pair.IsFresh)
            pair.Points.Clear();
        pair.IsFresh = true;
        return pair;
    }

    public static void Deliver()
    {
        for (var i = 0; i < Pairs.Count; i++)
        {
            if (!Pairs[i].IsFresh)
                End(Pairs[i]);
        }
        for (var i = 0; i < Pairs.Count; i++)
        {
            FetchAhead(i);
            if (!Pairs[i].HasEnded)
                Announce(Pairs[i]);
        }
        RecycleEnded();
    }

    // Announcing a pair reads both colliders and their objects, which lie apart, for hundreds of pairs a step.
    private static void FetchAhead(int i)
    {
        if (i + 8 < Pairs.Count)
            Prefetch.Object(Pairs[i + 8], lines: 1);
        if (i + 4 < Pairs.Count)
        {
            Prefetch.Object(Pairs[i + 4].A, lines: 2);
            Prefetch.Object(Pairs[i + 4].B, lines: 2);
        }
        if (i + 2 < Pairs.Count)
        {
            Prefetch.Object(Pairs[i + 2].A?.GameObject, lines: 1);
            Prefetch.Object(Pairs[i + 2].B?.GameObject, lines: 1);
        }
    }

    /// <summary>Sends the exits of a collider that leaves the world, while both sides can still be read.</summary>
    public static void EndAll(Collider collider)
    {
        while (collider.Pairs.Count > 0)
            End(collider.Pairs[^1]);
    }

    public static void Clear() => Pairs.Clear();

    private static ContactPair Begin(Collider a, Collider b, bool isTrigger)
    {
        var pair = Spare.TryPop(out var spare) ? spare : new ContactPair();
        (pair.A, pair.B, pair.IsTrigger) = (a, b, isTrigger);
        pair.IsFresh = pair.HasEntered = pair.HasEnded = false;
        Pairs.Add(pair);
        a.Pairs.Add(pair);
        b.Pairs.Add(pair);
        (a.PairCount, b.PairCount) = (a.Pairs.Count, b.Pairs.Count);
        return pair;
    }

    private static void Announce(ContactPair pair)
    {
        var phase = pair.HasEntered ? ContactPhase.Stay : ContactPhase.Enter;
        (pair.HasEntered, pair.IsFresh) = (true, false);

        // A bullet that pools itself on a hit must not send its exit before the target has heard of the hit.
        _delivering = pair;
        ContactCallbacks.Send(pair, phase);
        _delivering = null;
        if (pair.HasEnded)
            SendExit(pair);
    }

    private static void End(ContactPair pair)
    {
        if (pair.HasEnded)
            return;
        pair.HasEnded = true;
        pair.A.Pairs.Remove(pair);
        pair.B.Pairs.Remove(pair);
        (pair.A.PairCount, pair.B.PairCount) = (pair.A.Pairs.Count, pair.B.Pairs.Count);
        if (pair.HasEntered && pair != _delivering)
            SendExit(pair);
    }

    private static void SendExit(ContactPair pair)
    {
        pair.Points.Clear();
        ContactCallbacks.Send(pair, ContactPhase.Exit);
    }

    private static void RecycleEnded()
    {
        var kept = 0;
        for (var i = 0; i < Pairs.Count; i++)
        {
            var pair = Pairs[i];
            if (pair.HasEnded)
            {
                pair.A = pair.B = null!;
                Spare.Push(pair);
            }
            else
                Pairs[kept++] = pair;
        }
        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }
}
