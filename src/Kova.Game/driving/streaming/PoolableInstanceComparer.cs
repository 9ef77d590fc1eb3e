namespace com.quorvane.KOVA;

/// <summary>Orders placement records as the car meets them.</summary>
public sealed class PoolableInstanceComparer : IComparer<PoolableInstance>
{
    public int Compare(PoolableInstance a, PoolableInstance b) =>
        a.StreamingPosition.X.CompareTo(b.StreamingPosition.X);
}
