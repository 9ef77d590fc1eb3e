namespace com.quorvane.KOVA;

/// <summary>Holds an aim clip at the direction of the target.</summary>
public sealed class AnimatorAim
{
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
    internal bool _inRestore;
    internal float _direction; // from 0 to 1 through the clip

    public void Initialise() => _direction = _restDirection;

    public float GetOverrideTime(float defaultTime) => MathF.Floor(defaultTime) + _direction;

    // TODO: follow the target, and come back to rest.
    public void Update(float deltaTime, bool canAdjustAimWithTarget) { }

    public void RestoreAimDirection(float deltaTime, float speedMultiplier) { }
}
