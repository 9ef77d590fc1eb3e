/*
 * Holds a gun's authored settings and run-time modifiers, and answers whether it may attack and
 * how long it cools down. The barrels in _implementations read these values while their coroutines
 * run, so many changes reach a volley already under way. Cooldowns are stored bare, and the time
 * of a burst is added on reading if the gun asks for it. The constructor ties bulletCountStats to
 * the gun, which must happen before a cooldown or a volley asks for the bullet count.
 */
namespace com.quorvane.KOVA;

/// <summary>The pattern and the damage of a gun. Times are seconds and angles degrees.</summary>
public sealed partial class ShootingComponent : AttackMethod, IValidatedComponent
{
    [Authored]
    internal float _damage = 10f;

    /// <summary>
    /// The key ShootBullet looks up in the pooling system. ShootingComponentCustomBullet replaces
    /// it with the id of its own pool.
    /// </summary>
    [Authored]
    internal int _spawnPoolingObjectHash = -1;

    /// <summary>
    /// Lowest and highest size, drawn for each bullet and then multiplied by bulletScaleMods.
    /// </summary>
    [Authored]
    internal Vector2 _bulletScaleRange = new(1f, 1f);

    [Authored]
    internal float _bulletMovementSpeedScale = 1f;

    [Authored]
    internal float _attackCooldownInitial = 5f;

    [Authored]
    internal float _attackCooldownInitialRandomOffset;

    /// <summary>
    /// Passed by ref to _randomCooldown, as is the initial cooldown, so at run time it may hold a
    /// drawn value instead of the authored one.
    /// </summary>
    [Authored]
    internal float _attackCooldown = 5f;

    [Authored]
    internal float _attackCooldownRandomOffset;

    /// <summary>
    /// If set, a finished volley redraws the cooldown; if not, the draw made in OnEnable stands.
    /// </summary>
    [Authored]
    internal bool _randomCooldownEveryAttack;

    [Authored]
    internal Vector2 _attackRange = new(10f, 10f); // the whole width and height

    [Authored]
    internal Vector2 _ignoreAttackRanage; // an inner rectangle that is too close to shoot at

    [Authored]
    internal Vector2 _rangeOffset;

    [Authored]
    internal ShootingMethod _shootingMethod;

    [Authored, IgnoreFlags(typeof(ProjectileSource))]
    internal ProjectileSource _projectileType = ProjectileSource.Standard;

    /// <summary>
    /// Bullets leave along the muzzle's right axis even when there is a target.
    /// </summary>
    [Authored]
    internal bool _noAimShoot;

    /// <summary>
    /// Makes a bullet that gravity would affect fly straight like the others.
    /// </summary>
    [Authored]
    internal bool _ignoreGravity;

    [Authored]
    internal bool _destroyBulletWhenDestroyed;

    [Authored]
    internal int _numberOfWave = 1;

    /// <summary>
    /// Only the base count; bulletCountStats adds charges and kills to it.
    /// </summary>
    [Authored]
    internal int _numberOfBullet = 1;

    /// <summary>
    /// Each bullet of a wave is fired once per line, so 2 waves of 3 bullets in 2 lines make 12
    /// shots. With 0 lines nothing is fired.
    /// </summary>
    [Authored]
    internal int _numberOfParallelLines = 1;

    [Authored]
    internal float _timeBetweenWaves = 1f;

    [Authored]
    internal float _timeBetweenParallelLine = 1f;

    /// <summary>
    /// Spaces out assault rifle bullets only, but ExtraAttackCooldown and BurstTime count it for
    /// any method.
    /// </summary>
    [Authored]
    internal float _timeBetweenBullets = 0.1f;

    [Authored]
    internal float _timeBetweenBulletsRandomOffset;

    [Authored]
    internal Vector2 _homingRotationSpeedRandomRange;

    [Authored]
    internal float _angleBetweenBullets = 10f;

    /// <summary>
    /// Half the width of the sway: 5 draws from -5 to 5.
    /// </summary>
    [Authored]
    internal float _bulletAngleSwayRandomOffset;

    [Authored]
    internal bool _useAngleBetweenOnly; // the fan is not centred on the aim

    [Authored]
    internal Vector2 _assultRifleAngleOffsetRange;

    [Authored]
    internal float _distanceBetweenParallelLines = 0.1f;

    /// <summary>
    /// Waited once per volley, before the first wave.
    /// </summary>
    [Authored]
    internal float _preshotDelay;

    [Authored]
    internal bool _attachBulletToShootingTransform;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal ShootingImplementation[] _implementations = [];

    /// <summary>
    /// Gives the speed for VelocityDamageScaleCurve; without it that curve has no effect.
    /// </summary>
    [Authored]
    internal VelocityComponent? _velocityComponent;

    [Authored]
    internal FMODEventCache _preshotEvent;

    [Authored]
    internal FMODEventCache _gunshotEvent;

    [Authored]
    internal FMODEventCache _critshotEvent;

    [Authored]
    internal AuthoredEvent _onAttack = new();

    [Authored]
    public AuthoredEvent onPreShootBulletEvent = new();

    [Authored]
    public AuthoredEvent<GameObject> onShootBulletEvent = new();

    [Authored]
    public AuthoredEvent<GameObject> onShootCriticalBulletEvent = new();
    public readonly Relay<ShotContext, bool, bool> onShoot = new(); // whether critical, and whether from the second barrel
    public readonly Relay<ShootingComponent, BulletsBehaviour, AttackContext> onShootBulletEffect = new();
    public readonly Relay<BulletsBehaviour> onShootParallelLineBullet = new();
    private RandomCooldown _randomCooldown;
    public BlockStats blockStats;
    public DamageScaleModifiers damageScaleMods = new();
    public BulletScaleModifiers bulletScaleMods = new();
    public ShotsFiredStats shotsFiredStats;
    public NoAimStats noAimStats;
    public BulletCountStats bulletCountStats;

    public float Damage
    {
        get => _damage;
        set => _damage = value;
    }
    public int SpawnPoolingObjectHash
    {
        get => _spawnPoolingObjectHash;
        set => _spawnPoolingObjectHash = value;
    }
    public Vector2 AttackRange => _attackRange;
    public ShootingMethod ShootingMethod => _shootingMethod;
    public TargetingComponent? TargetingComponent => _targetingComponent;
    public float ExtraBulletDamageReduce { get; set; } = 1f;
    public float ExtraWaveDamageReduce { get; set; } = 1f;
    public float ParallelLineDamageReduce { get; set; } = 1f;
    public float PowerupAdjustCoefficient { get; set; } = 1f;
    public int DualTargetBulletBounceHash { get; set; } = -1;
    public float DualTargetBulletBounceDamagePercent { get; set; }
    public bool NeedAddTimeBetweenBulletToAttackCooldown { get; set; }
    public Rangef? OverrideHomingBullets { get; set; }
    public float BulletLifeCycleTime { get; set; } = -1f; // -1: the bullet's own
    /// <summary>
    /// Written by ShootBullet before the bullet's effects and events run, so listeners can read
    /// which wave and line it belongs to.
    /// </summary>
    public int WaveIndex { get; set; }
    public int ParallelIndex { get; set; }
    public bool HasDistanceDamping { get; set; }
    public Curve? DistanceDampingCurve { get; set; }
    public float ShotgunBulletRandomOffsetRange { get; set; }
    public float AssaultRifleBulletRandomOffsetRange { get; set; }
    public Curve? VelocityDamageScaleCurve { get; set; }
    public Curve? AttackCooldownDamageScaleCurve { get; set; }
    public Curve? BulletImpactScaleCurve { get; set; }
    public float DamagePercentage { get; set; }
    public float BonusImpact { get; set; }
    public float StationaryBonusDamage { get; set; }
    public float FirstHitBonusDamage { get; set; }
    public bool CanRetargetMidShot { get; set; }
    public bool RetargetIfTargetDeath { get; set; }
    public Transform? AttachedBullet { get; set; }
    public int WeaponNumberOfBullet { get; set; } = 1;
    public float BombDamageScale { get; set; } = 1f;
    /// <summary>
    /// The barrel's LoadDamage starts from Damage instead, because shot.damageReduce already
    /// contains this scale; using ScaledDamage there would apply it twice.
    /// </summary>
    public float ScaledDamage => _damage * damageScaleMods.GetScale();
    public override bool InAttack => Array.Exists(_implementations, static barrel => barrel.IsShooting);
    /// <summary>
    /// Five bullets at 0.1 s give 0.4. Counts authored bullets only; the clamp keeps a count of 0
    /// from giving a negative time.
    /// </summary>
    public override float ExtraAttackCooldown => MathF.Max(0f, _timeBetweenBullets * (_numberOfBullet - 1));

    /// <summary>
    /// GetCount reads _numberOfBullet through this link, so a new pattern shows in the count at
    /// once.
    /// </summary>
    public ShootingComponent() => bulletCountStats._shootingComponent = this;

    public override float AttackCooldownInitial
    {
        get => _attackCooldownInitial + BurstTime;
        set => _attackCooldownInitial = value;
    }

    /// <summary>
    /// The getter adds BurstTime but the setter stores the bare value, so reading, scaling and
    /// writing back would make the burst a lasting part of the cooldown.
    /// </summary>
    public override float AttackCooldown
    {
        get => _attackCooldown + BurstTime;
        set => _attackCooldown = value;
    }

    /// <summary>
    /// Time from the first bullet of a wave to the last, extra ones included: 4 bullets at 0.1 s
    /// give 0.3.
    /// </summary>
    private float BurstTime =>
        NeedAddTimeBetweenBulletToAttackCooldown
            ? _timeBetweenBullets * Math.Max(0, bulletCountStats.GetCount() - 1)
            : 0f;

    /// <summary>
    /// The target plays no part; only a stun or a jam holds the gun back.
    /// </summary>
    public override bool CanAttack(TargetableComponent? target) => !blockStats.IsBlocked(Time.Now);

    public void SetCustomDamageScale(float value) => damageScaleMods.multiplyCustom = value;

    /// <summary>
    /// A running volley keeps its method; the new one applies from the next attack.
    /// </summary>
    public void SetShootingMethod(ShootingMethod method) => _shootingMethod = method;
}
