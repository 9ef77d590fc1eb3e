namespace com.quorvane.KOVA.Database;

/// <summary>The crate of one of a stage's three milestones.</summary>
public sealed class MilestoneCrates : TableRow
{
    /// <summary>The stage number, from 1.</summary>
    public int LevelIndex { get; init; }

    /// <summary>From 1.</summary>
    public int MilestoneIndex { get; init; }
    public int Gold { get; init; }
    public int HeroFood { get; init; }
    public int StandardKey { get; init; }
    public int PremiumKey { get; init; }
    public string EquipmentID { get; init; } = "";

    /// <summary><c>TotalRarityLevel</c> means that the crate holds no item.</summary>
    public EquipmentRarity EquipmentRarity { get; init; }
    public string HeroPosterID { get; init; } = "";
    public int HeroPosterCount { get; init; }
    public int TechPartKeys { get; init; }
}
