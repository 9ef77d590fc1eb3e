/*
 * Holds a number per enemy rank and picks one by EnemyBossType.
 */
namespace com.quorvane.KOVA;

/// <summary>One tuning value for each enemy rank.</summary>
public struct EnemyTypeValue
{
    public float standard;
    public float miniboss;
    public float mainBoss;

    /// <summary>
    /// A value outside the three ranks, such as 3, gives 0 and false, which tells it from a rank
    /// tuned to 0.
    /// </summary>
    public readonly bool TryGetValue(EnemyBossType bossType, out float value)
    {
        value = bossType switch
        {
            EnemyBossType.None => standard,
            EnemyBossType.Miniboss => miniboss,
            EnemyBossType.MainBoss => mainBoss,
            _ => 0f,
        };
        return bossType is >= EnemyBossType.None and <= EnemyBossType.MainBoss;
    }

    public void Reset() => this = default;
}
