/*
 * Carries the settings and the running state of one aim. AimSystem finds enabled instances through
 * the shared list, reads the speed, pivot and flip settings, and writes AimRotation and
 * InitialRotationSet back here. SetupAttackPattern lets an attack's config choose the pivot.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns a transform towards the target.</summary>
public sealed class AimComponent : GameplayComponent<AimComponent>, IValidatedComponent
{
    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal MovementSpeedScale? _movementSpeedScale;

    [Authored]
    internal Transform? _aimingTransform;

    [Authored]
    internal Transform? _overrideAimPivotTransform;

    [Authored]
    internal float _baseAngleDifference; // degrees

    [Authored]
    internal float _aimRotationSpeed; // degrees per second

    [Authored]
    internal bool _usingXScaleAsFlip;

    /// <summary>
    /// Must be set when _usingXScaleAsFlip is on: AimSystem reads its scale without a null check.
    /// </summary>
    [Authored]
    internal Transform? _flipTransform;

    [Authored]
    internal Transform? _shootingTransform;

    [Authored]
    internal AuthoredEvent _onXScaleFlip = new();

    public TargetingComponent TargetingComponent => _targetingComponent;
    public MovementSpeedScale? MovementSpeedScale => _movementSpeedScale;
    public Transform? AimingTransform => _aimingTransform;
    public Transform? OverrideAimPivotTransform => _overrideAimPivotTransform;
    public float BaseAngleDifference => _baseAngleDifference;
    public bool UsingXScaleAsFlip => _usingXScaleAsFlip;
    public Transform? FlipTransform => _flipTransform;
    public Transform? ShootingTransform => _shootingTransform;
    public AuthoredEvent OnXScaleFlip => _onXScaleFlip;
    /// <summary>
    /// Kept apart from the transform's own rotation, which AimSystem may mirror afterwards; the
    /// next turn starts from this unmirrored value.
    /// </summary>
    public Quaternion AimRotation { get; set; } = Quaternion.Identity;
    public float AimRotationSpeedScale { get; set; } = 1f;
    /// <summary>
    /// While false, an aim that does not flip by scale snaps to its target instead of turning at
    /// its speed.
    /// </summary>
    public bool InitialRotationSet { get; set; }
    public bool UsingOverrideAimPivotTransform { get; set; }

    /// <summary>
    /// Reads scaled but writes the base: with a base of 90 and a scale of 0.5 it returns 45, so
    /// writing a read value back would apply the scale twice.
    /// </summary>
    public float AimRotationSpeed
    {
        get => _aimRotationSpeed * (_movementSpeedScale?.GetValue() ?? 1f);
        set => _aimRotationSpeed = value;
    }

    public void SetupAttackPattern(ShootingComponentConfig config) =>
        UsingOverrideAimPivotTransform = config.usingOverrideAimPivotTransform;

    public void Validate()
    {
        this.Fill(ref _targetingComponent);
        _movementSpeedScale ??= GetComponentInParent<MovementSpeedScale>(includeInactive: true);
    }

    /// <summary>
    /// Each enabling undoes the choice made by SetupAttackPattern.
    /// </summary>
    protected override void OnEnable() => UsingOverrideAimPivotTransform = true;
}
