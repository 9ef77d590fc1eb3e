/*
 * Plain data for the landing bombs: switches, the drop threshold, size, damage, fire and cooldown
 * values, and the time of the last bomb.
 */
namespace com.quorvane.KOVA;

/// <summary>The bombs that the hero sets off by landing.</summary>
public struct BombaBootsPowerupEffect
{
    public bool active;
    public bool canTriggerOnDoubleJump;
    public bool explosionsLeavesFire;
    public float fireDuration;
    public float dropDistanceThreshold;
    public float bombScale;
    public float bombDamage;
    public float bombFireDamage;
    public float bombCooldown;
    public float lastBombTime;
    public float explosionsLeavesFireDelay;
}
