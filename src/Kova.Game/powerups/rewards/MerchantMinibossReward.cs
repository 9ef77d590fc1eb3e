namespace com.quorvane.KOVA;

/// <summary>What an offer after a miniboss gives. Zero is nothing.</summary>
public struct MerchantMinibossReward
{
    public int armour;
    public float attackIncrease;
    public float critChanceIncrease;
    public float maxHpIncrease; // a share of the base maximum, for each of the next rooms
    public int maxHpIncreaseRooms;
    public float enemyHealthReduction;
    public float enemyDamageReduction;
    public float enemyAttackSpeedReduction;
    public List<Powerup>? powerups;

    /// <summary>Levels to add to a powerup.</summary>
    public readonly record struct Powerup(int powerupID, int level);
}
