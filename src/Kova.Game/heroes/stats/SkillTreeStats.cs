namespace com.quorvane.KOVA;

/// <summary>What the bought nodes of the skill tree add up to.</summary>
public record struct SkillTreeStats
{
    public int health;
    public int attack;
    public float healthRegen;
    public float damageDeduction;
    public int cashForUpgradeSkillTree;
}
