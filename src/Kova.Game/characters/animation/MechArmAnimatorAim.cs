namespace com.quorvane.KOVA;

/// <summary>Holds the mech arm's aim clip at the direction of its target.</summary>
public sealed class MechArmAnimatorAim
{
    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal float _restDirection = 0.25f;

    [Authored]
    internal float _innerRing = 2f;

    [Authored]
    internal float _restoreSpeed = 1f;
    internal float _direction; // from 0 to 1 through the clip

    public void Initialise() => _direction = _restDirection;

    public float GetOverrideTime(float defaultTime) => MathF.Floor(defaultTime) + _direction;

    // TODO: follow the target, and come back to rest.
    public void Update(float deltaTime) { }

    public void RestoreAimDirection(float deltaTime, float speedMultiplier) { }
}
