/*
 * Drives a roller's speed along its spline through a fixed cycle: patrol, wind-up, charge,
 * slowing, stop, and patrol again. OnPlayerTouchedSplinePath begins the cycle and fixes the
 * direction and length of the charge; after that AdvanceCharge moves through the states by timers
 * alone. Both leave their result in _movementSpeed, which Update hands to the speed modifier, or
 * straight to the follower where there is none.
 */
namespace com.quorvane.KOVA;

/// <summary>Rolls along a path, and charges when the hero touches it. Times are seconds.</summary>
public sealed class RollerZombieAI : Behaviour, IEnemyAI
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
    private State _state;
    private float _chargeUpTimer;
    private float _chargeTimer;
    private float _chargeSlowTimer;
    private float _chargeStopTimer;
    private float _movementSpeed;
    private float _defaultMovementSpeed;

    // The charge's speed goes through the rider's modifier where it has one, so that slows, freezes and stuns hold
    // during a charge too.
    private SplineFollowerSpeedModifier? _speedModifier;

    public void OnPlayerTouchedSplinePath()
    {
        // A touch during any part of a charge is ignored, so the timers and the direction cannot
        // change midway.
        if (_state != State.Patroling || _splineFollower.Spline is not { } path)
            return;

        // Signed distance as a share of the path: the hero at 0.75 and the roller at 0.5 give
        // 0.25, which is forward.
        double ahead = path.Project(PlayerComponents.instance.transform.Position).Percent - _splineFollower.Percent;
        _splineFollower.Direction = ahead < 0 ? SplineDirection.Backward : SplineDirection.Forward;
        _movementSpeed = 0f;
        _state = State.ChargeBegin;
        _chargeUpTimer = _chargeUpDuration;
        // Time to cover the distance, plus a margin that carries the roller past the hero. A share
        // of 0.25 on a path of length 40 at speed 10 takes 1 second, and 0.2 extra makes 1.2.
        _chargeTimer = (float)Math.Abs(ahead) * path.Length / _chargeSpeed + _extraChargeDuration;
    }

    /// <summary>Animations may raise this; the charge goes by its timers alone.</summary>
    public void StartChargeUp() { }

    protected override void OnCreate()
    {
        this.Fill(ref _splineFollower);
        this.Fill(ref _movespeedScale);
        this.Fill(ref _attackComponent);
        _speedModifier = GetComponent<SplineFollowerSpeedModifier>();
    }

    /// <summary>
    /// Reads the same field that Update writes, so the patrol speed comes back unchanged after a
    /// charge. OnCreate must have looked up the modifier by now.
    /// </summary>
    protected override void Start() =>
        _movementSpeed = _defaultMovementSpeed = _speedModifier?.originalFollowSpeed ?? _splineFollower.FollowSpeed;

    protected override void Update()
    {
        // Goes by the state at the start of the frame, so the attack comes back one frame after
        // the patrol does.
        _attackComponent.Enabled = _state == State.Patroling;
        AdvanceCharge();
        if (_speedModifier is { } rider)
        {
            // The modifier gets the unmodified speed as its base on each frame and applies its own
            // changes on top.
            rider.originalFollowSpeed = _movementSpeed;
            rider.Apply(running: !SkillLooting.IsGameplayPaused);
        }
        else
            _splineFollower.FollowSpeed = _movementSpeed;
    }

    private void AdvanceCharge()
    {
        switch (_state)
        {
            case State.ChargeBegin:
                _movementSpeed = 0f;
                if (HasRunOut(ref _chargeUpTimer))
                    _state = State.Charging;
                break;
            case State.Charging:
                _movementSpeed = _chargeSpeed;
                if (HasRunOut(ref _chargeTimer))
                    (_state, _chargeSlowTimer) = (State.ChargeSlow, _chargeSlowDuration);
                break;
            case State.ChargeSlow:
                // A duration of zero leaves here at once, so the division below never meets a zero
                // divisor. With 0.15 left of 0.3 the speed is half the charge speed; the clamp
                // covers a timer that has just dropped below zero.
                if (HasRunOut(ref _chargeSlowTimer))
                    (_state, _chargeStopTimer, _movementSpeed) = (State.ChargeStop, _chargeStopDuration, 0f);
                else
                    _movementSpeed = _chargeSpeed * Maths.Clamp01(_chargeSlowTimer / _chargeSlowDuration);
                break;
            case State.ChargeStop:
                if (HasRunOut(ref _chargeStopTimer))
                    (_state, _movementSpeed) = (State.Patroling, _defaultMovementSpeed);
                break;
        }
    }

    /// <summary>
    /// Reports the end on the call after the timer reaches zero, not on the one that takes it
    /// there. A timer of 0.5 with steps of 0.2 goes to 0.3, 0.1 and -0.1, and the fourth call
    /// returns true.
    /// </summary>
    private static bool HasRunOut(ref float timer)
    {
        if (timer <= 0f)
            return true;
        timer -= Time.DeltaTime;
        return false;
    }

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
