/*
 * Each entry here becomes one asleep pool in PoolingSystem.CreatePoolingInstances.
 */
namespace com.quorvane.KOVA;

/// <summary>Pools of bombs.</summary>
public sealed class BombPoolingLibrary : Asset
{
    [Authored]
    public ObjectPoolingEntry<Bomb>[] entries = [];
}
