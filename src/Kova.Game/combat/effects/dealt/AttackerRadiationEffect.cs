/*
 * Doses a receiver with radiation: each hit extends the stop time, replaces the damage settings
 * and raises the stack count, the measure by which RadiationEffect.GetDamage scales.
 */
namespace com.quorvane.KOVA;

/// <summary>The radiation that a dealer carries.</summary>
public struct AttackerRadiationEffect
{
    public bool active;
    public RadiationEffect effect;
    public int perAttackRadiationStack;

    /// <summary>Adds stacks up to the cap, and more time in any case.</summary>
    public readonly void Apply(PowerupBehaviourComponent receiver, float now)
    {
        if (receiver.IsImmuneTo(EffectType.RadiationEffect))
            return;
        if (!receiver.InRadiationEffect)
            receiver.SetRadiationActive(true);

        var durations = SkillLooting.Instance.PowerupBehaviourSystem.RadiationConfig;
        ref var dose = ref receiver.radiationEffect;
        int stacks = receiver.radiationStackCount;
        // Stacks tell a first hit from a later one: the first counts from now, later ones add to
        // the old stop time.
        dose.effectStopTime =
            stacks > 0 ? dose.effectStopTime + durations.additionalHitsDuration : now + durations.firstHitDuration;
        // Keeps the earlier tick, so rapid hits cannot postpone damage; after a Reset the old
        // value is float.MaxValue and the new time wins.
        dose.nextDamageTime = MathF.Min(now + effect.damageInterval, dose.nextDamageTime);
        dose.effect = effect;
        if (stacks < effect.stackCap)
            receiver.radiationStackCount = Math.Min(stacks + perAttackRadiationStack, effect.stackCap);
    }

    public void Reset() => this = new() { perAttackRadiationStack = 1 };
}
