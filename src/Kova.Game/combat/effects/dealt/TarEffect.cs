namespace com.quorvane.KOVA;

/// <summary>The tar that a dealer carries.</summary>
public struct TarEffect
{
    public bool active;
    public float duration;
    public float attackCooldownMultiplier;

    // TODO: tar the receiver, and clear the record.
    public void Apply(PowerupBehaviourComponent receiver) { }

    public void Reset() { }
}
