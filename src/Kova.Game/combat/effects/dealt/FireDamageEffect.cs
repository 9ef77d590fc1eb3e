namespace com.quorvane.KOVA;

/// <summary>The burn that a dealer carries.</summary>
public struct FireDamageEffect
{
    public bool active;
    public float damagePerTick;
    public float damageTick; // seconds between ticks
    public float damageTime; // seconds of burning
    public GameObject? damagePerformer;

    // TODO: set the receiver alight, and clear the record.
    public void Apply(PowerupBehaviourComponent receiver, float now, bool isCritical) { }

    public void Reset() { }
}
