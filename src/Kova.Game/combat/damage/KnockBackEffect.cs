/*
 * Turns a hit into a shake or a physical push. OnKnockBackEffect is the guarded way in: it applies
 * the jump scale, the cooldown and the enabled check, finds the direction and calls
 * ApplyKnockback. That scales the impact, tries the motion its type asks for and, if something
 * moved, starts the cooldown and holds the facing. ApplyKnockback and ApplyDeathKnockback can also
 * be called directly, past those checks.
 */
namespace com.quorvane.KOVA;

/// <summary>Pushes its character back when it is hit.</summary>
public sealed partial class KnockBackEffect : Behaviour
{
    [Authored]
    internal Body? _rigidbody2D;

    [Authored]
    internal PositionShaker? _positionShaker;

    [Authored]
    internal float _knockBackCooldown = 0.2f; // seconds

    [Authored]
    internal float _knockbackScale = 1f;

    [Authored]
    internal KnockBackType _knockBackType;

    /// <summary>
    /// At 0 or less, a push leaves the character in control of its movement.
    /// </summary>
    [Authored]
    internal float _characterMovementDisableTime; // seconds

    [Authored]
    internal float _knockBackInJumpingScale = 1f;

    [Authored]
    internal AuthoredEvent _onKnockBack = new();

    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;

    [Authored]
    internal CharacterAnimationController? _characterAnimationController;

    public float LastKnockBackTime { get; set; }
    public bool InKnockBack { get; set; }
    public bool InCharacterDisableMovement { get; set; }

    /// <summary>Pushes away from an attacker. A cooldown below 0 stands for this character's own.</summary>
    public void OnKnockBackEffect(GameObject attacker, float impact, KnockBackDirection direction, float customCooldown)
    {
        if (_characterMovementComponent.Exists() && _characterMovementComponent.jumpState.isJumping)
        {
            // A scale of 0 makes the character immovable in a jump, and not even the event is
            // raised.
            impact *= _knockBackInJumpingScale;
            if (impact == 0f)
                return;
        }

        // A custom 0 is kept and means no wait.
        float cooldown = customCooldown >= 0f ? customCooldown : _knockBackCooldown;
        if (!Enabled || Time.Now - LastKnockBackTime < cooldown)
            return;

        var away = AwayFrom(attacker, direction);
        _onKnockBack.Invoke();
        ApplyKnockback(away, impact, cooldown);
    }

    public void ApplyKnockback(Vector2 direction, float impact, float cooldown)
    {
        float strength = impact * GetKnockbackScale();
        bool moved =
            _knockBackType == KnockBackType.Shake ? TryShake(direction, strength) : TryPush(direction * strength);
        // A push that moved nothing must not start the cooldown, or it would swallow the next hit.
        if (!moved)
            return;

        LastKnockBackTime = Time.Now;
        HoldFacing(cooldown);
    }

    /// <summary>
    /// Never throws downwards, and steepens the angle: (0.6, -0.5) becomes (0.6, 1.5), which also
    /// strengthens the push because the vector is not normalised again.
    /// </summary>
    public void ApplyDeathKnockback(Vector2 direction, float impact) =>
        ApplyKnockback(new(direction.X, MathF.Abs(direction.Y) * 3f), impact, _knockBackCooldown);

    public float GetKnockbackScale() =>
        SkillLooting.context.activeStageModifiers.TryGet<HeavyHitsStageModSettings>(
            StageModifier.HeavyHits,
            out var heavyHits
        )
            ? _knockbackScale * heavyHits.knockBackScale
            : _knockbackScale;

    private Vector2 AwayFrom(GameObject attacker, KnockBackDirection axes)
    {
        // A projectile pushes along its flight, since its position on contact need not show where
        // it came from.
        var way = attacker.TryGetComponent<ProjectileMovementComponent>(out var flight)
            ? flight.MovingDirection.ToVector3()
            : Transform.Position - attacker.Transform.Position;
        // A single axis gives a full unit vector whatever the angle, with 0 counted as positive.
        return axes switch
        {
            KnockBackDirection.Horizontal => way.X < 0f ? -Vector2.UnitX : Vector2.UnitX,
            KnockBackDirection.Vertical => way.Y < 0f ? -Vector2.UnitY : Vector2.UnitY,
            _ => way.Normalized.XY,
        };
    }

    private bool TryShake(Vector2 direction, float speed)
    {
        if (!_positionShaker.Exists())
            return false;

        _positionShaker.ShakeSpeed = speed;
        _positionShaker.MainDirection = _positionShaker.TargetTransform.InverseTransformDirection(
            direction.ToVector3()
        );
        _positionShaker.Play();
        return true;
    }

    private bool TryPush(Vector2 push)
    {
        if (!_rigidbody2D.Exists() || _rigidbody2D.Type == BodyType.Static)
            return false;

        DisableCharacterMovement(_characterMovementDisableTime);
        // Forces do not move a kinematic body, so it gets the push as its velocity. A dynamic one
        // is stopped first, so that the impulse does not add to its earlier motion.
        _rigidbody2D.Velocity = _rigidbody2D.IsKinematic ? push : Vector2.Zero;
        if (!_rigidbody2D.IsKinematic)
            _rigidbody2D.AddForce(push, ForceMode.Impulse);
        return true;
    }
}
