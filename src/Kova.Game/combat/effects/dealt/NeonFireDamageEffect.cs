namespace com.quorvane.KOVA;

/// <summary>The neon burn that a dealer carries.</summary>
public struct NeonFireDamageEffect
{
    public bool active;
    public float baseDamage;
    public float baseDamageScale;
    public Curve? healthDamagePercentCurve;
    public float damageTick; // seconds between ticks
    public float duration;
    public GameObject? damagePerformer;

    private static readonly Curve Level = Curve.Constant(1f);

    /// <summary>
    /// Can only lengthen the burn. A burn already under way keeps the tick that is due: were each critical hit to
    /// restart it, a gun that lands them more often than the burn ticks would never burn anything.
    /// </summary>
    public readonly void Apply(PowerupBehaviourComponent receiver, float now)
    {
        if (receiver.IsImmuneTo(EffectType.FireEffect))
            return;

        bool burning = receiver.InNeonFireEffect;
        receiver.neonFireEffect = new()
        {
            healthDamagePercentCurve = healthDamagePercentCurve,
            baseDamage = baseDamage,
            baseDamagePercent = baseDamageScale,
            damagePerformer = damagePerformer,
            damageElapsed = damageTick,
            duration = burning ? MathF.Min(receiver.neonFireEffect.duration, now + damageTick) : now + damageTick,
            stopTime = MathF.Max(receiver.neonFireEffect.stopTime, now + duration),
        };
        if (!burning)
            receiver.SetNeonFireActive(true);
    }

    public void Reset() => this = new() { healthDamagePercentCurve = Level };
}
