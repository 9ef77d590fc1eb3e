/*
 * Keeps every enabled enemy in a static list and holds direct references to its parts. Validate
 * fills whatever the template left unset, from the enemy's own object or its children. OnCreate
 * then notes the starting scale, and OnEnable and OnDisable put the enemy into the list and take
 * it out again.
 */
namespace com.quorvane.KOVA;

/// <summary>Gathers the parts of an enemy that the run's rules reach for.</summary>
public sealed class LootingEnemy : Behaviour, IValidatedComponent
{
    /// <summary>
    /// In no fixed order, because leaving swaps the last entry into the gap: taking A from [A, B,
    /// C] leaves [C, B]. A loop that may disable enemies must allow for that.
    /// </summary>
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

    public void Validate()
    {
        this.Fill(ref spawnInfo);
        this.Fill(ref healthComponent);
        this.Fill(ref teamComponent);
        this.Fill(ref powerupBehaviour);
        this.Fill(ref targetableComponent);
        this.Fill(ref movementSpeedScale);
        this.Fill(ref autoHealthRegeneration);
        skeletonMecanim ??= GetComponentInChildren<SkeletonAnimation>(includeInactive: true);
        // Passes over a skeleton that sits under an EnemyHealthBar, so that the bar is not taken
        // for the enemy's body.
        skeletonRenderer ??= Array.Find(
            GetComponentsInChildren<SkeletonRenderer>(includeInactive: true),
            renderer => renderer.GetComponentInParent<EnemyHealthBar>(includeInactive: true) is null
        );
        // Needs the skeletonRenderer found just above, so it must stay after that search.
        if (skinRenderers.Length == 0 && skeletonRenderer != null)
            skinRenderers = [skeletonRenderer];
        FillFromChildren(ref damageComponents);
        FillFromChildren(ref shootingComponents);
        FillFromChildren(ref attackMethods);
    }

    protected override void OnCreate() => scale.initialScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        instances.Add(this);
        // Restarts the regeneration interval, so an enemy enabled late does not count the time
        // before it appeared.
        lastRegenerateHealthTime = LootingTime.timeSinceRoomStart;
    }

    protected override void OnDisable()
    {
        int index = instances.IndexOf(this);
        if (index >= 0)
            instances.RemoveAtSwapBack(index);
    }

    private void FillFromChildren<T>(ref T[] components)
        where T : Component
    {
        // Only an empty array is filled. A list authored in part is kept as it stands, and the
        // children missing from it are not added.
        if (components.Length == 0)
            components = GetComponentsInChildren<T>(includeInactive: true);
    }
}
