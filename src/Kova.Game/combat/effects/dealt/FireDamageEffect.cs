namespace com.quorvane.KOVA;

/// <summary>The burn that a dealer carries.</summary>
public struct FireDamageEffect
{
    public bool active;
    public float damagePerTick;
    public float damageTick; // seconds between ticks
    public float damageTime; // seconds of burning
    public GameObject? damagePerformer;

    /// <summary>Restarts the ticks, and can only lengthen the burn.</summary>
    public readonly void Apply(PowerupBehaviourComponent receiver, float now, bool isCritical)
    {
        if (receiver.IsImmuneTo(EffectType.FireEffect))
            return;

        receiver.fireEffect = new()
        {
            damagePerTick = isCritical ? damagePerTick * 2f : damagePerTick,
            damagePerformer = damagePerformer,
            damageElapsed = damageTick,
            damageTime = now + damageTick,
            stopTime = MathF.Max(receiver.fireEffect.stopTime, now + damageTime),
        };
        if (!receiver.InFireEffect)
            receiver.SetFireActive(true);
    }

    public void Reset() => this = default;
}
