namespace com.quorvane.KOVA;

/// <summary>A neon burn in progress.</summary>
public struct ReceiverNeonFireEffect
{
    public float baseDamage;
    public float baseDamagePercent;
    public Curve? healthDamagePercentCurve;
    public float stopTime;
    public float duration; // the time of the next tick
    public GameObject? damagePerformer;
    public float damageElapsed; // seconds between ticks

    public void Reset() => this = default;
}
