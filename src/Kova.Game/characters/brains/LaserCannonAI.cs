namespace com.quorvane.KOVA;

/// <summary>A cannon that aims until it is hurt, and then spins.</summary>
public sealed class LaserCannonAI : Behaviour
{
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
    internal int _currentStage;

    // TODO: think.
}
