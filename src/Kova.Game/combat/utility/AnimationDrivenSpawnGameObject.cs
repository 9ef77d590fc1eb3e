/*
 * Takes an object from the looting run's pool by hash, places it at the spawn transform, switches
 * it on and records this object as its spawner.
 */
namespace com.quorvane.KOVA;

/// <summary>Places a pooled object where an animation's event says, owned by this object.</summary>
public sealed class AnimationDrivenSpawnGameObject : Behaviour
{
    [Authored]
    internal int _spawnPoolingObjectHash = -1;

    [Authored]
    internal Transform _spawnTransform = null!;

    private SkillLooting? _skillLooting;

    public int SpawnPoolingObjectHash
    {
        get => _spawnPoolingObjectHash;
        set => _spawnPoolingObjectHash = value;
    }

    public Transform SpawnTransform
    {
        get => _spawnTransform;
        set => _spawnTransform = value;
    }

    /// <summary>Called by the clips' events.</summary>
    public void SpawnPoolingGameObject()
    {
        _skillLooting ??= SkillLooting.Instance;
        // With no looting instance or no object for the hash, the event passes without a spawn.
        if (
            _skillLooting is null
            || !_skillLooting.PoolingSystem.TryGetByHash(_spawnPoolingObjectHash, out var spawned)
        )
            return;
        // Placed before it is switched on, so code that runs on enabling sees the new pose.
        spawned.Transform.SetPositionAndRotation(_spawnTransform.Position, _spawnTransform.Rotation);
        spawned.GameObject.SetActive(true);
        spawned.GetComponent<OwnerComponent>()?.Spawner = GameObject;
    }
}
