/*
 * Gives the run's controller its gameplay systems. Each is an authored internal field with a
 * public getter over it, so code outside the assembly can use a system but not replace it. The
 * room code reads the fields directly, so they must be set before the first room is loaded.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting : IValidatedComponent
{
    /// <summary>
    /// The null! only quiets the compiler's null check: the field stays null until it is assigned,
    /// so a constructor cannot count on it.
    /// </summary>
    [Authored]
    internal AimSystem _aimSystem = null!;

    [Authored]
    internal AITraversalSystem _aiTraversalSystem = null!;

    [Authored]
    internal AttackSystem _attackSystem = null!;

    /// <summary>
    /// Given a new confiner and follow target for each room by PrepareHeroFor, because the bounding
    /// shape belongs to the room.
    /// </summary>
    [Authored]
    internal LootingCameraSystem _cameraSystem = null!;

    [Authored]
    internal CharacterMovementSystem _characterMovementSystem = null!;

    [Authored]
    internal CollisionDetectionSystem _collisionDetectionSystem = null!;

    /// <summary>
    /// DestroyCurrentRoom notifies it before the room goes, and FinishResume hands it to
    /// StoredHero.Restore.
    /// </summary>
    [Authored]
    internal DamageSystem _damageSystem = null!;

    [Authored]
    internal FacingSystem _facingSystem = null!;

    [Authored]
    internal FlyingSystem _flyingSystem = null!;

    /// <summary>
    /// PlaceRoom gives it the edge colliders anew for each room, since the platforms change with
    /// the room.
    /// </summary>
    [Authored]
    internal GroundDetectorSystem _groundDetectorSystem = null!;

    [Authored]
    internal HealthSystem _healthSystem = null!;

    /// <summary>
    /// Its RoomBoundary is recalculated for each placed room, and CalmRoom has it disable the
    /// bullets once a room is cleared.
    /// </summary>
    [Authored]
    internal EntitySystem _entitySystem = null!;

    [Authored]
    internal ProjectileMovementSystem _projectileMovementSystem = null!;

    /// <summary>
    /// WaitForRoomStart starts the seaweed selections on this system, not on the controller.
    /// </summary>
    [Authored]
    internal PowerupBehaviourSystem _powerupBehaviourSystem = null!;

    [Authored]
    internal TargetSystem _targetSystem = null!;

    [Authored]
    internal WallDetectorSystem _wallDetectorSystem = null!;

    [Authored]
    internal ScaleSystem _scaleSystem = null!;

    /// <summary>
    /// SetUpRoomRewards has it try the car piece, poster and key prizes; survival rooms return
    /// before that.
    /// </summary>
    [Authored]
    internal RewardSystem _rewardSystem = null!;

    /// <summary>
    /// Restore needs its text colours to build the offer and its ApplyReward to give a stored
    /// reward back.
    /// </summary>
    [Authored]
    internal MerchantMinibossRewardsSystem _merchantMinibossRewardsSystem = null!;

    [Authored]
    internal EffectsSystem _effectsSystem = null!;

    /// <summary>
    /// The getters read the field on each access, so a system assigned later is seen at once.
    /// </summary>
    public AimSystem AimSystem => _aimSystem;
    public AITraversalSystem AITraversalSystem => _aiTraversalSystem;
    public AttackSystem AttackSystem => _attackSystem;
    public LootingCameraSystem CameraSystem => _cameraSystem;
    public CharacterMovementSystem CharacterMovementSystem => _characterMovementSystem;
    public CollisionDetectionSystem CollisionDetectionSystem => _collisionDetectionSystem;
    public DamageSystem DamageSystem => _damageSystem;
    public FacingSystem FacingSystem => _facingSystem;
    public FlyingSystem FlyingSystem => _flyingSystem;
    public GroundDetectorSystem GroundDetectorSystem => _groundDetectorSystem;
    public HealthSystem HealthSystem => _healthSystem;
    public EntitySystem EntitySystem => _entitySystem;
    public ProjectileMovementSystem ProjectileMovementSystem => _projectileMovementSystem;
    public PowerupBehaviourSystem PowerupBehaviourSystem => _powerupBehaviourSystem;
    public TargetSystem TargetSystem => _targetSystem;
    public WallDetectorSystem WallDetectorSystem => _wallDetectorSystem;
    public ScaleSystem ScaleSystem => _scaleSystem;
    public RewardSystem RewardSystem => _rewardSystem;
    public MerchantMinibossRewardsSystem MerchantMinibossRewardsSystem => _merchantMinibossRewardsSystem;
    public EffectsSystem EffectsSystem => _effectsSystem;

    /// <summary>
    /// The fields go by ref, so that Fill can assign the field itself and not just a copy of the
    /// reference.
    /// </summary>
    public void Validate()
    {
        this.Fill(ref _aimSystem);
        this.Fill(ref _aiTraversalSystem);
        this.Fill(ref _attackSystem);
        this.Fill(ref _cameraSystem);
        this.Fill(ref _characterMovementSystem);
        this.Fill(ref _collisionDetectionSystem);
        this.Fill(ref _damageSystem);
        this.Fill(ref _facingSystem);
        this.Fill(ref _flyingSystem);
        this.Fill(ref _groundDetectorSystem);
        this.Fill(ref _healthSystem);
        this.Fill(ref _entitySystem);
        this.Fill(ref _projectileMovementSystem);
        this.Fill(ref _powerupBehaviourSystem);
        this.Fill(ref _targetSystem);
        this.Fill(ref _wallDetectorSystem);
        this.Fill(ref _scaleSystem);
        this.Fill(ref _effectsSystem);
    }
}
