namespace com.quorvane.KOVA.Database;

/// <summary>The waves of daily challenge rooms; only stage 1 is read.</summary>
public sealed class EnemySpawnConfig_DailyChallenge : EnemySpawnRow;
