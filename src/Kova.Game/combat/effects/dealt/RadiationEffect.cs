/*
 * Holds the damage settings that travel from dealer to receiver, and works out one tick from the
 * stack count.
 */
namespace com.quorvane.KOVA;

/// <summary>How radiation hurts.</summary>
public struct RadiationEffect
{
    public float damageInterval;
    public int damageCap;
    public int stackCap;
    public GameObject? damagePerformer;
    public bool useDamageCurve;
    public Curve? damageMaxHealthCurve;

    /// <summary>The damage of one tick.</summary>
    public readonly float GetDamage(HealthComponent receiver, int stackCount)
    {
        if (stackCount <= 0 || stackCap <= 0 || damageCap <= 0)
            return 0f;

        // With caps of 15 stacks and 4 damage, 6 stacks give 0.4 * 4 = 1.6 before the receiver's
        // scale; the curve instead yields a share of maximum health.
        float strength = Maths.Clamp01((float)stackCount / stackCap);
        float damage =
            useDamageCurve && damageMaxHealthCurve != null
                ? damageMaxHealthCurve.Evaluate(strength) * receiver.MaxHealthValue
                : strength * damageCap;
        return damage * receiver.NuclearWasteDamageScale;
    }

    public void Reset() => this = default;
}
