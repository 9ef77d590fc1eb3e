namespace com.quorvane.KOVA;

/// <summary>Destroys a pool along with the scene that holds its root.</summary>
public sealed class PoolWatcher : Behaviour
{
    public GenericPool? genericPool;

    protected override void OnDisable() => genericPool?.Destroy();
}
