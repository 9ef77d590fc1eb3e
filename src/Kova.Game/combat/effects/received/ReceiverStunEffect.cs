namespace com.quorvane.KOVA;

/// <summary>A stun in progress, or the respite after one.</summary>
public struct ReceiverStunEffect
{
    public float effectStopTime;
    public float cooldownStopTime;
    public bool inCooldown;
    public float maxHealthPercentAsDamagePerTick;
    public float maxHealthPercentAsDamageTickInterval;
    public float maxHealthPercentAsDamageNextTickTime;

    public void Reset() => this = default;
}
