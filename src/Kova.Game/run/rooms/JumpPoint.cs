namespace com.quorvane.KOVA;

/// <summary>A spot from which walking enemies jump to authored landing spots.</summary>
public sealed class JumpPoint : Behaviour
{
    internal static readonly RayHit[] _raycastHitResults = new RayHit[4];

    [Authored]
    internal List<JumpTarget> _jumpTargets = [];

    [Authored]
    internal Vector2 _triggerRange = new(0.1f, 0.3f);

    [Authored]
    internal float _ignoreJumpHeightDifferenceThreshold = 1f;

    [Authored]
    internal Vector2 _autoFindJumpTargetRange = new(2f, 5f);

    public Vector2 TriggerRange => _triggerRange;
    public float DistanceToGround { get; set; } // 0: not measured
    public Vector3 GroundPositon { get; set; }

    // TODO: measure the spots and choose among them.
    public JumpTarget? GetJumpTarget(Vector2 maxJumpDistance, Vector3 chaseTargetPosition, Vector3 jumperPosition) =>
        null;

    public float CalculatedTrajectoryLength(JumpTarget jumpTarget) => 0f;

    public float FindDistanceToGround(Vector3 startPosition, float offset) => 0f;

    /// <summary>One landing spot.</summary>
    public sealed class JumpTarget
    {
        public Transform transform = null!;
        public float trajectoryLength; // 0: not computed
        public float heightOffset = 1f;

        public float DistanceToGround { get; set; }
        public Vector3 GroundPosition { get; set; }
        public Vector2 Offset { get; set; }
        public float HeightOffset => 1f;
    }
}
