namespace com.quorvane.KOVA.Database;

/// <summary>The reward of one of a driving level's three distance milestones.</summary>
public sealed class DrivingRewardConfig : TableRow
{
    public string LevelID { get; init; } = "";

    /// <summary>The milestone, from 0.</summary>
    public int LevelSection { get; init; }
    public int CashReward { get; init; }
    public int GoldReward { get; init; }
    public int EquipmentToken { get; init; }
    public int NormalKeys { get; init; }
    public int PremiumKeys { get; init; }
    public int HeroFood { get; init; }
    public int HeroPosters { get; init; }
    public string HeroPosterType { get; init; } = "";
    public int TechPartKeys { get; init; }
}
