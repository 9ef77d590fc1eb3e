/*
 * Holds the settings and state that the walking and jumping code share, and switches a walker
 * between patrol and pursuit. OnCreate draws the random ranges, allocates the jump buffers and
 * subscribes OnLand, which OnDestroy removes again. AITraversalSystem then drives the walker
 * through DoUpdate, except during an attack. Patrol and FollowTarget set the mode that the next
 * update acts on, while setting InAttack stops the walker at once.
 */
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

    /// <summary>
    /// Scales the collider's size into _characterSize, which limits the random shift of a landing
    /// point.
    /// </summary>
    [Authored]
    internal Vector2 _characterColliderJumpDetectionSizeScale = new(1f, 1f);

    /// <summary>
    /// One reach is drawn from this range and the next at creation, and the walker keeps it.
    /// </summary>
    [Authored]
    internal Rangef _jumpDistanceXRange = new(3f, 3f);

    [Authored]
    internal Rangef _jumpDistanceYRange = new(3f, 3f);

    [Authored]
    internal float _postJumpWaitTime = 0.5f;

    /// <summary>
    /// Zero means that the jump doesn't wait for the animation event.
    /// </summary>
    [Authored]
    internal float _maxJumpWindupWaitTime = 3f;

    /// <summary>
    /// Counted from FinishLanding, so it comes on top of _postJumpWaitTime.
    /// </summary>
    [Authored]
    internal float _minTimeBetweenLandingAndJump = 0.5f;

    [Authored]
    internal bool _canJump;

    /// <summary>
    /// X is the lower end and Y the upper, as in the patrol distance range.
    /// </summary>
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

    /// <summary>
    /// At zero the walker sets off again as soon as the target leaves the stop distance.
    /// </summary>
    [Authored]
    internal float _targetFollowTriggerDistanceScale;

    [Authored]
    internal bool _retreatFromPlayerWhenTooClose;

    /// <summary>
    /// Checked only once the target is inside the stop distance, so the smaller of the two
    /// distances decides. With the defaults at size 1 that is 0.25, not 1.5.
    /// </summary>
    [Authored]
    internal float _retreatFromPlayerDistanceThreshold = 1.5f;
    private Vector2 _maxJumpDistance = new(3f, 3f);
    /// <summary>
    /// Reused by each search, so a result's indexes hold only until the next one.
    /// </summary>
    private JumpTarget[] _jumpTargets = new JumpTarget[MAX_JUMP_TARGET];
    private int _numberOfJumpTarget;
    /// <summary>
    /// Kept between updates, and read by other walkers in IsQueueing to see which way this one is
    /// heading.
    /// </summary>
    private Vector2 _desiredJoystickValue;
    private Vector2 _characterSize = new(1f, 1f);
    private float _patrolRestTime;
    private float _maxPatrolDistance;
    private float _currentRestTime;
    private float _lastJumpLandTime;
    private float _currentPatrolDistance;
    private bool _inPatrolResting;
    /// <summary>
    /// Clearing it during the wait ends the wind-up early, and without the animation event there is
    /// then no take-off unless the wait limit is zero.
    /// </summary>
    internal bool _inJumpWindUp;
    private bool _inLanding;
    private Vector2 _jumpTargetPosition;
    private bool _isUpJump;
    private bool _jumpTriggeredByAnimationEvent;
    private bool _nextSearchDoubleSide;
    private bool _inAttack;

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
        set
        {
            // Setting the same value again must not halt the walker or restart the landing clock.
            if (_inAttack == value)
                return;
            _inAttack = value;
            if (!value)
                return;

            // The order matters: locking zeroes the joystick, so the last line here copies zero
            // into the wish. FinishLanding drops a jump in progress and delays the next one.
            LockAIMovement();
            FinishLanding();
            _desiredJoystickValue = Movement.JoystickValue;
        }
    }
    public AITraversalBehaviour AITraversalBehaviour { get; set; }
    public bool InJump { get; set; }
    public Facing JumpFacing { get; set; }
    public bool CanLeavePatrolState { get; set; }
    public float StuckElapsed { get; set; }
    /// <summary>
    /// Above means that the ground nearest the target is more than 1 unit over this walker. A
    /// target without a ground detector compares as false.
    /// </summary>
    public bool HasTargetAbove =>
        _targetingComponent.TryGetCurrentTarget(out var target)
        && target.GroundDetectorComponent?.NearestGroundPosition.Y > Transform.Position.Y + 1f;

    public bool IsPatrolling => AITraversalBehaviour == AITraversalBehaviour.Patrol;
    private CharacterMovementComponent Movement => _characterMovementComponent;
    private Vector2 Position => Movement.Transform.Position2D;

    /// <summary>
    /// Counts only during a wind-up, since BeginWindUp clears an event that came earlier.
    /// </summary>
    public void TriggerAnimationJumpEvent() => _jumpTriggeredByAnimationEvent = true;

    public void FollowTarget()
    {
        AITraversalBehaviour = AITraversalBehaviour.FollowTarget;
        _inPatrolResting = false;
    }

    public void Patrol()
    {
        AITraversalBehaviour = AITraversalBehaviour.Patrol;
        _desiredJoystickValue = Towards(right: Movement.FacingComponent.Facing == Facing.Right);
        // Undoes the speeds that UpdateFollow scaled down, which would otherwise carry over into
        // the patrol.
        Movement.MaxAirVelocity = Movement.InitialMaxAirVelocity;
        Movement.MaxGroundVelocity = Movement.InitialMaxGroundVelocity;
    }

    public void LockAIMovement()
    {
        Movement.LockAIMovement = true;
        Movement.JoystickValue = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        AITraversalBehaviour = _defaultTraversalBehaviour;
        _patrolRestTime = Draw(_patrolRestTimeRange);
        _maxPatrolDistance = Draw(_maxPatrolDistanceRange);
        _desiredJoystickValue = Towards(right: false);
        _maxJumpDistance = new(_jumpDistanceXRange.GetRandomValue(), _jumpDistanceYRange.GetRandomValue());
        // The structs start with a null array, and the search code writes into these without
        // allocating.
        for (int i = 0; i < _jumpTargets.Length; i++)
            _jumpTargets[i].candidateJumpPoints = new Vector3[MAX_JUMP_POINT];
        // Without a collider the size is a fixed 2 by 2, and the detection scale isn't applied.
        _characterSize = _characterCollider.Exists()
            ? _characterCollider.Bounds.Size.XY * _characterColliderJumpDetectionSizeScale
            : new(2f, 2f);
        Movement.onLanding.AddListener(OnLand);
    }

    protected override void OnDestroy() => Movement.onLanding.RemoveListener(OnLand);

    private static Vector2 Towards(bool right) => new(right ? 1f : -1f, 0f);

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);
}
