/*
 * Tracks radiation by absolute times; Reset picks the extremes, so that it counts as long over and
 * no tick is due.
 */
namespace com.quorvane.KOVA;

/// <summary>Radiation in progress.</summary>
public struct ReceiverRadiationEffect
{
    public float effectStopTime;
    public float nextDamageTime;
    public RadiationEffect effect;

    public void Reset() => this = new() { effectStopTime = float.MinValue, nextDamageTime = float.MaxValue };
}
