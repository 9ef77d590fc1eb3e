/*
 * Holds the authored collision rules of a bullet and the working state that is used up in flight.
 * RestoreStates copies the defaults into that state after loading and again on return to the pool,
 * so what one flight changes does not reach the next. OnEnable then prepares each use by stamping
 * the time, dropping the bounce callback and turning the collider on.
 */
namespace com.quorvane.KOVA;

/// <summary>What a bullet does when it strikes something.</summary>
public sealed partial class CollisionReactionComponent : Behaviour, IValidatedComponent
{
    [Authored]
    internal bool _defaultCanBounceWall;

    [Authored]
    internal int _defaultWallCollisionCount = 1;

    [Authored]
    internal bool _defaultCanBounceEnemy;

    [Authored]
    internal int _defaultEnemyCollisionCount = 1;

    /// <summary>
    /// Copied into BounceDamageDeductionCollision at each restore, so a change to that property
    /// lasts for one use of the bullet.
    /// </summary>
    [Authored]
    internal float _defaultBounceDamageDeductionCollision;

    [Authored]
    internal bool _canPassThroughEnemies;

    [Authored]
    internal bool _canPassThroughWalls;

    [Authored]
    internal ProjectileBounceType _bounceType;

    [Authored]
    internal Collider _collider = null!;

    [Authored]
    internal ProjectileMovementComponent? _movementComponent;

    [Authored]
    internal GameObject? _canReboundIndicator;

    [Authored]
    internal DamageComponent? _damageComponent;

    [Authored]
    internal AuthoredEvent _onLastWallBounce = new();

    [Authored]
    internal FMODEventCache _bulletWallCollisionEvent;

    [Authored]
    internal Team _enemyTeam = Team.Enemy;

    [Authored]
    internal float _delayedDestroy = -1f; // seconds after the last collision

    [Authored]
    internal float _ignoreAfterSpawnTime; // seconds

    [Authored]
    internal SpawnSettings _spawnOnBounceWall = new();

    [Authored]
    internal SpawnSettings _spawnOnHitWall = new();

    [Authored]
    internal SpawnSettings _spawnOnHitOpponent = new();

    [Authored]
    internal SpawnSettings _spawnOnFinalCollision = new();

    [Authored]
    public AuthoredEvent onCollisionEvent = new();
    /// <summary>
    /// Zeroed on return to the pool, not on enabling.
    /// </summary>
    public ReactionCounts counts;
    public ReactionState enemyReactionState;
    public ReactionState wallReactionState;
    /// <summary>
    /// Cleared on enabling as well as on return to the pool, so it must be assigned after the
    /// bullet is enabled or it is lost.
    /// </summary>
    public Action<CollisionReactionComponent>? runOnWallBounce;

    public ProjectileBounceType BounceType => _bounceType;
    public Collider Collider => _collider;
    public ProjectileMovementComponent? MovementComponent => _movementComponent;
    public GameObject? CanReboundIndicator => _canReboundIndicator;
    public DamageComponent? DamageComponent => _damageComponent;
    public AuthoredEvent OnLastWallBounce => _onLastWallBounce;
    public FMODEventCache BulletWallCollisionEvent => _bulletWallCollisionEvent;
    public Team EnemyTeam => _enemyTeam;
    public float DelayedDestroy => _delayedDestroy;
    public float IgnoreAfterSpawnTime => _ignoreAfterSpawnTime;
    public SpawnSettings SpawnOnBounceWall => _spawnOnBounceWall;
    public SpawnSettings SpawnOnHitWall => _spawnOnHitWall;
    public SpawnSettings SpawnOnHitOpponent => _spawnOnHitOpponent;
    public SpawnSettings SpawnOnFinalCollision => _spawnOnFinalCollision;
    /// <summary>
    /// Taken from Time.Now, not from the run's own clock, so an age has to be measured against
    /// Time.Now too.
    /// </summary>
    public float SpawnTime { get; set; }
    public float BounceDamageDeductionCollision { get; set; } // the share of damage lost at the first bounce
    public TargetableComponent? ExclusiveTarget { get; set; }

    public void OnReturnToPool()
    {
        RestoreStates();
        counts.Reset();
        // A pooled bullet would otherwise keep its reference to the old target and carry it into
        // the next use.
        ExclusiveTarget = null;
        runOnWallBounce = null;
    }

    public void Validate()
    {
        // Passed by reference so that Fill can set the fields. Both are nullable, so readers still
        // have to allow for null.
        this.Fill(ref _movementComponent);
        this.Fill(ref _damageComponent);
    }

    /// <summary>
    /// Gives a newly loaded bullet its state, since it has not yet been through OnReturnToPool.
    /// </summary>
    protected override void OnAfterLoad() => RestoreStates();

    /// <summary>
    /// Leaves the reaction states and counts alone, so values set on them before the bullet is
    /// enabled survive.
    /// </summary>
    protected override void OnEnable()
    {
        runOnWallBounce = null;
        SpawnTime = Time.Now;
        // A collider switched off during the last use would otherwise stay off.
        _collider.Enabled = true;
    }

    private void RestoreStates()
    {
        // Replaces the whole struct: a bullet with a default of 3 that ended on 0 has 3 again.
        // Because bounceSway is not listed it becomes 0, so any sway has to be set after a
        // restore.
        enemyReactionState = new()
        {
            remainingCollisions = _defaultEnemyCollisionCount,
            canPassThrough = _canPassThroughEnemies,
            canBounce = _defaultCanBounceEnemy,
        };
        wallReactionState = new()
        {
            remainingCollisions = _defaultWallCollisionCount,
            canPassThrough = _canPassThroughWalls,
            canBounce = _defaultCanBounceWall,
        };
        BounceDamageDeductionCollision = _defaultBounceDamageDeductionCollision;
    }
}
