/*
 * Carries the damage that an object deals: authored settings, plus run-time values that weapons
 * write for their hits. The life-cycle methods keep such writes from leaking into the next use.
 * OnAfterLoad records the authored damage; OnEnable clears the hit state and records the current
 * damage; OnDisable drops the shooter's data and puts that damage back; OnReturnToPool resets more
 * and goes back to the damage as loaded. ForgetLastHit and ForgetShooter hold the resets that
 * these methods share.
 */
namespace com.quorvane.KOVA;

/// <summary>The damage that an object deals.</summary>
public sealed partial class DamageComponent : Behaviour
{
    /// <summary>
    /// Copied to Type on enabling; a change here while enabled does not reach Type until the next
    /// enabling.
    /// </summary>
    [Authored]
    internal DamageType _damageType;

    [Authored]
    internal float _damageValue;

    [Authored]
    internal float _damagePercentage; // of the receiver's maximum health

    /// <summary>
    /// Becomes recipientDamageScale.mainBoss on load and on return to the pool, replacing whatever
    /// was authored there.
    /// </summary>
    [Authored]
    internal float _bossDamageScale = 0.1f;

    [Authored]
    internal float _criticalDamageScale = 2f;

    [Authored]
    internal bool _isMelee;

    [Authored]
    internal float _impact;

    [Authored]
    internal float _customKnockbackCooldown = -1f; // -1: the receiver's own

    [Authored]
    internal bool _isDamageOverTime;

    [Authored]
    internal float _damageOverTimeInterval = 1f; // seconds

    [Authored]
    internal KnockBackDirection _knockBackDirection = KnockBackDirection.Horizontal;

    [Authored]
    internal int _overrideDamageEffectPoolingObjectHash = -1;

    [Authored]
    internal FMODEventCache _damageSoundEvent;

    [Authored]
    internal bool _ignoreTrigger;

    [Authored]
    internal bool _ignoreFlatDamageDeduction;

    [Authored]
    internal bool _countsTowardsHitCount = true;

    [Authored]
    public AuthoredEvent<HealthComponent> onPerformDamage = new();

    [Authored]
    public RecipientDamageScale recipientDamageScale = RecipientDamageScale.defaultValue;
    /// <summary>
    /// Damage as it stood at the last enabling, put back by OnDisable. Authored as 10, set to 25
    /// while disabled and raised to 40 while enabled, it goes back to 25.
    /// </summary>
    internal float _initialEnemyDamageValue;
    /// <summary>
    /// Damage as loaded, recorded once and put back by OnReturnToPool: 10 in the same case.
    /// </summary>
    internal float _initialProjectileDamageValue;
    public AttackContext creationAttackContext;

    public float DamageValue
    {
        get => _damageValue;
        set => _damageValue = value;
    }
    public float DamagePercentage
    {
        get => _damagePercentage;
        set => _damagePercentage = value;
    }
    public float CriticalDamageScale
    {
        get => _criticalDamageScale;
        set => _criticalDamageScale = value;
    }
    public bool IsMelee => _isMelee;
    public float CustomKnockBackCooldown => _customKnockbackCooldown;
    public bool IsDamageOverTime => _isDamageOverTime;
    public float DamageOverTimeInterval
    {
        get => _damageOverTimeInterval;
        set => _damageOverTimeInterval = value;
    }
    public KnockBackDirection KnockBackDirection => _knockBackDirection;
    public int OverrideDamageEffectPoolingObjectHash => _overrideDamageEffectPoolingObjectHash;
    public FMODEventCache DamageSoundEvent => _damageSoundEvent;
    public bool IgnoreTrigger => _ignoreTrigger;
    public bool IgnoreFlatDamageDeduction => _ignoreFlatDamageDeduction;
    public bool CountsTowardsHitCount => _countsTowardsHitCount;
    public DamageType Type { get; set; }
    public ProjectileSource ProjectileSource { get; set; } = ProjectileSource.Standard;
    public bool IsCriticalDamage { get; set; }
    public bool IsExecutionDamage { get; set; }
    public float LastDamageTime { get; set; } // real time
    public bool HasDistanceDamping { get; set; }
    public Curve? DistanceDampingCurve { get; set; }
    public DamageProfileType DamageProfileType { get; set; }
    public float ImpactScale { get; set; } = 1f;
    public float BonusImpact { get; set; }
    public float StationaryBonusDamage { get; set; }
    public float ShrinkDamageScale { get; set; } = 1f;
    public bool CanApplyToWeakPoint { get; set; }
    public DamageOverTimeSource DamageOverTimeSource { get; set; }
    public HealthComponent? ExclusiveDamageRecipient { get; set; }
    /// <summary>
    /// The bonus is added before scaling: 2 with a bonus of 3 at a scale of 1.5 gives 7.5.
    /// </summary>
    public float Impact => (_impact + BonusImpact) * ImpactScale;

    /// <summary>
    /// Takes over the amounts and the critical result. Type, DamagePercentage, impact and the boss
    /// factors stay this component's own.
    /// </summary>
    public void CopyDamageValue(DamageComponent other)
    {
        DamageValue = other.DamageValue;
        CriticalDamageScale = other.CriticalDamageScale;
        IsCriticalDamage = other.IsCriticalDamage;
        StationaryBonusDamage = other.StationaryBonusDamage;
    }

    public void OnReturnToPool()
    {
        ForgetLastHit();
        ForgetShooter();
        // Stays flat until the next OnEnable sets the authored type again.
        Type = DamageType.Flat;
        DistanceDampingCurve = null;
        ExclusiveDamageRecipient = null;
        BonusImpact = 0f;
        ShrinkDamageScale = 1f;
        DamageOverTimeSource = DamageOverTimeSource.Unknown;
        // Built afresh, so run-time changes to either factor end here; miniboss goes to 1 and
        // mainBoss to the authored scale.
        recipientDamageScale = new() { miniboss = 1f, mainBoss = _bossDamageScale };
        _damageValue = _initialProjectileDamageValue;
    }

    protected override void OnAfterLoad()
    {
        _initialEnemyDamageValue = _initialProjectileDamageValue = _damageValue;
        recipientDamageScale.mainBoss = _bossDamageScale;
    }

    protected override void OnEnable()
    {
        // Code that sets CanApplyToWeakPoint, ImpactScale or a critical flag has to do so after
        // enabling, or this wipes it.
        ForgetLastHit();
        _initialEnemyDamageValue = _damageValue;
        Type = _damageType;
    }

    protected override void OnDisable()
    {
        // DamageProfileType is lost here, so a component that is switched on for each swing needs
        // it set each time.
        ForgetShooter();
        creationAttackContext.Reset();
        _damageValue = _initialEnemyDamageValue;
    }

    private void ForgetLastHit()
    {
        IsCriticalDamage = IsExecutionDamage = HasDistanceDamping = CanApplyToWeakPoint = false;
        LastDamageTime = 0f;
        // Neutral factor: at 0, Impact would come out as 0 whatever the bonus.
        ImpactScale = 1f;
    }

    private void ForgetShooter()
    {
        DamageProfileType = DamageProfileType.None;
        ProjectileSource = ProjectileSource.Standard;
        StationaryBonusDamage = 0f;
    }

    /// <summary>Whether the damage is an amount or a share of the receiver's health.</summary>
    public enum DamageType
    {
        Flat = 0,
        ReceiverHealthPercentage = 1,
    }

    /// <summary>The factors of a share-of-health hit against bosses.</summary>
    public struct RecipientDamageScale
    {
        public float miniboss;
        public float mainBoss;

        public static readonly RecipientDamageScale defaultValue = new() { miniboss = 1f, mainBoss = 0.1f };
    }
}
