/*
 * Slows a receiver's attacks by writing the multiplier straight into its attack stats; the
 * receiver's own record holds only the time, and a new hit starts that afresh.
 */
namespace com.quorvane.KOVA;

/// <summary>The tar that a dealer carries.</summary>
public struct TarEffect
{
    public bool active;
    public float duration;
    public float attackCooldownMultiplier;

    /// <summary>Nothing is immune to tar.</summary>
    public readonly void Apply(PowerupBehaviourComponent receiver)
    {
        if (!receiver.AttackComponent.Exists())
            return;

        receiver.AttackComponent.Stats.cooldownModifiers.tarEffect = attackCooldownMultiplier;
        receiver.tarEffect = new() { active = true, duration = duration };
        receiver.SetTarActive(true);
    }

    public void Reset() => this = default;
}
