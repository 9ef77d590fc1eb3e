/*
 * Throws the attacker at the spot where its target should be when it lands. Jump picks the landing
 * point, stands for the wait, takes off, flies, stands again and finishes. Finish also serves
 * StopJump, so platforms, the attack flag and the cooldown are put right when a jump is cut off.
 * _passingPlatforms records whether the jumper now goes through platforms, and PassPlatforms
 * changes it together with the collisions and the ground detection.
 */
namespace com.quorvane.KOVA;

/// <summary>A leap to where the target will be. Times are seconds of the run's clock.</summary>
public sealed class JumpAttack : BodyAttack
{
    /// <summary>
    /// With a flight of 1.5 seconds, platforms turn solid again at 1.35, so that the jumper can
    /// land on one.
    /// </summary>
    private const float ShareThroughPlatforms = 0.9f; // of the flight

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal GroundDetectorComponent _groundDetectorComponent = null!;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal float _jumpHeight = 2f;

    [Authored]
    internal float _jumpTime = 1.5f;

    [Authored]
    internal float _minJumpDistance = 1.5f;

    [Authored]
    internal float _waitTime = 1f;

    [Authored]
    internal float _postJumpTime;

    [Authored]
    internal AuthoredEvent _onJumpPrepare = new();

    [Authored]
    internal AuthoredEvent _onJumpStart = new();

    [Authored]
    internal AuthoredEvent _onJumpEnd = new();

    [Authored]
    internal FMODEventCache _jumpPrepareEvent;

    [Authored]
    internal FMODEventCache _jumpStartEvent;

    [Authored]
    internal FMODEventCache _jumpLandEvent;

    private bool _inJumpAttack;
    private bool _passingPlatforms;
    private Routine? _jumpRoutine;

    public GroundDetectorComponent GroundDetectorComponent => _groundDetectorComponent;
    public AuthoredEvent OnJumpEnd => _onJumpEnd;
    public float JumpRandomOffsetRange { get; set; }
    /// <summary>
    /// Scales the flight time and with it the lead on a moving target; 1 changes nothing.
    /// </summary>
    public float HeatModeJumpTimeMultiplier { get; set; } = 1f;
    public override bool InAttack => _inJumpAttack;
    private CharacterMovementComponent Movement => _characterMovementComponent;

    public float GetJumpTime() => _jumpTime * HeatModeJumpTimeMultiplier;

    public override bool CanAttack(TargetableComponent? target) =>
        _groundDetectorComponent.IsTouchingGround && !_aiTraversalComponent.InJump;

    public override void OnAttackTarget(AttackContext context)
    {
        // Without a target no jump starts, and InAttack stays false.
        if (context.target.Exists())
            _jumpRoutine = StartRoutine(Jump(context.target));
    }

    public void StopJump()
    {
        StopRoutine(_jumpRoutine);
        Finish();
    }

    private IEnumerator Jump(TargetableComponent target)
    {
        float flightTime = GetJumpTime();
        // A target moving at 2 during a flight of 1.5 seconds is led by 3 units; one without a
        // velocity component is not led at all.
        float lead = flightTime * (target.VelocityComponent?.Velocity.X ?? 0f);
        float landing = target.TargetPosition.X + lead + Rng.Range(-JumpRandomOffsetRange, JumpRandomOffsetRange);
        var facing = landing >= Transform.Position.X ? Facing.Right : Facing.Left;
        _facingComponent.Facing = facing;
        _onJumpPrepare.Invoke();
        _inJumpAttack = true;
        Play(_jumpPrepareEvent);
        yield return Stand(facing, _waitTime);

        // The distance is measured from where the jumper stands now, since it may have been moved
        // during the wait.
        float side = TakeOff(landing - Transform.Position.X, flightTime);
        yield return Fly(side, facing, flightTime);

        PassPlatforms(false);
        // Stops the slide that the speed of the flight would otherwise leave.
        Movement.JoystickValue = Movement.Rigidbody2D.Velocity = Vector2.Zero;
        _onJumpEnd.Invoke();
        Play(_jumpLandEvent);
        yield return Stand(facing, _postJumpTime);
        Finish();
    }

    private IEnumerator Stand(Facing facing, float seconds)
    {
        // Facing and joystick are set again on each frame, so that other code that steers the
        // character does not turn it or walk it away.
        for (float t = 0f; t < seconds; t += LootingTime.deltaTime)
        {
            _facingComponent.Facing = facing;
            Movement.JoystickValue = Vector2.Zero;
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Gives the side jumped to, as -1 or 1.</summary>
    private float TakeOff(float distance, float flightTime)
    {
        _onJumpStart.Invoke();
        Play(_jumpStartEvent);
        // A distance of -0.5 with a minimum of 1.5 becomes a jump of -1.5, and a distance of zero
        // counts as a jump to the right.
        float side = distance < 0f ? -1f : 1f;
        float y = Transform.Position.Y;
        Movement.TriggerJump(
            y,
            y + _jumpHeight,
            y,
            flightTime,
            side * MathF.Max(MathF.Abs(distance), _minJumpDistance),
            isTwoSectionJump: false
        );
        PassPlatforms(true);
        return side;
    }

    private IEnumerator Fly(float side, Facing facing, float flightTime)
    {
        // The jumper may still touch the ground in the first frames, so the time has to run out as
        // well. After that the flight goes on until there is ground, as when it drops off a ledge.
        for (float t = 0f; t < flightTime || !_groundDetectorComponent.IsTouchingGround; t += LootingTime.deltaTime)
        {
            Movement.JoystickValue = new(side, 0f);
            _facingComponent.Facing = facing;
            if (t >= ShareThroughPlatforms * flightTime)
                PassPlatforms(false);
            // A character that can no longer move gives up the flight, and Jump goes on to the
            // landing steps.
            if (Movement.GetMovementScale() == 0f)
                yield break;
            yield return Wait.EndOfFrame;
        }
    }

    private void Finish()
    {
        // A jump stopped in mid-flight has not yet turned platforms solid again.
        PassPlatforms(false);
        _jumpRoutine = null;
        _inJumpAttack = false;
        RedrawCooldown();
    }

    private void PassPlatforms(bool passing)
    {
        // Fly calls this on each frame near the end, so a repeat returns at once. Without a
        // SkillLooting instance neither the flag nor the collisions change.
        if (passing == _passingPlatforms || !SkillLooting.Instance.Exists())
            return;
        _passingPlatforms = passing;

        var grounds = SkillLooting.Instance.GroundDetectorSystem;
        grounds.SetCharacterPlatformCollision(Movement.PlayerCollider, enable: !passing);
        if (Movement.ExtraPlatformBlockCollider is { } block)
            grounds.SetCharacterPlatformCollision(block, enable: !passing);
        // Platforms must not count as ground while the body passes through them, or Fly could take
        // one for a landing.
        if (passing)
            _groundDetectorComponent.GroundDetectionIgnoreLayer |= MaskConsts.SkillLootingPlatform;
        else
            _groundDetectorComponent.GroundDetectionIgnoreLayer &= ~MaskConsts.SkillLootingPlatform;
    }
}
