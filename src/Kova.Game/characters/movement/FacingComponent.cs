/*
 * Holds the side a character faces and mirrors its art to match. FacingSystem sets Facing, raises
 * the change event and calls FlipTransform, unless an animation does the flipping. The turn is
 * relative to the default side: art that already looks the right way stays at 0 degrees, and
 * otherwise it is turned by 180.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns a character to the left or the right.</summary>
public sealed class FacingComponent : GameplayComponent<FacingComponent>, IValidatedComponent
{
    [Authored]
    internal Facing _defaultFacing; // of the art as it is drawn

    [Authored]
    internal FacingDeterminMethod _facingDeterminMethod;

    /// <summary>
    /// Without it nothing is flipped, and FacingSystem measures target offsets from the component's
    /// own transform.
    /// </summary>
    [Authored]
    internal Transform? _facingTransform;

    [Authored]
    internal bool _animationDrivenFlip;

    [Authored]
    internal bool _flipLocal;

    [Authored]
    internal AuthoredEvent _onFacingChange = new();

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;

    [Authored]
    internal VelocityComponent? _velocityComponent;

    [Authored]
    internal AITraversalComponent? _aiTraversalComponent;

    [Authored]
    internal SplineFollower? _splineFollower;

    [Authored]
    internal KnockBackEffect? _knockBackEffect;
    /// <summary>
    /// Makes OnEnable set the default side only the first time, so a character keeps its side when
    /// enabled again.
    /// </summary>
    private bool _defaultFacingSetup;

    public Facing DefaultFacing => _defaultFacing;
    public FacingDeterminMethod FacingDeterminMethod
    {
        get => _facingDeterminMethod;
        set => _facingDeterminMethod = value;
    }
    public Transform? FacingTransform => _facingTransform;
    public bool AnimationDrivenFlip => _animationDrivenFlip;
    public AuthoredEvent OnFacingChange => _onFacingChange;
    public TargetingComponent? TargetingComponent => _targetingComponent;
    public CharacterMovementComponent? CharacterMovementComponent => _characterMovementComponent;
    public VelocityComponent? VelocityComponent => _velocityComponent;
    public SplineFollower? SplineFollower => _splineFollower;
    public KnockBackEffect? KnockBackEffect => _knockBackEffect;
    /// <summary>
    /// Setting this neither turns the art nor raises the event; FacingSystem does both.
    /// </summary>
    public Facing Facing { get; set; }
    public bool SameFacing => Facing == _defaultFacing;

    /// <summary>
    /// The traversal component and the spline follower are not filled here; while null, they are
    /// passed over when a side is chosen.
    /// </summary>
    public void Validate()
    {
        this.Fill(ref _targetingComponent);
        this.Fill(ref _characterMovementComponent);
        this.Fill(ref _velocityComponent);
        this.Fill(ref _knockBackEffect);
    }

    /// <summary>Mirrors the art by a half turn about y, keeping its tilt.</summary>
    public void FlipTransform()
    {
        if (!_facingTransform.Exists())
            return;
        var angles = _flipLocal ? _facingTransform.LocalEulerAngles : _facingTransform.EulerAngles;
        // Art drawn facing left with Facing at Right gets y = 180. Only the z tilt survives; x is
        // set to 0.
        var turned = new Vector3(0f, SameFacing ? 0f : 180f, angles.Z);
        // Leaves the transform unwritten when it already matches to within 0.001 degrees.
        if (Vector3.DistanceSquared(angles, turned) < 1e-6f)
            return;
        if (_flipLocal)
            _facingTransform.LocalEulerAngles = turned;
        else
            _facingTransform.EulerAngles = turned;
    }

    protected override void OnEnable()
    {
        if (!_defaultFacingSetup)
            Facing = _defaultFacing;
        _defaultFacingSetup = true;
    }
}
