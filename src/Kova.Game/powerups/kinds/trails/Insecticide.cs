namespace com.quorvane.KOVA;

/// <summary>
/// The hero leaves a poisonous trail that hurts the enemies standing in it at every tick. Perks make each hit strip
/// armour and slow the enemy for a while, or add a sprayer whose shots leave trails of their own.
/// </summary>
public sealed class Insecticide : BasePowerup
{
    [Authored]
    internal float _baseDamagePercent = 0.1f; // of the hero weapon's scaled damage

    [Authored]
    internal float _damagePercentPerLevelIncrease = 0.1f;

    [Authored]
    internal float _baseDamageRate = 0.5f; // seconds between ticks

    [Authored]
    internal float _minDamageRate = 0.1f;

    [Authored]
    internal float _addedDamageRatePerLevel = 0.1f;

    [Authored]
    internal float _baseArea = 0.1f; // metres: the trail's edge radius

    [Authored]
    internal float _addedAreaPerLevel = 0.05f;

    [Authored]
    internal float _baseLifeTime = 1f; // seconds that a point of the trail lasts

    [Authored]
    internal float _addedLifeTimePerLevel = 0.05f;

    [Authored]
    internal float _lifeTimeCap = 20f;

    public int armourRemovalOnHit;
    public float movementSpeedModifierOnHit = 1f; // 1 slows nothing; otherwise the share taken off an enemy's speed
    public float movementSpeedModifierDuration = 1f; // seconds after the last hit

    private float _trailDamageBaseDamage;
    private readonly List<SlowedEnemy> _trackedSlowedEnemies = new(16);

    public bool HasExtraShooting { get; set; }
    public override PowerupType PowerupType => PowerupType.Insecticide;
    public float TrailDamage => _trailDamageBaseDamage;
    public int SlowedCount => _trackedSlowedEnemies.Count;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (HeroTrail(player.gameObject) is not { } trail)
            return;
        int level = Level;
        trail.AreaOfEffect = _baseArea + _addedAreaPerLevel * level;
        trail.LifeTime = MathF.Min(_lifeTimeCap, _baseLifeTime + _addedLifeTimePerLevel * level);
        var damage = trail.DamageComponent;
        damage.DamageOverTimeInterval = MathF.Max(_minDamageRate, _baseDamageRate - _addedDamageRatePerLevel * level);
        var gun = player.shootingComponents.weapon;
        _trailDamageBaseDamage =
            (_baseDamagePercent + _damagePercentPerLevelIncrease * level)
            * gun.ScaledDamage
            * gun.PowerupAdjustCoefficient;
        damage.DamageValue = _trailDamageBaseDamage;
        damage.DamageOverTimeSource = DamageOverTimeSource.Insecticide;
        trail.PowerUp.SetActive(true);
        trail.ResetTrail();
        trail.BeginEmitting();
        ListenOnce(damage);
        if (!HasExtraShooting || trail.ExtraShotingGameObjectRoot is not { } sprayer)
            return;
        sprayer.SetActive(true);
        if (sprayer.GetComponent<ShootingComponent>() is { } shooter)
        {
            shooter.onShootBulletEvent.RemoveListener(OnShootBullet);
            shooter.onShootBulletEvent.AddListener(OnShootBullet);
        }
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _baseDamagePercent);

    /// <summary>The hero's poison trail: the trail that the neon perk does not drive.</summary>
    internal static TrailDamageBehaviour? HeroTrail(GameObject hero)
    {
        foreach (var trail in hero.GetComponentsInChildren<TrailDamageBehaviour>(includeInactive: true))
            if (trail.GetComponent<NeonTrailDamage>() is null)
                return trail;
        return null;
    }

    /// <summary>Gives a sprayed shot the trail's damage.</summary>
    public void OnShootBullet(GameObject bullet)
    {
        if (bullet.GetComponentInChildren<TrailDamageBehaviour>(includeInactive: true) is { } trail)
        {
            trail.DamageComponent.DamageOverTimeSource = DamageOverTimeSource.Insecticide;
            trail.DamageComponent.DamageValue = _trailDamageBaseDamage;
            ListenOnce(trail.DamageComponent);
        }
        if (bullet.GetComponent<DamageComponent>() is { } damage)
            ListenOnce(damage);
    }

    public void OnPerformDamage(HealthComponent target)
    {
        if (armourRemovalOnHit > 0)
            target.armourStats.TryRemoveArmour(armourRemovalOnHit, bypassFirstRemoval: true);
        if (movementSpeedModifierOnHit == 1f || target.GetComponent<MovementSpeedScale>() is not { } speed)
            return;
        // Each hit restarts the slow's timer; the slot is written by the first only.
        if (IndexOf(target) < 0)
            speed.slowForInsecticidePerk = 1f - movementSpeedModifierOnHit;
        for (int index; (index = IndexOf(target)) >= 0; )
            _trackedSlowedEnemies.RemoveAt(index);
        _trackedSlowedEnemies.Add(
            new()
            {
                health = target,
                movementSpeedScale = speed,
                timeRemaining = movementSpeedModifierDuration,
            }
        );
    }

    protected override void LateUpdate()
    {
        for (int index = _trackedSlowedEnemies.Count - 1; index >= 0; index--)
        {
            var slowed = _trackedSlowedEnemies[index];
            float left = slowed.timeRemaining - Time.DeltaTime;
            if (left > 0f && slowed.health.Exists() && !slowed.health.InDeath && slowed.movementSpeedScale.Exists())
            {
                slowed.timeRemaining = left;
                _trackedSlowedEnemies[index] = slowed;
                continue;
            }
            _trackedSlowedEnemies.RemoveAt(index);
            if (slowed.movementSpeedScale.Exists())
                slowed.movementSpeedScale.slowForInsecticidePerk = 1f;
        }
    }

    protected override void OnDisable()
    {
        foreach (var slowed in _trackedSlowedEnemies)
            if (slowed.movementSpeedScale.Exists())
                slowed.movementSpeedScale.slowForInsecticidePerk = 1f;
        _trackedSlowedEnemies.Clear();
    }

    private void ListenOnce(DamageComponent damage)
    {
        damage.onPerformDamage.RemoveListener(OnPerformDamage);
        damage.onPerformDamage.AddListener(OnPerformDamage);
    }

    private int IndexOf(HealthComponent target)
    {
        for (int index = 0; index < _trackedSlowedEnemies.Count; index++)
            if (_trackedSlowedEnemies[index].health == target)
                return index;
        return -1;
    }

    /// <summary>An enemy that the trail has slowed, and for how much longer.</summary>
    public struct SlowedEnemy
    {
        public HealthComponent health;
        public MovementSpeedScale movementSpeedScale;
        public float timeRemaining; // seconds
    }
}
