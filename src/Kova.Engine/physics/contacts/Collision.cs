namespace Kova.Engine.Physics;

/// <summary>A collision as one side sees it. Read it during the callback; don't keep it.</summary>
public readonly struct Collision
{
    private readonly ContactPair _pair;

    internal Collision(ContactPair pair, Collider own) => (_pair, OwnCollider) = (pair, own);

    public Collider OwnCollider { get; }

    /// <summary>The other side's collider.</summary>
    public Collider Collider => _pair.Other(OwnCollider);

    /// <summary>The other side's body, if it has one.</summary>
    public Body? Body => Collider.AttachedBody;

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;

    /// <summary>The other's velocity less the own, from before the impact.</summary>
    public Vector2 RelativeVelocity => OwnCollider == _pair.A ? _pair.RelativeVelocity : -_pair.RelativeVelocity;

    /// <summary>At least one on enter and stay; none on exit.</summary>
    public int ContactCount => _pair.Points.Count;

    public ContactPoint GetContact(int index) =>
        OwnCollider == _pair.A ? _pair.Points[index] : _pair.Points[index].Reversed;

    /// <summary>Copies the contact points as far as the buffer goes, and says how many.</summary>
    public int GetContacts(Span<ContactPoint> results)
    {
        var count = Math.Min(ContactCount, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = GetContact(i);
        return count;
    }
}
