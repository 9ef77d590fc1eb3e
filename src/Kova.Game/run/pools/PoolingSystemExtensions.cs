namespace com.quorvane.KOVA;

/// <summary>The usual way to use a pooled object.</summary>
public static class PoolingSystemExtensions
{
    /// <summary>Takes an object, activates it and places it. Gives none when there is no such pool.</summary>
    public static PoolingComponent? Place(
        this PoolingSystem pools,
        int hash,
        Vector3 position,
        Quaternion? rotation = null
    )
    {
        if (!pools.TryGetByHash(hash, out var pooled))
            return null;

        pooled.GameObject.SetActive(true);
        pooled.Transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        return pooled;
    }
}
