/*
 * Keeps a freeze's absolute stop time beside the settings it was made from.
 */
namespace com.quorvane.KOVA;

/// <summary>A freeze in progress.</summary>
public struct ReceiverFreezeEffect
{
    public float effectStopTime;
    public FreezeEffect effect;

    public void Reset() => this = default;
}
