namespace com.quorvane.KOVA;

/// <summary>The kinds of looting run.</summary>
public enum LootingGameMode
{
    Standard = 0,
    HeatMode = 1,
    DailyChallenge = 2,
    Survival = 3,
}
