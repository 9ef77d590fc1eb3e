namespace com.quorvane.KOVA;

/// <summary>Heals its owner at intervals.</summary>
// TODO: register the regeneration.
public sealed class AutoHealthRegeneration : Behaviour
{
    [Authored]
    public HealthComponent healthComponent = null!;

    [Authored]
    public TargetableComponent? targetableComponent;

    [Authored]
    public HealthRegen.Settings settings = new();
}
