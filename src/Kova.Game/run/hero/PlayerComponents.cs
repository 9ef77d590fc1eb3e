namespace com.quorvane.KOVA;

/// <summary>The hero's components in a looting run. Ask <see cref="IsValid"/> before using them.</summary>
public sealed class PlayerComponents
{
    public static readonly PlayerComponents instance = new();
    public static readonly Relay<HealthComponent, float> onDamageBlock = new Relay<
        HealthComponent,
        float
    >().ClearedOnReset();
    public static readonly Relay<HealthComponent, HealthComponent.AddLifeSource, GameObject?, float> onAddHealth =
        new Relay<HealthComponent, HealthComponent.AddLifeSource, GameObject?, float>().ClearedOnReset();
    public static readonly Relay<AttackComponent, HealthComponent, float, bool> onDamage = new Relay<
        AttackComponent,
        HealthComponent,
        float,
        bool
    >().ClearedOnReset(); // true: a critical hit
    public static readonly Relay<GameObject> onKill = new Relay<GameObject>().ClearedOnReset();
    public static readonly Relay onDeath = new Relay().ClearedOnReset();
    public GameObject gameObject = null!;
    public Transform transform = null!;
    public AttackComponent attack = null!;
    public PlayerAttackStatsComponents attackStatsComponents = null!;
    public KillStats killStats = null!;
    public MovementSpeedScale movementSpeedScale = null!;
    public CharacterMovementComponent characterMovement = null!;
    public GroundDetectorComponent groundDetector = null!;
    public HealthComponent health = null!;
    public PlayerComponent playerComponent = null!;
    public PlayerHealthBar healthBar = null!;
    public HealthBarComponent healthBarComponent = null!;
    public KnockBackEffect knockBackEffect = null!;
    public LevelComponent level = null!;
    public EntityComponent entity = null!;
    public PowerupBehaviourComponent powerupBehaviour = null!;
    public PlayerInput playerInput = null!;
    public PlayerShootingComponents shootingComponents = null!;
    public TargetingComponent targetingMain = null!;
    public TargetingComponent[] targetingAll = [];
    public TargetingStatsComponent targetingStats = null!;
    public TargetableComponent targetable = null!;
    public Body rigidbody = null!;
    public WeaponSelector weaponSelector = null!;
    public Action<SkillLooting, PlayerComponents>? onInitialised;
    public Action<PlayerComponents>? onDestroyed;

    public bool IsValid => gameObject.Exists();

    // TODO: gather the components, let go of them, and work out the stat sheet.
    public void Setup(GameObject hero) { }

    public void OnPlayerDestroyed(GameObject hero) { }

    public void Clear() { }

    public void TryDestroyPlayer() { }

    public PlayerStats GetStats(DamageSystem damageSystem) => default;

    public static float GetMovementSpeed(
        CharacterMovementComponent characterMovement,
        PowerupBehaviourComponent powerupBehaviour
    ) => 0f;
}
