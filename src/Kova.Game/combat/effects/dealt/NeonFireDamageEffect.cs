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

    // TODO: set the receiver alight, and clear the record.
    public void Apply(PowerupBehaviourComponent receiver, float now) { }

    public void Reset() { }
}
