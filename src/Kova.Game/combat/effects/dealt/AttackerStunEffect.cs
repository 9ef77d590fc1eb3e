namespace com.quorvane.KOVA;

/// <summary>The stun that a dealer carries.</summary>
public struct AttackerStunEffect
{
    public bool active;
    public float effectTime;
    public float cooldownTime;
    public int effectHashOverride; // -1: the usual look
    public float maxHealthPercentAsDamagePerTick;
    public float maxHealthPercentAsDamageTickInterval;
    public float maxHealthPercentAsDamageBossScale;

    // TODO: stun the receiver, and clear the record.
    public void Apply(PowerupBehaviourComponent receiver, float now, EffectType cause, bool ignoreImmunity) { }

    public void Reset() { }
}
