/*
 * Holds the settings and the latest result of the ground probes under one character.
 * GroundDetectorSystem reads the settings and writes the result on each fixed step, passing over
 * the colliders in _activeIgnoredColliders. That set lasts only while the component is enabled.
 */
namespace com.quorvane.KOVA;

/// <summary>Knows whether, and on what, a character stands.</summary>
public sealed class GroundDetectorComponent : GameplayComponent<GroundDetectorComponent>
{
    [Authored]
    internal VelocityComponent? _velocityComponent;

    [Authored]
    internal LayerMask _groundDetectionIgnoreLayer;

    /// <summary>
    /// The order matters: the first probe leads when moving left and the last when moving right.
    /// With none, the character never counts as touching ground.
    /// </summary>
    [Authored]
    internal Transform[] _detectionTransforms = []; // from left to right

    [Authored]
    internal float _detectionDistance = 0.03f;

    [Authored]
    internal bool _keepGroundColliderHistory;

    [Authored]
    public AuthoredEvent onTouchingGroundDetected = new();
    internal readonly HashSet<Collider> _activeIgnoredColliders = new(16);
    private readonly List<Collider> _groundColliderHistory = new(3); // at most two, the latest first

    public VelocityComponent? VelocityComponent => _velocityComponent;
    public LayerMask GroundDetectionIgnoreLayer
    {
        get => _groundDetectionIgnoreLayer;
        set => _groundDetectionIgnoreLayer = value;
    }
    public Transform[] DetectionTransforms => _detectionTransforms;
    public float DetectionDistance => _detectionDistance;
    public HashSet<Collider> ActiveIgnoredColliders => _activeIgnoredColliders;
    public bool IsTouchingGround { get; set; }
    public bool WasTouchingGround { get; set; }
    public float DistanceToGround { get; set; }
    public float GroundAngle { get; set; } // degrees, positive when the normal leans towards +x
    public Collider? GroundCollider { get; set; }
    public bool NextFrameCliff { get; set; }
    public Vector3 NearestGroundPosition { get; set; }
    public float GroundExtraDamageScale { get; set; }
    public float AirExtraDamageScale { get; set; }
    public bool InTargetStopDistance { get; set; }
    public Collider? LastKnownGroundCollider => _groundColliderHistory is [var latest, ..] ? latest : null;

    /// <summary>
    /// Adds a ground only when it differs from the latest one: with B, A stored, C gives C, B and
    /// the oldest drops out.
    /// </summary>
    internal void Remember(Collider ground)
    {
        if (!_keepGroundColliderHistory || ground == LastKnownGroundCollider)
            return;
        _groundColliderHistory.Insert(0, ground);
        if (_groundColliderHistory.Count > 2)
            _groundColliderHistory.RemoveAt(2);
    }

    protected override void OnEnable()
    {
        // Starting as not touching makes the next probing that finds ground count as a landing and
        // raise onTouchingGroundDetected.
        NextFrameCliff = IsTouchingGround = false;
        DistanceToGround = 0f;
        _activeIgnoredColliders.Clear();
    }

    protected override void OnDisable() => _activeIgnoredColliders.Clear();
}
