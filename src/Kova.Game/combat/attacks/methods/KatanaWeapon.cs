/*
 * Holds what the blade needs to swing and charge: the authored components, effects, events and
 * tuning, and the meter's run-time state. The charging half of the class moves
 * _chargeBladeStatusPercentage and _inChargedState, and the swinging half reads the latter to
 * choose damage, slash and events. Three public switches decide which charge upgrades apply, while
 * ChargeDamageRegistered passes between the halves: opening the blade clears it and a charging hit
 * sets it.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero's blade, and the meter that charges it.</summary>
public sealed partial class KatanaWeapon : Behaviour
{
    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal OwnerComponent _ownerComponent = null!;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal DamageComponent _meleeDamageComponent = null!;

    [Authored]
    internal ShootingImplementation _mainShootingImplementation = null!;

    [Authored]
    internal BulletsBehaviour _bulletBehaviour = null!;

    [Authored]
    internal Collider _meleeDamageCollider = null!;

    [Authored]
    internal Transform _bulletShootingTransform = null!;

    [Authored]
    internal Transform _slashEffectSpawnRoot = null!;

    [Authored]
    internal Transform? _chargeBladeDebugIndicatorTransform;

    [Authored]
    internal ParticlePropertyMultiplier? _fullChargeEffect;

    [Authored]
    internal ParticlePropertyMultiplier? _chargingEffect;

    [Authored]
    internal float _damageScaleOverShootingDamage = 1f;

    [Authored]
    internal AuthoredEvent _onMeleeEnabled = new();

    [Authored]
    internal AuthoredEvent _onMeleeDisabled = new();

    [Authored]
    internal AuthoredEvent _onEnterChargedState = new();

    [Authored]
    internal AuthoredEvent _onLeaveChargedState = new();

    [Authored]
    internal AuthoredEvent _onAttack = new();

    [Authored]
    internal AuthoredEvent _onAttackCharged = new();

    [Authored]
    public int normalSlashEffectHash = -1;

    [Authored]
    public int chargedSlashEffectHash = -1;

    /// <summary>
    /// Joins _damageScaleOverShootingDamage as a sum, not a product, while charged with
    /// ChargeBladeBonusDamageAndSize on.
    /// </summary>
    [Authored]
    internal float _chargeBladeBonusDamageScaleOverShootingDamage = 1f;

    [Authored]
    internal float _chargeBladeBonusMovementSpeed = 1f;

    [Authored]
    internal float _chargeBladeAttackSpeedScale = 1.5f; // a factor on the cooldown

    /// <summary>
    /// Must not be zero: leaving the charged state multiplies the collider's scale by the inverse.
    /// </summary>
    [Authored]
    internal float _chargeBladeSizeScale = 1.5f;

    /// <summary>
    /// The value divides 1, so it has to stay above zero; at 1 or below, a single swing fills the
    /// meter.
    /// </summary>
    [Authored]
    internal Curve _chargedBladeEffectAttackNumberTriggerCurve = new(); // swings that fill the meter, over the cooldown

    [Authored]
    internal Curve _chargedBladeEffectDecayRateCurve = new(); // drain per second, over the time spent charged
    internal float _chargeBladeStatusPercentage;
    /// <summary>
    /// Reset at both ends of the charged state, so each charge reads the decay curve from time 0.
    /// </summary>
    internal float _timeInChargedState;
    internal bool _inChargedState;
    internal PoolingSystem _poolingSystem = null!;

    /// <summary>
    /// Checked at each hit before the meter fills, whereas the shooting set-up in OnEnable reads it
    /// once per enabling.
    /// </summary>
    public bool ChargedBladeActive { get; set; }
    public bool ChargeBladeBoostMovementAndAttack { get; set; }
    public bool ChargeBladeBonusDamageAndSize { get; set; }
    public bool ChargeDamageRegistered { get; set; }
}
