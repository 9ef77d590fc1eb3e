/*
 * Turns the direction from muzzle to target straight into a clip position, where AnimatorAim steps
 * towards it, and moves gradually back to rest when the target is missing or within the inner
 * ring. Update computes the position and GetOverrideTime hands it to the clip; nothing is written
 * to the animator.
 */
namespace com.quorvane.KOVA;

/// <summary>Holds the mech arm's aim clip at the direction of its target.</summary>
public sealed class MechArmAnimatorAim
{
    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    /// <summary>
    /// A quarter of the turn, which is straight ahead.
    /// </summary>
    [Authored]
    internal float _restDirection = 0.25f;

    [Authored]
    internal float _innerRing = 2f;

    [Authored]
    internal float _restoreSpeed = 1f;
    internal float _direction; // from 0 to 1 through the clip

    public void Initialise() => _direction = _restDirection;

    public float GetOverrideTime(float defaultTime) => MathF.Floor(defaultTime) + _direction;

    public void Update(float deltaTime)
    {
        if (TargetOffset() is { } offset && offset.Length() > _innerRing)
            _direction = TurnTowards(offset.XY);
        else
            RestoreAimDirection(deltaTime, 1f);
        // Facing right, an offset of (0, -3) does not count as ahead and gives 1 - 0 = 1, which is
        // cut to 0.9999 here.
        _direction = Maths.Clamp(_direction, 0f, AnimatorAim.LastDirection);
    }

    public void RestoreAimDirection(float deltaTime, float speedMultiplier) =>
        _direction = Maths.MoveTowards(_direction, _restDirection, _restoreSpeed * speedMultiplier * deltaTime);

    private Vector3? TargetOffset() =>
        _targetingComponent.OrNull() is { ShootingTransform: { } muzzle } targeting
        && targeting.TryGetCurrentTarget(out var target)
            ? target.TargetPosition - muzzle.Position
            : null;

    // The clip is one whole turn: from straight down through forward, up and backward.
    private float TurnTowards(Vector2 offset)
    {
        // Level ahead is 90 / 360 = 0.25 and straight up is 0.5; level behind becomes 1 - 0.25 =
        // 0.75.
        float turn = Vector2.Angle(offset, Vector2.Down) / 360f;
        // Facing left mirrors the test, and a missing facing component counts as facing right.
        bool isAhead = offset.X > 0f == (_facingComponent?.Facing != Facing.Left);
        return isAhead ? turn : 1f - turn;
    }
}
