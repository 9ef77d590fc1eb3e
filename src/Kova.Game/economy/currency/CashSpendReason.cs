namespace com.quorvane.KOVA;

/// <summary>What cash is spent on.</summary>
public enum CashSpendReason
{
    Unknown,
    EquipmentUpgrade,
    SkillTreeFreeTierUpgrade,
    DebugRemove,
    HeroLevelUp,
}
