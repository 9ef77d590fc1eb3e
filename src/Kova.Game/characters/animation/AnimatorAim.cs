/*
 * Keeps a position within an aim clip, as a fraction of its length, that follows a target and
 * drifts back to rest without one. Initialise sets the start; Update then holds, follows or
 * restores and writes the result to the animator, while GetOverrideTime gives the same fraction to
 * the clip itself. Following is a feedback loop: each step depends on the angle still left between
 * muzzle and target.
 */
namespace com.quorvane.KOVA;

/// <summary>Holds an aim clip at the direction of the target.</summary>
public sealed class AnimatorAim
{
    internal const float LastDirection = 0.9999f; // at 1 the clip would start again

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal bool _canAimBehind;

    [Authored]
    internal float _restDirection = 0.5f;

    [Authored]
    internal float _innerRing = 2f;

    [Authored]
    internal float _outerRing = 3f;

    [Authored]
    internal float _alignSpeed = 0.1f;

    [Authored]
    internal float _alignClamp = 0.01f;

    [Authored]
    internal float _restoreSpeed = 1f;
    private bool _inRestore;
    internal float _direction; // from 0 to 1 through the clip

    public void Initialise() => _direction = _restDirection;

    /// <summary>
    /// Keeps the count of whole loops and replaces the part within the loop: 3.7 with a direction
    /// of 0.25 gives 3.25.
    /// </summary>
    public float GetOverrideTime(float defaultTime) => MathF.Floor(defaultTime) + _direction;

    public void Update(float deltaTime, bool canAdjustAimWithTarget)
    {
        var target = _targetingComponent.OrNull()?.Target.OrNull();
        if (target != null && !canAdjustAimWithTarget)
            return;
        if (target == null || !TryFollow(target, deltaTime))
            RestoreAimDirection(deltaTime, 1f);
        // An aim that can reach behind wraps round, so -0.1 becomes 0.9; any other stops at the
        // ends.
        _direction = _canAimBehind ? _direction - MathF.Floor(_direction) : Maths.Clamp(_direction, 0f, LastDirection);
        _animator.OrNull()?.SetFloat(CharacterAnimatorConsts.AnimFloat.aimDirection, _direction);
    }

    public void RestoreAimDirection(float deltaTime, float speedMultiplier)
    {
        _inRestore = true;
        _direction = Maths.MoveTowards(_direction, _restDirection, _restoreSpeed * speedMultiplier * deltaTime);
    }

    /// <summary>
    /// True also when the aim merely stays put, so that Update does not restore it; false sends it
    /// back to rest.
    /// </summary>
    private bool TryFollow(TargetableComponent target, float deltaTime)
    {
        if (_targetingComponent?.ShootingTransform is not { } muzzle)
            return false;
        var offset = target.TargetPosition - muzzle.Position;
        float distance = offset.Length();
        if (distance <= _innerRing || (!_canAimBehind && Vector3.Dot(muzzle.Right, offset) < 0f))
            return false;

        var axis = _facingComponent?.Facing == Facing.Left ? Vector3.Back : Vector3.Forward;
        float angle = Vector3.SignedAngle(muzzle.Right, offset.Normalized, axis);

        // Once on its way back to rest, the aim waits for the target to pass the outer ring, or it would twitch.
        if ((!_inRestore || distance > _outerRing) && MathF.Abs(angle) > 1f)
        {
            _inRestore = false;
            // With the default settings and a step of 0.02 s, 30 degrees would give 0.06 and is
            // cut to 0.01, while 2 degrees give 0.004.
            _direction += Maths.Clamp(angle * _alignSpeed * deltaTime, -_alignClamp, _alignClamp);
        }
        return true;
    }
}
