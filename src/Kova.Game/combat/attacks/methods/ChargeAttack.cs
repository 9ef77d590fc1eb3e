/*
 * Runs the charger towards the side that its target is on. ChargeCoroutine holds for the wait,
 * runs until the time is up or RunOn says stop, holds again and recovers; StopCharge cuts in and
 * cleans up through the same methods. BeginRun puts the walking speed aside in _walk and turns
 * facing off, and Recover brings both back, so a run that has begun must end there. EndRun comes
 * before Recover and closes any climb.
 */
namespace com.quorvane.KOVA;

/// <summary>A run at the target, up any steps on the way. Times are seconds.</summary>
public sealed partial class ChargeAttack : BodyAttack
{
    [Authored]
    internal float _ignoreAngleWhenBelow = 45f; // degrees from straight down

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal GroundDetectorComponent _groundDetectorComponent = null!;

    [Authored]
    internal WallDetectorComponent _wallDetectorComponent = null!;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal EntityComponent _entityComponent = null!;

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal float _waitTime = 1f;

    [Authored]
    internal AuthoredEvent _onChargePrepare = new();

    [Authored]
    internal AuthoredEvent _onChargeStart = new();

    [Authored]
    internal AuthoredEvent _onChargeEnd = new();

    [Authored]
    internal AuthoredEvent _onChargeFinish = new();

    [Authored]
    internal bool _usingRootMotionCharge;

    [Authored]
    internal float _chargeAccleration = 100f;

    [Authored]
    internal float _chargeSpeed = 1f;

    [Authored]
    internal float _chargeTime = 1f;

    [Authored]
    internal float _postChargeTime = 0.5f;

    [Authored]
    internal FMODEventCache _onChargeSoundEvent;

    private Routine? _chargeCoroutine;
    private bool _inChargeAttack;
    private TargetableComponent? _currentTarget;
    private float _originChargeAnimationScale = 1f;
    private (float Speed, float Acceleration)? _walk; // put aside while the charge lasts

    public override bool InAttack => _inChargeAttack;
    private CharacterMovementComponent Movement => _characterMovementComponent;

    public override bool CanAttack(TargetableComponent? target) =>
        _groundDetectorComponent.IsTouchingGround && !_aiTraversalComponent.InJump && !IsUnderfoot(target);

    public override void OnAttackTarget(AttackContext context)
    {
        Play(_onChargeSoundEvent);
        _currentTarget = context.target;
        // A missing target or attacker makes the comparison false, so the charge goes right, as it
        // does when both share the same X.
        bool toTheLeft = context.target?.TargetPosition.X < context.attack?.Transform.Position.X;
        Charge(new(toTheLeft ? -1f : 1f, 0f));
    }

    /// <summary>
    /// Leaves _currentTarget as the last OnAttackTarget set it, and LookForStep climbs only if that
    /// target is higher up.
    /// </summary>
    public void Charge(Vector2 direction) => _chargeCoroutine = StartRoutine(ChargeCoroutine(direction));

    public void StopCharge()
    {
        StopRoutine(_chargeCoroutine);
        // This also holds during the first wait. _walk is still null then, so Recover leaves the
        // speeds alone.
        if (_inChargeAttack)
            EndRun();
        _wallDetectorComponent.Enabled = true;
        Recover();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Absolute values, so that the side faced at this moment does not matter.
        _probeOffset = Vector2.Abs(_chargeProbe.Position2D - Transform.Position2D);
        _originChargeAnimationScale = _animator?.GetFloat(CharacterAnimatorConsts.AnimFloat.chargeAnimationScale) ?? 1f;
    }

    private bool IsUnderfoot(TargetableComponent? target)
    {
        Vector2 offset = target.Exists() ? target.TargetPosition.XY - Transform.Position2D : Vector2.Zero;
        // A target 1 across and 2 down lies 26.6 degrees from straight down and is refused at the
        // default of 45; 2 across and 1 down gives 63.4 and is allowed. A missing target leaves
        // the offset at zero, which does not count as underfoot.
        return offset.Y < 0f
            && float.RadiansToDegrees(MathF.Atan2(MathF.Abs(offset.X), -offset.Y)) < _ignoreAngleWhenBelow;
    }

    private IEnumerator ChargeCoroutine(Vector2 direction)
    {
        var facing = direction.X >= 0f ? Facing.Right : Facing.Left;
        _inChargeAttack = true;
        _facingComponent.Facing = facing;
        Movement.JoystickValue = Vector2.Zero;
        _onChargePrepare.Invoke();
        _entityComponent.IgnoreKillingZone = true;
        yield return Hold(facing, _waitTime);

        BeginRun();
        // RunOn does the frame's work as well as the test, and a charge time of zero skips it.
        for (float t = 0f; t < _chargeTime && RunOn(direction, facing); t += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        EndRun();
        // Keeps the charger from walking off during the pause. BeginRun has already saved the true
        // speed, which Recover puts back.
        Movement.MaxGroundVelocity = 0f;
        yield return Hold(facing, _postChargeTime);

        Recover();
        _onChargeFinish.Invoke();
    }

    private IEnumerator Hold(Facing facing, float seconds)
    {
        for (float t = 0f; t < seconds; t += Time.DeltaTime)
        {
            _facingComponent.Facing = facing;
            yield return Wait.EndOfFrame;
        }
    }

    private void BeginRun()
    {
        _onChargeStart.Invoke();
        _animator?.SetBool(CharacterAnimatorConsts.AnimBool.isCharging, true);
        _walk = (Movement.MaxGroundVelocity, Movement.GroundAcceleration);
        // With root motion the speed limit stays as it is, though the acceleration still changes.
        if (!_usingRootMotionCharge)
            Movement.MaxGroundVelocity = _chargeSpeed;
        Movement.GroundAcceleration = _chargeAccleration;
        _facingComponent.Enabled = false;
    }

    /// <summary>False once a wall, a stun or a frost has stopped the charger.</summary>
    private bool RunOn(Vector2 direction, Facing facing)
    {
        Movement.JoystickValue = direction;
        _facingComponent.Facing = facing;
        // Has to come before the wall check, because a climb that begins here turns the wall
        // detector off.
        if (_inClimbSlope)
            Climb();
        else
            LookForStep();

        if (
            facing == Facing.Right
                ? _wallDetectorComponent.IsTouchingRightWall
                : _wallDetectorComponent.IsTouchingLeftWall
        )
            return false;
        // A slowed charger gets a slower animation to match, and a scale of zero ends the run.
        float scale = Movement.GetMovementScale();
        _animator?.SetFloat(
            CharacterAnimatorConsts.AnimFloat.chargeAnimationScale,
            scale * _originChargeAnimationScale
        );
        return scale > 0f;
    }

    private void EndRun()
    {
        EndClimb();
        _wallDetectorComponent.Enabled = true;
        _onChargeEnd.Invoke();
        _animator?.SetBool(CharacterAnimatorConsts.AnimBool.isCharging, false);
        Movement.JoystickValue = Vector2.Zero;
    }

    private void Recover()
    {
        // If the mover is disabled, facing is left as it is.
        if (Movement.Enabled)
            _facingComponent.Enabled = true;
        if (_walk is { } walk)
            (Movement.MaxGroundVelocity, Movement.GroundAcceleration) = walk;
        _walk = null;
        _inChargeAttack = false;
        // Draws from the cooldown seen at enabling, so the random extras do not pile up from
        // charge to charge.
        RedrawCooldown();
        _entityComponent.IgnoreKillingZone = false;
    }
}
