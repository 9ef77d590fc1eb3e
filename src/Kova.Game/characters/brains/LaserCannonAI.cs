/*
 * Runs a cannon in two stages. In stage 0 it aims, and each attack holds the aim still for a
 * moment. Once health falls to the set share, StartSpinning swaps aiming for constant rotation and
 * raises the beam count; there is no way back to stage 0. From then on Update sets the rotation
 * speed on every frame.
 */
namespace com.quorvane.KOVA;

/// <summary>A cannon that aims until it is hurt, and then spins.</summary>
public sealed class LaserCannonAI : Behaviour, IEnemyAI
{
    private const float AimHoldTime = 1f; // seconds
    private const int SpinningBeams = 4;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal AimComponent _aimComponent = null!;

    [Authored]
    internal AutoRotationZ _autoRotationZ = null!;

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal AuthoredEvent _onChangeToSecondPhase = new();

    [Authored]
    internal float _stageChangeHealthPercentage = 0.5f;

    [Authored]
    internal Curve _rotateSpeedAdjustCurve = Curve.Linear((0f, 1f), (1f, 1f));

    [Authored]
    internal float _rotationSpeed = 60f; // degrees per second
    private int _currentStage;

    protected override void Start() => _attackComponent.Stats.onStartAttack.AddListener(OnAttack);

    protected override void OnDestroy() => _attackComponent.Stats.onStartAttack.RemoveListener(OnAttack);

    protected override void Update()
    {
        // The stage test makes this happen once, even if health later rises above the threshold.
        // At 0.5 the change comes at half health or less.
        if (_currentStage == 0 && _healthComponent.HealthPercentage <= _stageChangeHealthPercentage)
            StartSpinning();
        // A change made just above runs on past this test, so the rotation has its speed in the
        // same frame.
        if (_currentStage == 0)
            return;

        float cooldown = _attackComponent.Stats.cooldownState.attackCooldownPercent;
        // With a target, the curve scales the speed by the cooldown: 60 degrees a second at a
        // curve value of 0.5 gives 30. Without one the full speed holds.
        _autoRotationZ.RotationSpeed =
            _rotationSpeed * (_attackComponent.Target.Exists() ? _rotateSpeedAdjustCurve.Evaluate(cooldown) : 1f);
    }

    private void OnAttack(AttackContext context)
    {
        if (_currentStage == 0)
            StartRoutine(RestoreAimRotationSpeed());
    }

    private IEnumerator RestoreAimRotationSpeed()
    {
        _aimComponent.Enabled = false;
        yield return Wait.Seconds(AimHoldTime);
        // Tested again because the cannon may have begun to spin during the wait, and aiming would
        // then work against the rotation.
        if (_currentStage == 0)
            _aimComponent.Enabled = true;
    }

    private void StartSpinning()
    {
        _currentStage = 1;
        _shootingComponent._numberOfBullet = SpinningBeams;
        _aimComponent.Enabled = false;
        _facingComponent.Enabled = false;
        _autoRotationZ.Enabled = true;
        _onChangeToSecondPhase.Invoke();
    }
}
