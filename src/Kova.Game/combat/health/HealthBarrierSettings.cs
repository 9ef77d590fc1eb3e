namespace com.quorvane.KOVA;

/// <summary>How large barriers are, and how they fade.</summary>
public sealed class HealthBarrierSettings : Asset
{
    [Authored]
    public Curve barrierHealthDecay = new(); // the share lost each second, over the share left

    [Authored]
    public float maxHealthBarrierPercent = 0.25f;

    public int GetBarrierValue(HealthComponent health, float fraction) =>
        Maths.CeilToInt(maxHealthBarrierPercent * Maths.Clamp01(fraction) * health.MaxHealthValue);
}
