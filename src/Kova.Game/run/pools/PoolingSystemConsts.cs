/*
 * Fixed keys for PoolingSystem lookups, which succeed only while a pool is registered under the
 * same number, for instance through an entry's fixedKey.
 */
namespace com.quorvane.KOVA;

/// <summary>Pool keys of the shared effects that code asks for directly.</summary>
public static class PoolingSystemConsts
{
    /// <summary>
    /// Lookups answer this key with null, and unregistering ignores it.
    /// </summary>
    public const int invalidHash = -1;
    public const int enemyEffectDeathDuplication = -1931793882;
    public const int generalDamageBonus = 496972311;
    public const int weakPointIndicator = 1171015422;
    public const int boomBox = -2096313185;
    public const int fire = -340768060;
    public const int neonFire = -1727917260;
    public const int radiation = 875644004;
    public const int stun = 991894319;
    public const int tar = 1051097765;
    public const int spawnHack = -1767834921;
}
