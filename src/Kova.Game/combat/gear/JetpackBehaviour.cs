namespace com.quorvane.KOVA;

/// <summary>The hero's jetpack. The movement system burns its fuel, which is counted in seconds.</summary>
public sealed class JetpackBehaviour : Behaviour
{
    [Authored]
    public float acceleration = 100f;

    [Authored]
    public float triggerDelay = 0.4f;

    [Authored]
    public float maxSpeed = 2.5f;
    public bool equipped;
    public float remainingTime;
    public float duration;
    public float refillSpeed;
    public float maxAirSpeed;
    public float bonusMaxAirSpeed;

    public float FuelPercent => equipped && duration > 0f ? remainingTime / duration : 0f;

    // TODO: show the pack, and light its flames and its sound while it is active.
    public bool Active { get; set; }
}
