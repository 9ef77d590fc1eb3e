namespace com.quorvane.KOVA;

/// <summary>Gives guns a pool of a bullet that no library holds.</summary>
public sealed class ShootingComponentCustomBullet : Behaviour
{
    [Authored]
    internal ShootingComponent[] _shootingComponents = [];

    [Authored]
    internal PoolingComponent _bulletPrefab = null!;

    [Authored]
    internal int _defaultSize = 8;
    internal int _poolingObjectID = -1;

    protected override void OnCreate()
    {
        // Its copies wake only when fired, as those of the libraries do.
        _poolingObjectID = SkillLooting.Instance!.PoolingSystem.RegisterPoolingInstance(
            _bulletPrefab,
            _defaultSize,
            asleep: true
        );
        foreach (var gun in _shootingComponents)
            gun.SpawnPoolingObjectHash = _poolingObjectID;
    }
}
