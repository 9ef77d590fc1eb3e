using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The hero: lives, revives, and the perks that follow from moving.</summary>
public sealed partial class PlayerComponent : Behaviour
{
    internal static PlayerComponent? _instance;

    [Authored]
    public AttackComponent attackPrimary = null!;

    [Authored]
    public AttackComponent attackSecondary = null!;

    [Authored]
    public Animator animator = null!;

    [Authored]
    public CharacterMovementComponent characterMovement = null!;

    [Authored]
    public GroundDetectorComponent groundDetector = null!;

    [Authored]
    public HealthComponent health = null!;

    [Authored]
    public KillStats killStats = null!;

    [Authored]
    public LaserBeamPerk? laserBeamPerk;

    [Authored]
    public Level level = null!;

    [Authored]
    public PowerupBehaviourComponent powerupBehaviour = null!;

    [Authored]
    public Body rigidbody2d = null!;

    [Authored]
    public TargetableComponent targetable = null!;

    [Authored]
    public VelocityComponent velocity = null!;

    [Authored]
    public WeaponSelector weaponSelector = null!;

    [Authored]
    public PlayerAttackStatsComponents attackStatsComponents = null!;

    [Authored]
    public PlayerShootingComponents shootingComponents = null!;

    [Authored]
    public ReviveSettings reviveSettings = new();

    [Authored]
    public DebugInfo debugInfo = new();

    [Authored]
    public Events events = new();

    [Authored]
    public MovementPerks movementPerks = new();

    [Authored]
    public MetalDetector metalDetector = new();
    internal SkillLooting _skillLooting = null!;
    public BarrierPerks barrierPerks;

    public static bool TryGetInstance([NotNullWhen(true)] out PlayerComponent? instance)
    {
        instance = _instance.OrNull();
        return instance != null;
    }

    // TODO: die and revive, drive the animator, and run the movement perks.
    public void Revive(float percentage) { }

    public void OnRespawn() { }

    public void CheckAnotherLife() { }
}
