namespace com.quorvane.KOVA;

/// <summary>The radiation that a dealer carries.</summary>
public struct AttackerRadiationEffect
{
    public bool active;
    public RadiationEffect effect;
    public int perAttackRadiationStack;

    // TODO: irradiate the receiver, and clear the record.
    public void Apply(PowerupBehaviourComponent receiver, float now) { }

    public void Reset() { }
}
