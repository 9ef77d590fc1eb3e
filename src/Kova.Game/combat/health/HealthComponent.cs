/*
 * Stores a character's health and the state around it, and prepares that state each time the
 * component is enabled. The maximum is never stored: it is the base value times a scale, and
 * setting either through its property updates the perks that depend on it. Current health is a
 * plain amount, so its percentage shifts whenever the maximum does. OnEnable must run before the
 * armour limits and the looting reference can be used, and OnDisable clears the armour.
 */
namespace com.quorvane.KOVA;

/// <summary>A character's health, armour, barrier and invincibility.</summary>
public sealed partial class HealthComponent : GameplayComponent<HealthComponent>, IValidatedComponent
{
    [Authored]
    internal AttackComponent? _attackComponent;

    [Authored]
    internal LevelComponent? _levelComponent;

    [Authored]
    internal float _maxHealthBaseValue = 100f;

    [Authored]
    internal bool _keepAliveWhenNoHealth;

    /// <summary>
    /// This and the maximum below reach armourStats in OnEnable, so a later change counts only from
    /// the next enabling.
    /// </summary>
    [Authored]
    internal float _damagePercentagePerArmourRemoval = 0.01f;

    [Authored]
    internal int _maxArmourRemoval = 10;

    [Authored]
    internal float _invincibleTimeAfterDamage = 1f; // seconds

    [Authored]
    internal float _oneShotProtectionThreshold = 1f; // a lethal hit is softened above this share of health

    [Authored]
    internal Vector2 _oneShotProtectionHealthRemainPercentageRange = new(0.1f, 0.3f);

    [Authored]
    internal float _nuclearWasteDamageScale = 1f;

    [Authored]
    internal Transform? _damageValueSpawnTransform;

    [Authored]
    internal Transform? _damageOverTimeAttackPositionTransform;

    [Authored]
    internal int _damageTextPoolingObjectHash = -1;

    [Authored]
    internal int _damageEffectPoolingObjectHash = -1;

    [Authored]
    internal FMODEventCache _damageSoundEvent;

    [Authored]
    internal FMODEventCache _critDamageSoundEvent;

    [Authored]
    public AuthoredEvent<float> onHealthDamageEvent = new();

    [Authored]
    public AuthoredEvent onHitByDamageComponentEvent = new();

    [Authored]
    public AuthoredEvent onHitByCriticalDamageComponentEvent = new();

    [Authored]
    public AuthoredEvent<int> onDamageBlockEvent = new(); // with the charges left

    [Authored]
    internal FMODEventCache _healSoundEvent;

    [Authored]
    internal int _healTextPoolingObjectHash = -1;

    /// <summary>
    /// Raised by AddLife only when the heal is to be shown. Listeners that need every heal should
    /// use onAddHealth.
    /// </summary>
    [Authored]
    public AuthoredEvent<float> onHealthAddEvent = new();

    [Authored]
    internal float _delayDestroy = -1f; // seconds between death and removal

    [Authored]
    internal float _selfDestroyTime = -1f;

    [Authored]
    internal List<Component> _componentsToDisableWhenDeath = [];

    [Authored]
    internal FMODEventCache _killSoundEvent;

    [Authored]
    internal FMODEventCache _giveupSoundEvent;

    [Authored]
    public AuthoredEvent onStartDelayKill = new();

    [Authored]
    public AuthoredEvent onKill = new();

    [Authored]
    public AuthoredEvent<GameObject?> onDeath = new(); // with the attacker
    internal DamageDeductionValueModifierCollection _damageDeductionModifierCollection = new();
    internal SkillLooting _skillLooting = null!;
    /// <summary>
    /// The starting value is replaced by the base maximum in OnEnable.
    /// </summary>
    internal float _healthValue = 100f;
    internal float _maxHealthValueScale = 1f;
    internal GameObject? _selfDestroyTrigger;
    /// <summary>
    /// This and the four structs after it are fields on purpose: a property would return a copy,
    /// and calls such as TryRemoveArmour would change that copy instead of the component.
    /// </summary>
    public HealthBarrier barrier;
    public ArmourStats armourStats;
    public HitStats hitStats;
    public DPSStats dpsStats;
    public InvincibilityStats invincibilityStats;
    public readonly Relay<DamageSystem.DamageResult> onDamaged = new();
    public readonly Relay<AddLifeSource, float> onAddHealth = new();
    /// <summary>
    /// Sent by AddMaxLife for gains only, with the amount added.
    /// </summary>
    public readonly Relay<float> onAddMaxHealth = new();
    public Func<GameObject?, Vector3, bool, float>? onGetWeakPointExtraDamagePercentage; // attacker, its position, whether a preview

    public AttackComponent? AttackComponent => _attackComponent;
    public LevelComponent? LevelComponent => _levelComponent;
    public bool KeepAliveWhenNoHealth => _keepAliveWhenNoHealth;
    public float InvincibleTimeAfterDamage => _invincibleTimeAfterDamage;
    public float OneShotProtectionThreshold => _oneShotProtectionThreshold;
    public Vector2 OneShotProtectionHealthRemainPercentageRange => _oneShotProtectionHealthRemainPercentageRange;
    public float NuclearWasteDamageScale => _nuclearWasteDamageScale;
    public Transform? DamageValueSpawnTransform => _damageValueSpawnTransform;
    public Transform? DamageOverTimeAttackPositionTransform => _damageOverTimeAttackPositionTransform;
    public int DamageTextPoolingObjectHash => _damageTextPoolingObjectHash;
    public int DamageEffectPoolingObjectHash => _damageEffectPoolingObjectHash;
    public float DelayDestroy => _delayDestroy;
    /// <summary>
    /// Gives out the live collection, not a copy. MetalDetectorEffectArea adds its entry here and
    /// later removes it by its own InstanceId.
    /// </summary>
    public DamageDeductionValueModifierCollection DamageDeductionModifierCollection =>
        _damageDeductionModifierCollection;
    /// <summary>
    /// Sets the amount as it is, with no clamp and no event. AddLife is the way to heal within the
    /// maximum and notify listeners.
    /// </summary>
    public float HealthValue
    {
        get => _healthValue;
        set => _healthValue = value;
    }
    public GameObject? Killer { get; set; }
    public int DamageTakenCount { get; set; }
    public float BonusRobotDamageDeductionPercentage { get; set; }
    public float BonusZombieDamageDeductionPercentage { get; set; }
    public float DamageDeduction { get; set; } // flat, for each hit
    public bool InDeath { get; set; }
    public bool Killed { get; set; }
    /// <summary>
    /// These three curves are read by TryApplyMaxHealthPerks. Assigning one does not run it, so the
    /// bonus appears at the next change of the maximum or the next direct call.
    /// </summary>
    public Curve? MaxHealthBonusDamage { get; set; }
    public Curve? MaxHealthBonusCriticalDamageChance { get; set; }
    public Curve? MaxHealthBonusMovementSpeed { get; set; }
    public Curve? HealthOnBarrierReduce { get; set; }
    public float HealthBarrierOnFirstHit { get; set; }
    public bool DuplicateOnDeath { get; set; }
    public bool IsWeakPointEnabled { get; set; }
    public int ForceShieldDamageBlock { get; set; }
    public int LastForceShieldBlockFrame { get; set; }
    public bool IsIncomingDamageWantedPoster { get; set; }
    public bool TriggeredDynamiteEffect { get; set; }
    /// <summary>
    /// Time counted towards _selfDestroyTime, starting from 0 in TriggerSelfDestroy.
    /// </summary>
    public float CurrentSelfDestroyTime { get; set; }

    [Authored]
    public bool IsHacked { get; set; }
    /// <summary>
    /// Compares identity, not team, so an ally of the hero is treated as a non-player, for example
    /// when heals are scaled.
    /// </summary>
    internal bool IsPlayer => this == PlayerComponents.instance.health;

    public float MaxHealthValue => _maxHealthBaseValue * _maxHealthValueScale;
    /// <summary>
    /// The share of time left: with a total of 4, an elapsed 1 gives 0.75, and 4 or more gives 0. A
    /// total of zero or less means that no countdown is set, and the check also avoids the
    /// division.
    /// </summary>
    public float SelfDestroyPercent =>
        _selfDestroyTime <= 0f ? 0f : 1f - Maths.Clamp01(CurrentSelfDestroyTime / _selfDestroyTime);

    public float MaxHealthBaseValue
    {
        get => _maxHealthBaseValue;
        set
        {
            // Current health is left alone. At 100 of 100, a new base of 200 with scale 1 makes
            // HealthPercentage drop from 1 to 0.5.
            _maxHealthBaseValue = value;
            TryApplyMaxHealthPerks();
        }
    }

    public float MaxHealthValueScale
    {
        get => _maxHealthValueScale;
        set
        {
            // The field must be set first, because TryApplyMaxHealthPerks reads it to evaluate the
            // curves.
            _maxHealthValueScale = value;
            TryApplyMaxHealthPerks();
        }
    }

    /// <summary>
    /// Reading needs a maximum other than zero. Writing does not clamp, so 1.2 puts the health
    /// above the maximum.
    /// </summary>
    public float HealthPercentage
    {
        get => _healthValue / MaxHealthValue;
        set => _healthValue = MaxHealthValue * value;
    }

    /// <summary>
    /// Adding and removing share one fixed ID, which is why the removal needs no amount.
    /// </summary>
    public void AddCustomGamePlayDamageDeduction(float value) =>
        _damageDeductionModifierCollection.AddValueModify(DamageDeductionModifierID.CustomGamePlay, value);

    public void RemoveCustomGamePlayDamageDeduction() =>
        _damageDeductionModifierCollection.RemoveValueModify(DamageDeductionModifierID.CustomGamePlay);

    public void Validate()
    {
        this.Fill(ref _attackComponent);
        this.Fill(ref _levelComponent);
    }

    /// <summary>
    /// Starts the countdown afresh by setting the elapsed time to 0. OnEnable passes -1 to switch
    /// it off.
    /// </summary>
    public void TriggerSelfDestroy(GameObject? trigger, float time) =>
        (_selfDestroyTrigger, _selfDestroyTime, CurrentSelfDestroyTime) = (trigger, time, 0f);

    protected override void OnEnable()
    {
        // Fetched on each enabling, and before the damage timer below, which is read through it.
        _skillLooting = SkillLooting.Instance;

        // Nobody revives a pooled enemy, so its new life has to lift the old one's death.
        if (Killed)
            invincibilityStats.dead = false;
        // Has to come after the check of Killed above, which still needs the value from the
        // previous life.
        Killed = InDeath = IsIncomingDamageWantedPoster = TriggeredDynamiteEffect = false;
        hitStats.totalHits = 0;
        TriggerSelfDestroy(null, -1f);
        _healthValue = _maxHealthBaseValue;
        // Without this the removal limit would be 0 and TryRemoveArmour would refuse every call.
        armourStats.Setup(_damagePercentagePerArmourRemoval, _maxArmourRemoval);
        if (_skillLooting.Exists())
            dpsStats.damageResetTimer = _skillLooting.HealthSystem.DPSCalculationResetTimer;
    }

    /// <summary>
    /// Clears gained, removed and temporary armour, so a pooled character does not carry it into
    /// its next life.
    /// </summary>
    protected override void OnDisable() => armourStats.Reset();
}
