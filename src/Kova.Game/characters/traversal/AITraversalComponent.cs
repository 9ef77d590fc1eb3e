namespace com.quorvane.KOVA;

/// <summary>Steers a walking enemy, and finds its jumps. Times are seconds.</summary>
public sealed partial class AITraversalComponent : GameplayComponent<AITraversalComponent>
{
    public const int MAX_JUMP_POINT = 16;
    public const int MAX_JUMP_TARGET = 16;
    public const float JUMP_HEIGHT = 1f; // of the apex over the higher end

    [Authored]
    internal LootingEnemy? _lootingEnemy;

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal GroundDetectorComponent _groundDetectorComponent = null!;

    [Authored]
    internal WallDetectorComponent _wallDetectorComponent = null!;

    [Authored]
    internal AttackComponent? _attackComponent;

    [Authored]
    internal Collider? _characterCollider;

    [Authored]
    internal AITraversalBehaviour _defaultTraversalBehaviour = AITraversalBehaviour.Patrol;

    [Authored]
    internal Vector2 _characterColliderJumpDetectionSizeScale = new(1f, 1f);

    [Authored]
    internal Rangef _jumpDistanceXRange = new(3f, 3f);

    [Authored]
    internal Rangef _jumpDistanceYRange = new(3f, 3f);

    [Authored]
    internal float _postJumpWaitTime = 0.5f;

    [Authored]
    internal float _maxJumpWindupWaitTime = 3f;

    [Authored]
    internal float _minTimeBetweenLandingAndJump = 0.5f;

    [Authored]
    internal bool _canJump;

    [Authored]
    internal Vector2 _patrolRestTimeRange = new(0.4f, 0.6f);

    [Authored]
    internal Vector2 _maxPatrolDistanceRange = new(10f, 10f);

    [Authored]
    internal float _followEnemyVelocityScale = 1f;

    [Authored]
    internal float _targetStopDistance = 0.25f;

    [Authored]
    internal float _targetSlowDistance = 1.5f;

    [Authored]
    internal float _targetFollowTriggerDistanceScale;

    [Authored]
    internal bool _retreatFromPlayerWhenTooClose;

    [Authored]
    internal float _retreatFromPlayerDistanceThreshold = 1.5f;
    internal Vector2 _maxJumpDistance = new(3f, 3f);
    internal JumpTarget[] _jumpTargets = new JumpTarget[MAX_JUMP_TARGET];
    internal int _numberOfJumpTarget;
    internal Vector2 _desiredJoystickValue;
    internal Vector2 _characterSize = new(1f, 1f);
    internal float _patrolRestTime;
    internal float _maxPatrolDistance;
    internal float _currentRestTime;
    internal float _lastJumpLandTime;
    internal float _currentPatrolDistance;
    internal bool _inPatrolResting;
    internal bool _inJumpWindUp;
    internal bool _inLanding;
    internal Vector2 _jumpTargetPosition;
    internal bool _isUpJump;
    internal bool _jumpTriggeredByAnimationEvent;
    internal bool _nextSearchDoubleSide;
    internal bool _inAttack;

    public CharacterMovementComponent CharacterMovementComponent => _characterMovementComponent;
    public TargetingComponent TargetingComponent => _targetingComponent;
    public GroundDetectorComponent GroundDetectorComponent => _groundDetectorComponent;
    public WallDetectorComponent WallDetectorComponent => _wallDetectorComponent;
    public AttackComponent? AttackComponent => _attackComponent;
    public float FollowEnemyVelocityScale
    {
        get => _followEnemyVelocityScale;
        set => _followEnemyVelocityScale = value;
    }
    public bool InAttack
    {
        get => _inAttack;
        set => _inAttack = value;
    }
    public AITraversalBehaviour AITraversalBehaviour { get; set; }
    public bool InJump { get; set; }
    public Facing JumpFacing { get; set; }
    public bool CanLeavePatrolState { get; set; }
    public float StuckElapsed { get; set; }
    public bool HasTargetAbove =>
        _targetingComponent.TryGetCurrentTarget(out var target)
        && target.GroundDetectorComponent?.NearestGroundPosition.Y > Transform.Position.Y + 1f;

    public void TriggerAnimationJumpEvent() => _jumpTriggeredByAnimationEvent = true;

    // TODO: patrol, follow and jump, and stand still when InAttack is set.
    public void FollowTarget() { }

    public void Patrol() { }

    public void LockAIMovement() { }

    public void FinishLanding() { }

    /// <summary>A ground or platform within reach, and the points on it to land at.</summary>
    public struct JumpTarget
    {
        public Collider? collider2D;
        public float xMin;
        public float xMax;
        public float yMax;
        public bool isLeftBound; // the search range cut that end off
        public bool isRightBound;
        public bool isPlatform;
        public Vector3[] candidateJumpPoints;
        public int numberOfJumpPoints;
        public int bestJumpPointIndex;
    }

    /// <summary>The jump that a search chose.</summary>
    public struct JumpTargetResult
    {
        public int jumpTargetIndex;
        public int jumpPointIndex;
        public bool needTwoSectionJump;

        public static readonly JumpTargetResult defaultValues = new() { jumpTargetIndex = -1, jumpPointIndex = -1 };
    }
}
