/*
 * Runs the black hole's effects through its trigger and its enabled state. Enabling copies the
 * helmet's damage settings to the area damage object, and disabling switches that off and ends the
 * healing. In between, entering colliders are checked both as enemy shots, which raise
 * onBlockDamage, and as the hero, who gets the protection flag and perhaps healing until he
 * leaves.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The black hole that a broken astro helmet leaves around the hero: enemy shots end on its rim, and the hero inside
/// cannot be hurt. Perks make it heal him and eat at the enemies within.
/// </summary>
public sealed class AstroHelmetBlackHole : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>Raised for each enemy shot that the black hole stops.</summary>
    public static readonly Relay onBlockDamage = new Relay().ClearedOnReset();

    private readonly MinCollisionIntervalHandler _minCollisionIntervalHandler = new();

    [Authored]
    internal GameObject? _aoeDamageGameobject;

    [Authored]
    internal DamageComponent? _aoeDamageComponent;

    [Authored]
    internal HealthRegen.Settings _playerHealthRegenSettings = new();

    /// <summary>
    /// The key of this black hole's entry in the shared HealthRegen.instances, used to add and to
    /// remove it.
    /// </summary>
    private int _instanceID;

    protected override void OnCreate() => _instanceID = InstanceId;

    protected override void OnEnable()
    {
        _minCollisionIntervalHandler.Clear();
        // Taken from the available powerups, so the helmet's settings are found whether or not it
        // is enabled.
        AstroHelmet? helmet = null;
        if (SkillLooting.Instance.OrNull()?.PlayerPowerup is { } powerups)
            helmet = powerups.TryGetPowerup(PowerupLibraryConsts.astroHelmet, out var held)
                ? held as AstroHelmet
                : null;
        bool hurts = helmet is { blackholeDamagesEnemies: true };
        _aoeDamageGameobject?.SetActive(hurts);
        if (hurts && _aoeDamageComponent is { } damage)
        {
            // The null check lies inside hurts, which the compiler cannot follow, hence the
            // exclamation mark.
            damage.DamagePercentage = helmet!.blackholeDamageHPPercent;
            damage.DamageOverTimeInterval = helmet.blackholeDamageTickInterval;
        }
    }

    protected override void OnDisable()
    {
        _minCollisionIntervalHandler.Clear();
        _aoeDamageGameobject?.SetActive(false);
        // Healing is stored outside this object and would go on without the removal if the hero is
        // still inside.
        HealthRegen.instances.RemoveSwapBack(_instanceID);
    }

    public void OnTriggerEnter(Collider other)
    {
        // The interval check stands last so that only colliders already known to be enemy shots
        // reach it.
        if (
            MaskConsts.Damager.Contains(other.GameObject.Layer)
            && other.GetComponent<TeamComponent>() is { team: Team.Enemy }
            && _minCollisionIntervalHandler.CalculateCanUseCollision(other)
        )
            onBlockDamage.Dispatch();
        if (Hero(other) is not { } hero)
            return;
        hero.health.invincibilityStats.isInsideBlackHole = true;
        if (!SkillLooting.context.activePerkTypes.Contains(PerkType.AstroHelmetBlackholeHealsPlayers))
            return;
        // Removing first means that entering again replaces the entry and does not leave two under
        // one key.
        HealthRegen.instances.RemoveSwapBack(_instanceID);
        HealthRegen.instances.Add(
            _instanceID,
            new HealthRegen
            {
                settings = _playerHealthRegenSettings,
                healthComponent = hero.health,
                targetableComponent = hero.targetable,
                regenOutsideOfGameplay = true,
            }
        );
    }

    public void OnTriggerExit(Collider other)
    {
        if (Hero(other) is not { } hero)
            return;
        hero.health.invincibilityStats.isInsideBlackHole = false;
        HealthRegen.instances.RemoveSwapBack(_instanceID);
    }

    /// <summary>
    /// Compares rigidbodies, so any collider attached to the hero's body counts as him; without a
    /// hero or an attached body the result is null.
    /// </summary>
    private static PlayerComponents? Hero(Collider other) =>
        PlayerComponents.instance.OrNull() is { } hero && other.AttachedBody is { } body && body == hero.rigidbody
            ? hero
            : null;
}
