namespace com.quorvane.KOVA;

/// <summary>Pools of effects, pickups and other plain objects.</summary>
public sealed class ObjectPoolingLibrary : Asset
{
    [Authored]
    public ObjectPoolingEntry<PoolingComponent>[] entries = [];
}
