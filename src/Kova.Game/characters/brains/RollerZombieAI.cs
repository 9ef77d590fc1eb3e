namespace com.quorvane.KOVA;

/// <summary>Rolls along a path, and charges when the hero touches it. Times are seconds.</summary>
public sealed class RollerZombieAI : Behaviour
{
    [Authored]
    internal SplineFollower _splineFollower = null!;

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal MovementSpeedScale _movespeedScale = null!;

    [Authored]
    internal float _chargeUpDuration = 0.5f;

    [Authored]
    internal float _chargeSpeed = 10f;

    [Authored]
    internal float _extraChargeDuration = 0.2f;

    [Authored]
    internal float _chargeSlowDuration = 0.3f;

    [Authored]
    internal float _chargeStopDuration = 1f;
    internal State _state;
    internal float _chargeUpTimer;
    internal float _chargeTimer;
    internal float _chargeSlowTimer;
    internal float _chargeStopTimer;
    internal float _movementSpeed;
    internal float _defaultMovementSpeed;

    // TODO: think.
    public void OnPlayerTouchedSplinePath() { }

    public void StartChargeUp() { }

    /// <summary>How far a charge has come.</summary>
    public enum State
    {
        Patroling = 0,
        ChargeBegin = 1,
        Charging = 2,
        ChargeSlow = 3,
        ChargeStop = 4,
    }
}
