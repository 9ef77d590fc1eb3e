namespace com.quorvane.KOVA;

/// <summary>The burn that a dealer carries.</summary>
public struct FireDamageEffect
{
    public bool active;
    public float damagePerTick;
    public float damageTick; // seconds between ticks
    public float damageTime; // seconds of burning
    public GameObject? damagePerformer;

    /// <summary>
    /// Sets the burn's damage and can only lengthen it. A burn already under way keeps the tick that is due: were each
    /// hit to restart it, a gun that hits more often than the burn ticks would never burn anything.
    /// </summary>
    public readonly void Apply(PowerupBehaviourComponent receiver, float now, bool isCritical)
    {
        if (receiver.IsImmuneTo(EffectType.FireEffect))
            return;

        bool burning = receiver.InFireEffect;
        receiver.fireEffect = new()
        {
            damagePerTick = isCritical ? damagePerTick * 2f : damagePerTick,
            damagePerformer = damagePerformer,
            damageElapsed = damageTick,
            damageTime = burning ? MathF.Min(receiver.fireEffect.damageTime, now + damageTick) : now + damageTick,
            stopTime = MathF.Max(receiver.fireEffect.stopTime, now + damageTime),
        };
        if (!burning)
            receiver.SetFireActive(true);
    }

    public void Reset() => this = default;
}
