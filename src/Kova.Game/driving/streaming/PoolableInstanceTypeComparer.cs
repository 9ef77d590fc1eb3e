namespace com.quorvane.KOVA;

/// <summary>Orders placement records by kind, then by place: the order in which pickups are numbered.</summary>
public sealed class PoolableInstanceTypeComparer : IComparer<PoolableInstance>
{
    public int Compare(PoolableInstance a, PoolableInstance b) =>
        (a.id, a.position.X, a.position.Y).CompareTo((b.id, b.position.X, b.position.Y));
}
