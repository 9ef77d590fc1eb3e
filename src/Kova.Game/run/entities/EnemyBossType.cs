namespace com.quorvane.KOVA;

/// <summary>An enemy's rank.</summary>
public enum EnemyBossType
{
    None = 0,
    Miniboss = 1,
    MainBoss = 2,
}
