namespace Kova.Engine.Physics;

public abstract partial class Collider
{
    private HashSet<Collider>? _ignored;

    /// <summary>The collisions and trigger overlaps that the last step found.</summary>
    internal List<ContactPair> Pairs => field ??= [];

    /// <summary>How many <see cref="Pairs"/> holds, kept here so that a search for a pair need not read both lists.</summary>
    internal int PairCount { get; set; }

    /// <summary>Whether the two collided or overlapped in the last step.</summary>
    public bool IsTouching(Collider other)
    {
        foreach (var pair in Pairs)
        {
            if (pair.Other(this) == other)
                return true;
        }
        return false;
    }

    /// <summary>Whether anything that passes the filter touched this collider in the last step.</summary>
    public bool IsTouching(ContactFilter filter = default)
    {
        foreach (var pair in Pairs)
        {
            if (filter.Accepts(pair.Other(this)))
                return true;
        }
        return false;
    }

    /// <summary>Lists what touched this collider in the last step, as far as the buffer goes.</summary>
    public int GetContacts(Span<Collider> results, ContactFilter filter = default)
    {
        var count = 0;
        foreach (var pair in Pairs)
        {
            if (count < results.Length && filter.Accepts(pair.Other(this)))
                results[count++] = pair.Other(this);
        }
        return count;
    }

    /// <summary>Lists the points of the last step's solid contacts, as far as the buffer goes.</summary>
    public int GetContacts(Span<ContactPoint> results, ContactFilter filter = default)
    {
        var count = 0;
        foreach (var pair in Pairs)
        {
            if (filter.Accepts(pair.Other(this)))
                count += new Collision(pair, this).GetContacts(results[count..]);
        }
        return count;
    }

    internal bool Ignores(Collider other) => _ignored is { Count: > 0 } && _ignored.Contains(other);

    /// <summary>Whether the layer matrix and the pair ignores let these two meet.</summary>
    internal bool CanMeet(Collider other) =>
        (PhysicsWorld.LayersMeeting(FiledLayer) & (1 << other.FiledLayer)) != 0
        && !Ignores(other)
        && !IsPartOfSame(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore ? (_ignored ??= []).Add(other) : _ignored?.Remove(other) == true)
            Refilter();
    }

    private bool IsPartOfSame(Collider other) =>
        other.GameObject == GameObject || (Carrier is not null && other.Carrier == Carrier);

    private void ForgetIgnored()
    {
        if (_ignored is null)
            return;
        foreach (var other in _ignored)
            other._ignored!.Remove(this);
        _ignored.Clear();
    }
}
