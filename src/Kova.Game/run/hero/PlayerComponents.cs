/*
 * Keeps one shared set of references to the current hero's components, so that other code need not
 * search the hero for them. Setup and Clear both run Gather, with the hero or with null, so the
 * fields are filled and emptied together. When a hero is destroyed, OnPlayerDestroyed checks that
 * it is the held one, tells the listeners while the references still stand, and then clears them.
 * GetStats reads the held components to build the stat sheet, and so needs a gathered hero.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero's components in a looting run. Ask <see cref="IsValid"/> before using them.</summary>
public sealed class PlayerComponents
{
    public static readonly PlayerComponents instance = new();
    /// <summary>
    /// The relays are static and Clear does not touch them, so their listeners stay when the hero
    /// is replaced.
    /// </summary>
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
    /// <summary>
    /// Setup does not raise this callback, and Gather leaves both callbacks in place, so
    /// subscriptions outlast one hero.
    /// </summary>
    public Action<SkillLooting, PlayerComponents>? onInitialised;
    public Action<PlayerComponents>? onDestroyed;

    /// <summary>
    /// Only the hero object is tested. A component that the hero lacks is still null while this is
    /// true.
    /// </summary>
    public bool IsValid => gameObject.Exists();

    public static float GetMovementSpeed(
        CharacterMovementComponent characterMovement,
        PowerupBehaviourComponent powerupBehaviour
    ) => characterMovement.GetGroundVelocity() * powerupBehaviour.MovementSpeedModifierCollection.CalculatedValue;

    public void Setup(GameObject hero) => Gather(hero);

    public void Clear() => Gather(null);

    public void OnPlayerDestroyed(GameObject hero)
    {
        // A hero other than the held one is logged and ignored, so its late destruction cannot
        // wipe the references to its successor.
        if (hero != gameObject)
        {
            Log.Error($"Unexpected player ({hero?.Name ?? "NULL"} != {gameObject?.Name ?? "NULL"})");
            return;
        }
        // Listeners run before Clear, because afterwards they would find only nulls.
        onDestroyed?.Invoke(this);
        Clear();
    }

    /// <summary>
    /// Only requests the destruction. The references stay until OnPlayerDestroyed or Clear is
    /// called.
    /// </summary>
    public void TryDestroyPlayer() => gameObject.OrNull()?.Destroy();

    public PlayerStats GetStats(DamageSystem damageSystem)
    {
        var weapon = attackStatsComponents.weapon;
        // The UI context is asked for, and the same figure serves as the attack speed and as the
        // basis of the reload time.
        float cooldown = weapon.cooldownModifiers.GetAttackCooldown(AttackCooldownModifiers.Context.UI);
        return new()
        {
            attackSpeed = cooldown,
            reloadTime = RefreshReloadTime(weapon, cooldown),
            health = health.HealthValue,
            attack = damageSystem.GetDamage(this),
            armour = health.armourStats.CurrentArmour,
            criticalChance = weapon.criticalChance.GetChance(),
            moveSpeed = GetMovementSpeed(characterMovement, powerupBehaviour),
        };
    }

    // Whatever shortens the cooldown shortens the reload too.
    private static float RefreshReloadTime(AttackStatsComponent weapon, float cooldown)
    {
        // The ref makes the write to reducePercent below land in the weapon's own reloadStats, so
        // reading the stat sheet also updates the weapon.
        ref var reload = ref weapon.reloadStats;
        // Without a reload interval of at least 1 and a current attack method, the time is 0 and
        // reducePercent keeps its earlier value.
        if (
            reload.attackInterval < 1
            || !weapon.TryGetCurrentAttackComponent(out var attack)
            || attack.CurrentAttackMethod is not { } method
        )
            return 0f;
        float unmodified = method.AttackCooldown + method.ExtraAttackCooldown;
        if (unmodified <= 0f)
            return 0f;
        // With an unmodified cooldown of 2, a current one of 1.5 and a multiplier of 0.8, the cut
        // is 0.5 / 2 * 0.8 = 0.2, so a reload of 3 takes 2.4. The clamp keeps the result between
        // zero and the full duration, even when the cooldown has grown.
        reload.reducePercent = Maths.Clamp01(
            (unmodified - cooldown) / unmodified * reload.attackCooldownToReloadMultiplier
        );
        return reload.duration * (1f - reload.reducePercent);
    }

    private void Gather(GameObject? hero)
    {
        gameObject = hero!;
        transform = hero?.Transform!;
        Take(out attack);
        Take(out attackStatsComponents);
        Take(out killStats);
        Take(out movementSpeedScale);
        Take(out characterMovement);
        Take(out groundDetector);
        Take(out health);
        Take(out knockBackEffect);
        Take(out level);
        Take(out entity);
        Take(out playerInput);
        Take(out playerComponent);
        Take(out shootingComponents);
        Take(out powerupBehaviour);
        Take(out targetingMain);
        Take(out targetingStats);
        Take(out targetable);
        Take(out rigidbody);
        Take(out weaponSelector);
        // The bars and the full targeting list are searched for in the children too, inactive ones
        // included, so a hidden bar is still found.
        healthBar = hero?.GetComponentInChildren<PlayerHealthBar>(includeInactive: true)!;
        healthBarComponent = hero?.GetComponentInChildren<HealthBarComponent>(includeInactive: true)!;
        targetingAll = hero?.GetComponentsInChildren<TargetingComponent>(includeInactive: true) ?? [];

        // Takes the first component of the type, which makes targetingMain the first of possibly
        // several, and gives null when there is none or no hero.
        void Take<T>(out T component) =>
            component = hero is null ? default! : hero.Components.OfType<T>().FirstOrDefault()!;
    }
}
