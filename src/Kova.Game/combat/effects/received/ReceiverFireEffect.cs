namespace com.quorvane.KOVA;

/// <summary>A burn in progress.</summary>
public struct ReceiverFireEffect
{
    public float damagePerTick;
    public float stopTime;
    public float damageTime; // of the next tick
    public GameObject? damagePerformer;
    public float damageElapsed; // seconds between ticks

    public void Reset() => this = default;
}
