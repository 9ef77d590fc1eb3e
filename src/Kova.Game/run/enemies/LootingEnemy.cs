namespace com.quorvane.KOVA;

/// <summary>Gathers the parts of an enemy that the run's rules reach for.</summary>
public sealed class LootingEnemy : Behaviour
{
    public static readonly List<LootingEnemy> instances = new(64);

    [Authored]
    public ScaleState scale = new();

    [Authored]
    public SpawnInfoComponent spawnInfo = null!;

    [Authored]
    public HealthComponent healthComponent = null!;

    [Authored]
    public TeamComponent teamComponent = null!;

    [Authored]
    public PowerupBehaviourComponent? powerupBehaviour;

    [Authored]
    public TargetableComponent targetableComponent = null!;

    [Authored]
    public MovementSpeedScale? movementSpeedScale;

    [Authored]
    public AutoHealthRegeneration? autoHealthRegeneration;

    [Authored]
    public SkeletonAnimation? skeletonMecanim;

    [Authored]
    public SkeletonRenderer? skeletonRenderer;

    [Authored]
    public Renderer[] skinRenderers = [];

    [Authored]
    public DamageComponent[] damageComponents = [];

    [Authored]
    public ShootingComponent[] shootingComponents = [];

    [Authored]
    public AttackMethod[] attackMethods = [];
    public float lastRegenerateHealthTime; // on the run's clock

    // TODO: register while enabled, and fill the references.
}
