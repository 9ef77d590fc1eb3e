/*
 * Adds up one attacker's critical chance and rolls against it. GetChance sums the owner's base
 * chance and the bonuses held in the fields. Calculate first checks an interval that can force a
 * critical hit, and otherwise tests a random value against that sum. Both read the owner, so it
 * has to be set first.
 */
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

    public readonly float GetChance() =>
        _attackStats.BaseCriticalChance
        + weapon
        + perkIncrease
        + specialAbility
        + plusPowerup
        + krakenEye
        + maxHealth
        + roomBased
        + powerupCountBased
        + gunPart
        + merchantMiniboss
        + mechArmPierceAndBounce
        + mechArmPlasmaEyes
        + mechArmLaserBolt
        + mechArmZappyAntenna;

    /// <summary>Rolls for the attack that is about to be counted.</summary>
    public readonly bool Calculate()
    {
        int interval = _attackStats.LightningStrikeShotInterval;
        // With an interval of 5, counts 0, 5 and 10 are critical without a roll. The check for 1
        // or more comes first because a remainder by zero would throw.
        return (interval >= 1 && _attackStats.AttackCount % interval == 0) || Rng.Value <= GetChance();
    }
}
