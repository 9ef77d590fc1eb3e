namespace com.quorvane.KOVA;

/// <summary>The stat that a node of the skill tree raises.</summary>
public enum SkillTreeSkillType
{
    Attack = 0,
    Health = 1,
    Regen = 2,
    DamageDeduction = 3,
}
