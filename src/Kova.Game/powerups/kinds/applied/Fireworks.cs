/*
 * Turns kills into rocket turrets. ApplyPowerup works out the chance and the rocket count from the
 * level and starts listening for kills, so it has to run before anything else happens. A kill that
 * wins its roll takes a turret from the pool, sets it up and gives it a first aim. From then on
 * each shot calls back here, which picks the next aim and loads the fired bullet with an explosion
 * and perhaps fire, radiation or frost. The hero's own launcher follows the same path when
 * TriggerRandomly is set.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A killed enemy may leave a firework turret that shoots rockets at the enemies nearby, each bursting where it lands.
/// Perks add a launcher of the hero's own and rockets that carry fire, radiation or frost.
/// </summary>
public sealed class Fireworks : BasePowerup
{
    [Authored]
    internal int _baseSpawnBullet = 2;

    [Authored]
    internal int _perLevelSpawnBulletIncrease = 1;

    [Authored]
    internal float _baseSpawnChance = 0.25f;

    [Authored]
    internal float _perLevelSpawnChanceIncrease = 0.1f;

    [Authored]
    internal float _damageScaleDeathFirework = 0.5f; // of the hero weapon's damage

    [Authored]
    internal float _damageScaleRandomFirework = 0.5f;

    [Authored]
    internal Vector2 _lifeTimeRange = new(1.3f, 1.7f); // seconds of a rocket's flight

    [Authored]
    internal Vector2 _verticleHeightRange = new(4f, 6f); // metres of its arc

    [Authored]
    internal float _enemySearchRadius = 10f; // metres

    [Authored]
    internal Vector2 _horizontalRange = new(1f, 3f); // metres to either side, with nobody to aim at

    [Authored]
    internal int _bloodyFireworkTurretHash = -1;

    [Authored]
    internal FireEffectSettings _fireEffectSettings;

    [Authored]
    internal NuclearWasteEffectSettings _nuclearWasteEffectSettings;

    [Authored]
    internal FreezeEffectSettings _freezeEffectSettings;

    private SkillLooting? _skillLooting;
    private ShootingComponent? _playerShootingComponent;
    /// <summary>
    /// The turret set up last; shots from older turrets renew the aim of this one.
    /// </summary>
    private ShootingComponent? _activeFireworkShootingComponent;
    private float _spawnChance;
    private int _numberOfBulletSpawn;
    /// <summary>
    /// Remembered so that the listener is removed from the same object it was added to.
    /// </summary>
    private KillStats? _killStats;

    public bool TriggerRandomly { get; set; }
    public bool ApplyRandomPowerupEffects { get; set; }
    public float ApplyRandomPowerupEffectsChance { get; set; }
    public override PowerupType PowerupType => PowerupType.Fireworks;
    public float SpawnChance => _spawnChance;
    public int NumberOfBulletSpawn => _numberOfBulletSpawn;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        (_skillLooting, _playerShootingComponent) = (skillLooting, player.shootingComponents.weapon);
        // With the default values, level 2 gives 2 + 2 * 1 = 4 rockets and a chance of 0.25 + 0.1
        // * 2 = 0.45.
        _numberOfBulletSpawn = _baseSpawnBullet + Level * _perLevelSpawnBulletIncrease;
        _spawnChance = _baseSpawnChance + _perLevelSpawnChanceIncrease * Level;
        // Removed before it is added, so applying the powerup again leaves a single listener. With
        // two, each kill would roll twice.
        _killStats?.onKillTarget.RemoveListener(OnKillAction);
        _killStats = player.killStats;
        _killStats.onKillTarget.AddListener(OnKillAction);
        // TriggerRandomly is read only here, so switching it on takes effect at the next
        // ApplyPowerup.
        if (!TriggerRandomly || player.shootingComponents.fireworks is not { } launcher)
            return;
        launcher.GameObject.SetActive(true);
        SetShootingPosition(launcher);
        launcher.onShootBulletEffect.RemoveListener(OnShootExtraFirework);
        launcher.onShootBulletEffect.AddListener(OnShootExtraFirework);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        string chance = Maths.RoundToInt(_baseSpawnChance * 100f).ToString();
        definition.baseDescription = new(definition.baseDescription.value, chance, _baseSpawnBullet.ToString());
        definition.levelUpDescription = new(
            definition.levelUpDescription.value,
            Maths.RoundToInt(_perLevelSpawnChanceIncrease * 100f).ToString()
        );
        return true;
    }

    /// <summary>
    /// The kill stats can outlive this powerup and would go on calling it.
    /// </summary>
    protected override void OnDestroy() => _killStats?.onKillTarget.RemoveListener(OnKillAction);

    public void OnKillAction(GameObject target)
    {
        // The roll comes before the pool is asked, so a kill that loses it takes no turret out.
        if (
            Level <= 0
            || !RandomUtils.PercentageChance(_spawnChance)
            || _skillLooting is null
            || !_skillLooting.PoolingSystem.TryGetByHash(_bloodyFireworkTurretHash, out var turret)
        )
            return;
        turret.GameObject.SetActive(true);
        turret.Transform.SetPositionAndRotation(target.Transform.Position, target.Transform.Rotation);
        if (!turret.TryGetComponent<ShootingComponent>(out var gun))
            return;
        // Fixed at the moment of the kill: a weapon damage of 40 gives 20 at the default scale,
        // and no weapon gives 0. The explosion is worked out separately for each bullet.
        gun.Damage = _damageScaleDeathFirework * (_playerShootingComponent?.Damage ?? 0f);
        gun._numberOfBullet = _numberOfBulletSpawn;
        // A turret from the pool may still carry this listener from an earlier use. A second one
        // would handle each bullet twice.
        gun.onShootBulletEffect.RemoveListener(OnShootDeathBullet);
        gun.onShootBulletEffect.AddListener(OnShootDeathBullet);
        // The listener only renews the aim once a shot is fired, so the first shot needs one from
        // here.
        SetShootingPosition(gun);
        _activeFireworkShootingComponent = gun;
    }

    public void OnShootDeathBullet(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // Whichever turret fired, the newest one takes the next aim.
        if (_activeFireworkShootingComponent is { } newest)
            SetShootingPosition(newest);
        ApplyBulletEffects(bullet, _damageScaleDeathFirework);
    }

    public void OnShootExtraFirework(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // The launcher renews its own aim, while a death turret's shot renews that of the newest
        // turret.
        SetShootingPosition(shooter);
        ApplyBulletEffects(bullet, _damageScaleRandomFirework);
    }

    /// <summary>Aims at one of the enemies around, or beside itself when there are none, on a random arc.</summary>
    public void SetShootingPosition(ShootingComponent shooter)
    {
        var from = shooter.Transform.Position;
        Vector3 aim;
        // The list of targets is only held inside this block. The chosen position is copied into
        // aim, which is used after the scope has been disposed.
        using (var nearby = new NearbyTargetablesScope(from, 0.5f, _enemySearchRadius, Team.Enemy))
        {
            if (nearby.count == 0)
            {
                // The offset runs along X only: a roll of 2 from x = 10 aims at 12 or 8, with
                // equal odds.
                float side = Rng.Range(_horizontalRange.X, _horizontalRange.Y);
                aim = from + Vector3.UnitX * (Rng.Value < 0.5f ? side : -side);
            }
            else
                aim = nearby.targetables[Rng.Range(0, nearby.count)].TargetPosition;
        }
        shooter.noAimStats.targetPosition = aim;
        // Height and flight time are rolled apart from each other, so two rockets sent at the same
        // enemy still differ in their arcs.
        shooter.noAimStats.heightOffset = Rng.Range(_verticleHeightRange.X, _verticleHeightRange.Y);
        shooter.BulletLifeCycleTime = Rng.Range(_lifeTimeRange.X, _lifeTimeRange.Y);
    }

    public void ApplyBulletEffects(BulletsBehaviour bullet, float scale)
    {
        var weapon = _playerShootingComponent;
        var effect = EffectType.None;
        // Without a weapon no element is added, since fire and radiation take their damage from
        // it. A chance of 0.3 gives each of the three elements about 0.1.
        if (weapon is not null && ApplyRandomPowerupEffects && Rng.Value < ApplyRandomPowerupEffectsChance)
        {
            switch (Rng.Range(0, 3))
            {
                case 0:
                    _fireEffectSettings.ApplyToBullet(weapon, bullet);
                    effect = EffectType.FireEffect;
                    break;
                case 1:
                    _nuclearWasteEffectSettings.ApplyToBullet(weapon, bullet);
                    effect = EffectType.RadiationEffect;
                    break;
                default:
                    _freezeEffectSettings.ApplyToBullet(bullet);
                    effect = EffectType.FreezeEffect;
                    break;
            }
        }
        // Every rocket gets its explosion, with or without an element, and effectType tells which
        // one was added. A scaled damage of 40, a scale of 0.5 and a coefficient of 1.2 make 24;
        // without a weapon the explosion stays active but its damage is 0.
        bullet.explosiveEffect = new()
        {
            trigger = weapon?.GameObject,
            active = true,
            damage = (weapon?.ScaledDamage ?? 0f) * scale * (weapon?.PowerupAdjustCoefficient ?? 1f),
            level = Level,
            effectType = effect,
        };
    }

    /// <summary>A rocket that sets alight what it bursts on.</summary>
    public struct FireEffectSettings
    {
        public float tickInterval; // seconds
        public float duration; // seconds
        public float damagePerTick; // times the shooter's scaled damage

        public readonly void ApplyToBullet(ShootingComponent shooter, BulletsBehaviour bullet)
        {
            // The names cross over here: damageTick takes the interval between ticks and
            // damageTime the length of the whole burn. With damagePerTick at 0.2 and a scaled
            // damage of 40, a tick deals 8.
            bullet.fireEffect = new()
            {
                active = true,
                damagePerTick = shooter.ScaledDamage * damagePerTick,
                damageTick = tickInterval,
                damageTime = duration,
                damagePerformer = shooter.GameObject,
            };
            bullet.EnableFireBullet();
        }
    }

    /// <summary>A rocket that leaves what it bursts on radioactive.</summary>
    public struct NuclearWasteEffectSettings
    {
        public int stackCap;
        public float damageCap; // times the shooter's scaled damage
        public float damageTickInterval; // seconds
        public int perAttackRadiationLevel;

        public readonly void ApplyToBullet(ShootingComponent shooter, BulletsBehaviour bullet)
        {
            // The cap is rounded down to whole damage, so 33 * 0.5 = 16.5 becomes 16. The stack
            // cap is at least 1, even when it was left at zero. The damage curve is switched off,
            // which is why it can be null.
            bullet.radiationEffect = new()
            {
                active = true,
                effect = new()
                {
                    damageInterval = damageTickInterval,
                    damageCap = (int)MathF.Floor(shooter.ScaledDamage * damageCap),
                    stackCap = Math.Max(1, stackCap),
                    damagePerformer = shooter.GameObject,
                    useDamageCurve = false,
                    damageMaxHealthCurve = null,
                },
                perAttackRadiationStack = perAttackRadiationLevel,
            };
            bullet.EnableNuclearWasteBullet();
        }
    }

    /// <summary>A rocket that freezes what it bursts on.</summary>
    public struct FreezeEffectSettings
    {
        public float duration; // seconds
        public float movementScale;

        /// <summary>
        /// Needs no shooter, unlike the other two, because frost carries only a duration and a
        /// movement scale and no damage.
        /// </summary>
        public readonly void ApplyToBullet(BulletsBehaviour bullet)
        {
            bullet.freezeEffect = new()
            {
                active = true,
                effect = new() { duration = duration, movementScale = movementScale },
                isLiquidNitrogen = false,
            };
            bullet.EnableIceBullet();
        }
    }
}
