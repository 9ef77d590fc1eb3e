namespace com.quorvane.KOVA;

/// <summary>The hero's strength for a run, from everything that the player has built up between runs.</summary>
public partial record struct PlayerMetaStats
{
    public int metaHealth;
    public int metaAttack;

    // The shares of the two totals. The skill tree's share is not among them.
    public float heroAttack;
    public float heroHealth;
    public float techPartsAttack;
    public float techPartsHealth;
    public float equipmentAttack;
    public float equipmentHealth;

    // Products of the percentage perks of everything equipped.
    public float metaHealthScale;
    public float metaAttackScale;
    public float accumulatedCashScale;

    public float weaponAttackRateCoeff;
    public float heroAttackScale;
    public float heroHealthScale;
    public SkillTreeStats skillTreeStats;

    /// <summary>The attack as if the weapon were the first one.</summary>
    public int metaAttackAnalytic;
}
