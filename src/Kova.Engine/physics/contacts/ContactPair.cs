namespace Kova.Engine.Physics;

/// <summary>Two colliders that touch, from their enter to their exit.</summary>
internal sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public bool IsTrigger;

    /// <summary>Found touching by the running step.</summary>
    public bool IsFresh;
    public bool HasEntered;
    public bool HasEnded;

    /// <summary>As <see cref="A"/> sees it, and so are the points.</summary>
    public Vector2 RelativeVelocity;
    public readonly List<ContactPoint> Points = [];

    public Collider Other(Collider collider) => collider == A ? B : A;

    /// <summary>A fast body can be solved at one point several times in a step; the impulses add up.</summary>
    public void Add(ContactPoint point)
    {
        const float SamePoint = 0.01f;
        if (point.OwnCollider != A)
            point = point.Reversed;

        for (var i = 0; i < Points.Count; i++)
        {
            var known = Points[i];
            if (Vector2.DistanceSquared(known.Point, point.Point) > SamePoint * SamePoint)
                continue;
            Points[i] = known with
            {
                NormalImpulse = known.NormalImpulse + point.NormalImpulse,
                TangentImpulse = known.TangentImpulse + point.TangentImpulse,
            };
            return;
        }
        Points.Add(point);
    }
}
