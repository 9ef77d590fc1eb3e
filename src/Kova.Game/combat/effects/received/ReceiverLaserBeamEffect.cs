namespace com.quorvane.KOVA;

/// <summary>A laser beam that is on the character.</summary>
public struct ReceiverLaserBeamEffect
{
    public bool active;
    public float damageElapsed; // seconds since the last tick
    public float damagePerTick;
    public float damageInterval;
    public GameObject? damagePerformer;

    public void Reset() => this = new() { damageElapsed = damageElapsed };
}
