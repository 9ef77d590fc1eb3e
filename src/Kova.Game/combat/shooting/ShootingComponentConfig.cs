/*
 * Carries the values that SetupAttackPattern writes over a gun's own, those left at their defaults
 * included, so an untouched config still turns a gun into one with five bullets a wave. That
 * method does not read usingOverrideAimPivotTransform or turrentApply.
 */
namespace com.quorvane.KOVA;

/// <summary>A pattern that a boss lays over its guns.</summary>
public sealed class ShootingComponentConfig
{
    public ShootingMethod shootingMethod;
    public int numberOfBullet = 5;
    public float timeBetweenBullets = 1f;
    public float timeBetweenBulletsRandomOffset;
    public int numberOfWave = 1;
    public float timeBetweenWaves = 1f;
    public float angleBetweenBullets = 10f;
    public float bulletAngleSwayRandomOffset;
    public Vector2 bulletScaleRange = new(1f, 1f);
    public float bulletMovementSpeedScale = 1f;
    public float assaultRifleBulletRandomOffsetRange;
    public Vector2 homingRotationSpeedRandomRange;
    public bool attachBulletToShootingTransform;
    public bool usingOverrideAimPivotTransform = true;
    public int SpawnPoolingObjectHash = -1;
    public TurretIndex turrentApply = TurretIndex.All;
}
