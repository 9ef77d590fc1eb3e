/*
 * Plain values for the rage: when it starts and stops, and its attack cooldown scale.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero's rage.</summary>
public struct AdrenalinePowerupEffect
{
    public float startTime;
    public float stopTime;
    public float attackCooldownScale;
}
