namespace com.quorvane.KOVA.Database;

/// <summary>The economy and difficulty scales of one stage, named by its level id.</summary>
public sealed class LevelConfig : TableRow
{
    public int LevelIndex { get; init; }
    public float RoomCashScale { get; init; }
    public float RoomBPScale { get; init; }

    /// <summary>Scales cash rewards outside runs while this is the highest stage.</summary>
    public float CashPackRewardScale { get; init; }
    public float HealthScale { get; init; }
    public float AttackScale { get; init; }

    /// <summary>Scales blueprint rewards outside runs while this is the highest stage.</summary>
    public int BPPackMultiplier { get; init; }
    public float HeroFoodScale { get; init; }
    public float ChallengeModeNormalScale { get; init; }
    public float ChallengeModeHardScale { get; init; }
    public float ChallengeModeApocalypseScale { get; init; }
}
