/*
 * Holds the settings for one character's wall probes and what they last found. WallDetectorSystem
 * fills in the walls and overlapped characters on each fixed step, and a flyer's steering reads
 * the wall flags to turn back. OnEnable prepares the radius with which the system rules out
 * characters far from any wall.
 */
namespace com.quorvane.KOVA;

/// <summary>Knows which walls and characters a character touches.</summary>
public sealed class WallDetectorComponent : GameplayComponent<WallDetectorComponent>, IValidatedComponent
{
    [Authored]
    internal CapsuleCollider? _characterCollider;

    [Authored]
    internal ContactFilter _characterContactFilter;

    [Authored]
    internal VelocityComponent? _velocityComponent;

    [Authored]
    internal FlyingComponent? _flyingComponent;

    [Authored]
    internal Transform[] _detectionTransformsLeft = [];

    [Authored]
    internal Transform[] _detectionTransformsRight = [];

    [Authored]
    internal Transform[] _detectionTransformsTop = [];

    [Authored]
    internal Transform[] _detectionTransformsBottom = [];

    [Authored]
    internal LayerMask _wallDetectionMask;

    [Authored]
    internal float _wallDetectionDistance = 0.3f;

    public CapsuleCollider? CharacterCollider => _characterCollider;
    public ContactFilter CharacterContactFilter => _characterContactFilter;
    public VelocityComponent? VelocityComponent => _velocityComponent;
    public FlyingComponent? FlyingComponent => _flyingComponent;
    public bool IsTouchingLeftWall { get; set; }
    public Collider? LeftWallCollider { get; set; }
    public bool IsTouchingRightWall { get; set; }
    public Collider? RightWallCollider { get; set; }
    public bool IsTouchingTopWall { get; set; }
    public bool IsTouchingBottomWall { get; set; }
    public bool IsOverlapOtherCharacter { get; set; }
    /// <summary>
    /// Written only when an overlap is found, so it holds only while IsOverlapOtherCharacter is
    /// true. It can exceed the 16 places of OverlappedCharacters.
    /// </summary>
    public int OverlapOtherCharacterCount { get; set; }
    public float PreCullOverlappingRadius { get; set; }
    public Collider[] OverlappedCharacters { get; } = new Collider[16];
    public bool HasCharacterCollider => _characterCollider.Exists();

    public void Validate()
    {
        this.Fill(ref _velocityComponent);
        this.Fill(ref _flyingComponent);
    }

    protected override void OnEnable()
    {
        IsOverlapOtherCharacter = false;
        // Needs a first probe on both sides, or it throws. Measured only here: a width of 1 with
        // the default distance gives (0.6 + 1.414) * 2, about 4.03.
        float width = MathF.Abs(_detectionTransformsRight[0].Position.X - _detectionTransformsLeft[0].Position.X);
        PreCullOverlappingRadius = (2f * _wallDetectionDistance + width * MathF.Sqrt(2f)) * 2f;
    }
}
