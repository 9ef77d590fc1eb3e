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

    /// <summary>Restarts the ticks, and can only lengthen the burn.</summary>
    public readonly void Apply(PowerupBehaviourComponent receiver, float now)
    {
        if (receiver.IsImmuneTo(EffectType.FireEffect))
            return;

        receiver.neonFireEffect = new()
        {
            healthDamagePercentCurve = healthDamagePercentCurve,
            baseDamage = baseDamage,
            baseDamagePercent = baseDamageScale,
            damagePerformer = damagePerformer,
            damageElapsed = damageTick,
            duration = now + damageTick,
            stopTime = MathF.Max(receiver.neonFireEffect.stopTime, now + duration),
        };
        if (!receiver.InNeonFireEffect)
            receiver.SetNeonFireActive(true);
    }

    public void Reset() => this = new() { healthDamagePercentCurve = Level };
}
