namespace com.quorvane.KOVA.Database;

/// <summary>What all the pickups of a driving level give together, named by its level id.</summary>
public sealed class DrivingLevelConfig : TableRow
{
    public int LevelIndex { get; init; }
    public int TotalCash { get; init; }
    public int TotalGold { get; init; }
    public int TotalEquipmentToken { get; init; }
    public int TotalCarToken { get; init; }
    public int FullCollectionPremiumKeyReward { get; init; }
    public int TotalHeroFood { get; init; }
    public int TotalHeroPoster { get; init; }
}
