/*
 * Holds the lightning numbers and builds a new effect from them at each call, which CarBattery
 * makes once per electrified bullet.
 */
namespace com.quorvane.KOVA;

/// <summary>How a powerup level turns a bullet into chain lightning.</summary>
public sealed class CarBatterySettings
{
    public int lightningArcBase;
    public int lightningArcIncreasePerLevel = 1;
    public float damagePercentage = 0.125f;
    public float minDistanceForSearchEnemy = 0.05f;
    public float distanceForSearchEnemy = 500f; // the whole room
    public int lightningEffectHash = PoolingSystemConsts.invalidHash;

    /// <summary>
    /// A scaled damage of 40 gives 5 at the default share of 0.125, and level 2 gives 0 + 2 * 1 = 2
    /// arcs.
    /// </summary>
    public CarBatteryBulletEffect GenerateEffect(ShootingComponent shooter, int level) =>
        new()
        {
            active = true,
            minEffectDistance = minDistanceForSearchEnemy,
            effectDistance = distanceForSearchEnemy,
            damage = shooter.ScaledDamage * damagePercentage,
            effectHash = lightningEffectHash,
            maxArcs = lightningArcBase + level * lightningArcIncreasePerLevel,
        };
}
