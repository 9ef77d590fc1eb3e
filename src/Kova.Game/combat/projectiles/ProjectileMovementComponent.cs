/*
 * Keeps one bullet's authored flight settings beside the state that changes as it flies.
 * ProjectileMovementSystem reads the settings each frame and writes back direction, speed, scale,
 * distance and time, so this class does not move the bullet itself. A few properties combine the
 * two: MovementSpeed multiplies the speed by its scales, and HomingToTarget checks the setting
 * against the present target.
 */
namespace com.quorvane.KOVA;

/// <summary>How a bullet flies: straight, lobbed, homing or swaying.</summary>
public sealed partial class ProjectileMovementComponent : GameplayComponent<ProjectileMovementComponent>
{
    [Authored]
    internal float _defaultSpeed = 1f;

    [Authored]
    internal Vector2 _defaultSpeedRandomOffset;

    [Authored]
    internal bool _alignRotation;

    [Authored]
    internal bool _flipYAsymmetric;

    [Authored]
    public float animationControlSpeedScale = 1f;

    [Authored]
    internal Vector4 _speedScaleModifier; // from x to y seconds of flight, the scale goes from z to w

    [Authored]
    internal bool _affectedByGravity;

    [Authored]
    internal float _projectileHeight = 1f;

    [Authored]
    internal float _minProjectileTime = 1f;

    [Authored]
    internal Vector2 _projectileSwayRandomOffset;

    [Authored]
    internal bool _homingToTarget;

    [Authored]
    internal bool _canRetarget;

    [Authored]
    internal float _homingRotationSpeed = 50f; // degrees per second

    [Authored]
    internal bool _hasPeriodYMovement;

    [Authored]
    internal float _periodTime = 1f;

    /// <summary>
    /// With 0.25 and a period of 1 second, the sideways speed falls for 0.25 seconds, rises for 0.5
    /// and falls for 0.25. It ends about where it began, so the sway adds no lasting drift.
    /// </summary>
    [Authored]
    internal float _periodOffset = 0.25f; // a share of the period

    [Authored]
    internal float _periodYMovementAccleration;

    [Authored]
    internal bool _threatToHero;
    internal bool _initialHomingEnabled;
    internal float _initialHomingRotationSpeed;

    public bool FlipYAsymmetric => _flipYAsymmetric;
    public Vector4 SpeedScaleModifier => _speedScaleModifier;
    public bool AffectedByGravity => _affectedByGravity;
    public float ProjectileHeight
    {
        get => _projectileHeight;
        set => _projectileHeight = value;
    }
    public float MinProjectileTime => _minProjectileTime;
    public Vector2 ProjectileSwayRandomOffset => _projectileSwayRandomOffset;
    public bool HomingEnabled
    {
        get => _homingToTarget;
        set => _homingToTarget = value;
    }
    public float HomingRotationSpeed
    {
        get => _homingRotationSpeed;
        set => _homingRotationSpeed = value;
    }
    public bool HasPeriodYMovement => _hasPeriodYMovement;
    public float PeriodTime => _periodTime;
    public float PeriodTimeStartOffset
    {
        get => _periodOffset;
        set => _periodOffset = value;
    }
    public float PeriodYMovementAccleration => _periodYMovementAccleration;
    public bool ThreatToHero => _threatToHero;
    public Vector2 MovingDirection { get; set; }
    public float PeriodYMovementSpeed { get; set; }
    public Vector2 Gravity { get; set; }
    /// <summary>
    /// The speed before either scale is applied. Gravity rewrites it each frame, so it need not
    /// stay at its starting value.
    /// </summary>
    public float Speed { get; set; }
    public float SpeedScale { get; set; } = 1f;
    public bool CanRetarget { get; set; }
    /// <summary>
    /// Any value but the invalid one puts the bullet in a group, whose targets are dealt out
    /// together instead of drawn at random.
    /// </summary>
    public int HomingGroupID { get; set; } = ProjectileMovementSystem.invalidHomingGroupID;
    /// <summary>
    /// Counts the steps along the moving direction only; the sideways sway is left out.
    /// </summary>
    public float DistanceTravelled { get; set; }
    public float TimeTravelled { get; set; }
    /// <summary>
    /// A positive number that bounds how far back the speed curve may carry the bullet; zero or
    /// less turns the limit off.
    /// </summary>
    public float MaxNegativeDisplacement { get; set; }
    public TargetableComponent? CurrentTarget { get; set; }
    public Team Team { get; set; }
    /// <summary>
    /// A speed of 10 with scales of 0.5 and 1 gives 5 units per second.
    /// </summary>
    public float MovementSpeed => Speed * SpeedScale * animationControlSpeedScale;
    /// <summary>
    /// Tests the homing setting and not HomingToTarget, so a homing bullet keeps facing its path
    /// after its target is lost.
    /// </summary>
    public bool AlignRotation => _alignRotation || _homingToTarget;
    /// <summary>
    /// Checked anew on each read: a target that is destroyed or disabled ends the homing while
    /// HomingEnabled stays true, and that difference is what marks a bullet as needing a new
    /// target.
    /// </summary>
    public bool HomingToTarget => _homingToTarget && CurrentTarget.Exists() && CurrentTarget.IsActiveAndEnabled;
}
