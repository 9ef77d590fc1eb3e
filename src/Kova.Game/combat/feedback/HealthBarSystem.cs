namespace com.quorvane.KOVA;

/// <summary>Keeps every health bar up to date.</summary>
public sealed class HealthBarSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal HealthBarrierSettings _healthBarrierSettings = null!;

    [Authored]
    internal float _healthBarAnimationDelay = 0.45f; // seconds

    [Authored]
    internal float _healthBarAnimationTransition = 0.15f;

    // TODO: gather what each bar shows, and refresh it.
}
