namespace com.quorvane.KOVA;

/// <summary>The sources of critical chance, which add up.</summary>
public struct CriticalChanceStats(AttackStatsComponent owner)
{
    internal AttackStatsComponent _attackStats = owner;
    public float weapon;
    public float perkIncrease;
    public float specialAbility;
    public float plusPowerup;
    public float krakenEye;
    public float maxHealth;
    public float roomBased;
    public float powerupCountBased;
    public float gunPart;
    public float merchantMiniboss;
    public float mechArmPierceAndBounce;
    public float mechArmPlasmaEyes;
    public float mechArmLaserBolt;
    public float mechArmZappyAntenna;

    // TODO: sum the sources and roll.
    public float GetChance() => 0f;

    public bool Calculate() => false;
}
