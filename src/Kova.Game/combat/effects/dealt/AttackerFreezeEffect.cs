namespace com.quorvane.KOVA;

/// <summary>The freeze that a dealer carries.</summary>
public struct AttackerFreezeEffect
{
    public bool active;
    public FreezeEffect effect;
    public bool isLiquidNitrogen;

    // TODO: freeze the receiver, and clear the record.
    public void Apply(PowerupBehaviourComponent receiver, float now) { }

    public void Reset() { }
}
