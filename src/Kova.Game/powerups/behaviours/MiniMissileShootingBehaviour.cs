/*
 * Shapes the launcher's fire into bursts by rewriting its cooldown after each missile. Setup
 * supplies the burst size, rest and damage; OnShootBulletEvent counts missiles and picks the short
 * or the long cooldown. Update reads the resulting flag and speeds up the cooldown's accumulation
 * only during a rest in which the hero stands still.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Drives the shoulder launcher: a quick gap between the missiles of a burst, then a long rest, which passes faster
/// while the hero stands still.
/// </summary>
public sealed class MiniMissileShootingBehaviour : Behaviour
{
    /// <summary>
    /// Compared with a squared length, which spares a square root; it matches a speed of 0.00001.
    /// </summary>
    private const float StillSpeedSquared = 1e-10f;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;

    [Authored]
    internal SkinHeroConfigComponent? _skinComponent;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal AttackComponent? _attackComponent;

    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal ShootingComponent? _mainShootingComponent;

    [Authored]
    internal float _stationaryCooldownAccmulationScale = 1.5f;

    [Authored]
    internal float _timeBetweenBullets = 0.1f; // seconds

    private bool _inLongCooldown;
    private int _numberOfBullet;
    private float _longCooldownTime;
    private int _currentShootIndex;
    private VelocityComponent? _velocity;

    protected override void Start()
    {
        _velocity = _characterMovementComponent?.VelocityComponent;
        _shootingComponent.onShootBulletEvent.AddListener(OnShootBulletEvent);
    }

    protected override void OnDestroy() => _shootingComponent.onShootBulletEvent.RemoveListener(OnShootBulletEvent);

    protected override void OnEnable() => _skinComponent?.EnableMiniMissle();

    /// <summary>
    /// Forgets a half-fired burst, so the count starts from zero when the launcher is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => (_currentShootIndex, _inLongCooldown) = (0, false);

    public void Setup(MiniMissile.Config config)
    {
        (_longCooldownTime, _numberOfBullet) = (config.spawnCooldown, config.spawnNumber);
        // Damage is worked out once, at this call, from the main gun's scaled damage at that
        // moment. Without a main gun it is 0.
        _shootingComponent.Damage = (_mainShootingComponent?.ScaledDamage ?? 0f) * config.damagePercentage;
    }

    protected override void Update()
    {
        if (_attackComponent?.Stats is not { } stats)
            return;
        // A hero without a velocity component counts as standing still.
        bool still = _velocity is null || _velocity.Velocity.LengthSquared() < StillSpeedSquared;
        stats.AttackCooldownAccumulationScale = _inLongCooldown && still ? _stationaryCooldownAccmulationScale : 1f;
    }

    public void OnShootBulletEvent(GameObject missile)
    {
        // With a burst of 3, missiles 1 and 2 set the short gap, and missile 3 sets the long rest
        // and returns the count to 0. A burst of 1 rests after every missile.
        if (++_currentShootIndex == _numberOfBullet)
        {
            (_currentShootIndex, _inLongCooldown) = (0, true);
            _shootingComponent.AttackCooldown = _shootingComponent.AttackCooldownInitial = _longCooldownTime;
            return;
        }
        // The rest's flag stays up until the next burst's first missile gets here.
        _inLongCooldown = false;
        _shootingComponent.AttackCooldown = _shootingComponent.AttackCooldownInitial = _timeBetweenBullets;
        // Look for the next target at once, rather than at the next check.
        _targetingComponent?.LastCheckTargetTime = -_targetingComponent.CheckTargetInterval;
    }
}
