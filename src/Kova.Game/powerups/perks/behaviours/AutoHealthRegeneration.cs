/*
 * Registers its owner in the shared HealthRegen.instances while enabled and takes it out when
 * disabled. It has no update of its own, and the entry is keyed by the id stored in OnCreate.
 */
namespace com.quorvane.KOVA;

/// <summary>Heals its owner at intervals while it is enabled; the regeneration system does the healing.</summary>
public sealed class AutoHealthRegeneration : Behaviour
{
    [Authored]
    public HealthComponent healthComponent = null!;

    [Authored]
    public TargetableComponent? targetableComponent;

    [Authored]
    public HealthRegen.Settings settings = new();

    private int _instanceID;

    protected override void OnCreate() => _instanceID = InstanceId;

    protected override void OnEnable()
    {
        // Dropping an entry left under this id before adding keeps the owner from being registered
        // twice.
        HealthRegen.instances.RemoveSwapBack(_instanceID);
        HealthRegen.instances.Add(
            _instanceID,
            new HealthRegen
            {
                settings = settings,
                healthComponent = healthComponent,
                targetableComponent = targetableComponent,
            }
        );
    }

    protected override void OnDisable() => HealthRegen.instances.RemoveSwapBack(_instanceID);
}
