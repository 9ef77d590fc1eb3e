namespace com.quorvane.KOVA.Database;

/// <summary>The waves of standard and heat mode rooms.</summary>
public sealed class EnemySpawnConfig : EnemySpawnRow;
