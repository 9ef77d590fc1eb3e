namespace com.quorvane.KOVA;

/// <summary>Each time its enemy is hurt, it spits a gob of toxic waste at a random place of the room.</summary>
public sealed class SpawnToxicWastePerk : Behaviour
{
    [Authored]
    internal HealthComponent _health = null!;

    [Authored]
    internal AttackStatsComponent _attackStats = null!;

    [Authored]
    internal ShootingComponent _shooting = null!;

    [Authored]
    internal float _spawnBulletCooldown = 0.5f; // seconds of the run's clock

    private SkillLooting? _skillLooting;
    private float _lastSpawnBulletTime = float.NegativeInfinity;

    protected override void OnCreate() => _skillLooting = SkillLooting.Instance.OrNull();

    protected override void OnEnable() => _health.onDamaged.AddListener(OnDamaged);

    protected override void OnDisable() => _health.onDamaged.RemoveListener(OnDamaged);

    private void OnDamaged(DamageSystem.DamageResult result)
    {
        float now = LootingTime.timeSinceRoomStart;
        if (_skillLooting is null || now - _lastSpawnBulletTime < _spawnBulletCooldown)
            return;
        RoomShot.AimAtRandomPlace(_skillLooting, _shooting);
        _attackStats.manualAttackState.nextAttackTime = now;
        _lastSpawnBulletTime = now;
    }
}

/// <summary>Where the enemy-side perks send their gobs: anywhere in the room, lobbed from a random height.</summary>
internal static class RoomShot
{
    public static void AimAtRandomPlace(SkillLooting skillLooting, ShootingComponent shooting)
    {
        var room = skillLooting.EntitySystem.RoomBoundary;
        shooting.noAimStats.targetPosition = new Vector3(
            Rng.Range(room.XMin, room.XMax),
            Rng.Range(room.YMin, room.YMax),
            0f
        );
        shooting.noAimStats.heightOffset = Rng.Range(1f, 10f);
    }
}
