/*
 * Builds one pool for each filled slot of the mapping's prefab array in Start, and lends ragdolls
 * out by slot index. A borrowed ragdoll comes back through PutZombieRagdoll, which restores it,
 * deactivates it and files it under its own ZombieRagdollIndex.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps a pool of ragdolls for each kind of zombie.</summary>
public sealed class ZombieRagdollManager : Behaviour
{
    private const int PoolSize = 32;

    [Authored]
    internal ZombieRagdollMapping _zombieRagdollMapping = null!;

    private GenericPool?[] _zombieRagdollPools = [];

    public ZombieRagdollBehaviour GetZombieRagdoll(int zombieRagdollIndex)
    {
        var ragdoll = (ZombieRagdollBehaviour)_zombieRagdollPools[zombieRagdollIndex]!.Get()!;
        ragdoll.GameObject.SetActive(true);
        return ragdoll;
    }

    public void PutZombieRagdoll(ZombieRagdollBehaviour ragdoll)
    {
        ragdoll.Restore();
        ragdoll.GameObject.SetActive(false);
        _zombieRagdollPools[ragdoll.ZombieRagdollIndex]!.Put(ragdoll);
    }

    /// <summary>
    /// An empty prefab slot becomes a null pool instead of being dropped, so pool indices stay
    /// equal to prefab indices. Asking for such a slot, or asking before Start, throws.
    /// </summary>
    protected override void Start() =>
        _zombieRagdollPools = [
            .. _zombieRagdollMapping.ragdollPrefabs.Select(template =>
                template is null ? null : new GenericPool(template, hash: 0, OnInstanceCreated, PoolSize, maxSize: 0)
            ),
        ];

    protected override void OnDestroy()
    {
        foreach (var pool in _zombieRagdollPools)
            pool?.Destroy();
        _zombieRagdollPools = [];
    }

    private static void OnInstanceCreated(GameObject instance) =>
        instance.GetComponent<ZombieRagdollBehaviour>()?.RagdollizeBuildInRagdoll(1f);
}
