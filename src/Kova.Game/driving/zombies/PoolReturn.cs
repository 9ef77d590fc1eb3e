namespace com.quorvane.KOVA;

/// <summary>Lets any part of a pooled level piece hear that the piece was taken back.</summary>
public static class PoolReturn
{
    public static void WhenReturnedToPool(this Component part, Action reset)
    {
        if (part.GetComponentInParent<LevelPoolable>(includeInactive: true) is { } piece)
            piece.onReturnToPool += reset;
    }
}
