namespace com.quorvane.KOVA;

/// <summary>Pushes its character back when it is hit.</summary>
public sealed class KnockBackEffect : Behaviour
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

    // TODO: push, shake and hold the character.
    public void OnKnockBackEffect(
        GameObject attacker,
        float impact,
        KnockBackDirection direction,
        float customCooldown
    ) { }

    public void ApplyKnockback(Vector2 direction, float impact, float cooldown) { }

    public void ApplyDeathKnockback(Vector2 direction, float impact) { }

    public void DisableCharacterMovement(float seconds) { }

    public float GetKnockbackScale() => 0f;
}
