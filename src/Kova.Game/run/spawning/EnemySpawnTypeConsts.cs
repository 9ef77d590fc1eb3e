/*
 * Groups the single spawn types into bit masks and tests whether one enemy's type belongs to a
 * group.
 */
namespace com.quorvane.KOVA;

/// <summary>The families of spawn type. An enemy has exactly one type.</summary>
public static class EnemySpawnTypeConsts
{
    /// <summary>
    /// The sum of the four ground flags, 1 + 2 + 4 + 8; Fungi (256) is in none of these masks.
    /// </summary>
    public const EnemySpawnType groundTypes = (EnemySpawnType)15;
    public const EnemySpawnType airTypes = (EnemySpawnType)240;
    /// <summary>
    /// The four stationary flags, 1 + 4 + 16 + 64, on the ground and in the air.
    /// </summary>
    public const EnemySpawnType stationaryType = (EnemySpawnType)85;

    private const EnemySpawnType RangedTypes = (EnemySpawnType)204;

    public static bool IsStationary(this EnemySpawnType type) => IsOneOf(type, stationaryType);

    public static bool IsGround(this EnemySpawnType type) => IsOneOf(type, groundTypes);

    public static bool IsRanged(this EnemySpawnType type) => IsOneOf(type, RangedTypes);

    /// <summary>
    /// The power of two test admits exactly one set flag. Type 4 is ground and ranged, while None
    /// and a mix such as 3 fail every test.
    /// </summary>
    private static bool IsOneOf(EnemySpawnType type, EnemySpawnType family) =>
        int.IsPow2((int)type) && (type & family) != 0;
}
