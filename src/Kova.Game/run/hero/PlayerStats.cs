/*
 * Carries the values that PlayerComponents.GetStats computes, as a snapshot that does not follow
 * later changes.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero's stat sheet.</summary>
public struct PlayerStats
{
    public float health;
    public float attack;
    /// <summary>
    /// GetStats puts the attack cooldown here, so a lower number means faster attacks.
    /// </summary>
    public float attackSpeed;
    public float reloadTime;
    public float criticalChance;
    public int armour;
    public float moveSpeed;
}
