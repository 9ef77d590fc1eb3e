using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Looks for something to attack.</summary>
public sealed partial class TargetingComponent : GameplayComponent<TargetingComponent>, IValidatedComponent
{
    [Authored]
    internal TargetingStatsComponent? _stats;

    [Authored]
    internal TeamComponent _teamComponent = null!;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;

    [Authored]
    internal TargetingType _targetingType;

    [Authored]
    internal Vector2 _range = new(12f, 12f); // the whole width and height

    [Authored]
    internal bool _recalculateRangeBasedAspectRatio;

    [Authored]
    internal Vector2 _rangeOffset;

    [Authored]
    internal Transform? _shootingTransform;

    [Authored]
    internal float _ignoreRayCastThreshold = 2f; // nearer walls do not block the sight

    [Authored]
    internal float _ignoreAboveTargetAngle; // degrees, or 0 for off

    [Authored]
    internal bool _ignoreWalls;

    [Authored]
    internal float _checkTargetInterval = 1f; // seconds

    [Authored]
    internal bool _keepTargetingUntilTargetDisabled;

    [Authored]
    internal Transform? _targetPositionTransform;

    [Authored]
    internal GameObject? _aimingIndicator;

    [Authored]
    public AuthoredEvent onReleaseTarget = new();

    [Authored]
    public AuthoredEvent onAcquireTarget = new();

    [Authored]
    public AuthoredEvent onTargetChange = new();
    internal Vector2 _actualRange;

    public TargetingStatsComponent? Stats => _stats;
    public TeamComponent TeamComponent => _teamComponent;
    public CharacterMovementComponent? CharacterMovementComponent => _characterMovementComponent;
    public TargetingType TargetingType => _targetingType;
    public Vector2 RangeOffset => _rangeOffset;
    public Transform? ShootingTransform
    {
        get => _shootingTransform;
        set => _shootingTransform = value;
    }
    public float IgnoreRayCastThreshold
    {
        get => _ignoreRayCastThreshold;
        set => _ignoreRayCastThreshold = value;
    }
    public float IgnoreAboveTargetAngle => _ignoreAboveTargetAngle;
    public bool IgnoreWalls => _ignoreWalls;
    public float CheckTargetInterval => _checkTargetInterval;
    public bool KeepTargetingUntilTargetDisabled => _keepTargetingUntilTargetDisabled;
    public GameObject? AimingIndicator => _aimingIndicator;
    public TargetableComponent? Target { get; set; }
    public TargetableComponent? PreviousTarget { get; set; }

    // A target let go when switched off, whose loss the next refresh tells: the minigun's barrel, which heard it
    // acquired, would otherwise spin on with nothing in sight.
    internal bool LetGoUnheard { get; set; }
    public DualTargetingComponent? DualTargeting { get; set; }
    public float LastCheckTargetTime { get; set; }
    public float LastShootingTime { get; set; }
    public bool CanTarget { get; set; }
    public bool NeedSnapAimIndicator { get; set; }
    public float RangeMultiplier { get; set; } = 1f;
    public Vector2 Range => _actualRange * RangeMultiplier;
    public Transform TargetPositionTransform => _targetPositionTransform.OrNull() ?? Transform;
    public Vector3 TargetPosition => TargetPositionTransform.Position;

    public bool TryGetCurrentTarget([NotNullWhen(true)] out TargetableComponent? target)
    {
        target = Target.OrNull();
        return target != null;
    }

    public void CalculateActualRange() =>
        _actualRange = _recalculateRangeBasedAspectRatio
            ? new(_range.X, _range.X * Screen.Height / Screen.Width)
            : _range;

    public void Validate()
    {
        this.Fill(ref _stats);
        this.Fill(ref _teamComponent);
        this.Fill(ref _characterMovementComponent);
    }

    protected override void OnEnable()
    {
        CanTarget = true;
        LastCheckTargetTime = -_checkTargetInterval;
        CalculateActualRange();
    }

    // Switched off, it holds no target, as it looks again at once when switched on: a pooled shot that homed on an enemy
    // kept that enemy, gone with its room, and through it the room, until the copy was next taken.
    protected override void OnDisable()
    {
        LetGoUnheard |= PreviousTarget is not null;
        Target = PreviousTarget = null;
    }
}
