/*
 * Works out the numbers that differ from shot to shot, and swaps the whole pattern when a config
 * is applied. ShootRoutine takes the perk factor once per volley, then passes each shot through
 * PlaceInPattern for its angle and offsets before starting its coroutine. Random values are drawn
 * anew on each call, so a caller that needs one twice must keep it.
 */
namespace com.quorvane.KOVA;

public sealed partial class ShootingComponent
{
    public float GetBulletScale() => DrawFrom(_bulletScaleRange) * bulletScaleMods.GetScale();

    public float GetTimeBetweenBullets() => _timeBetweenBullets + Rng.Range(0f, _timeBetweenBulletsRandomOffset);

    public float GetHomingRotationSpeed() => DrawFrom(_homingRotationSpeedRandomRange);

    public float GetAssaultRifleAngleOffset() => DrawFrom(_assultRifleAngleOffsetRange);

    /// <summary>
    /// A missing curve or component counts as 1. If the speed curve gives 1.5 and the cooldown
    /// curve 0.8, the result is 1.2.
    /// </summary>
    public float CalculatePerkDamageScale(AttackStatsComponent? attackStats)
    {
        float scale = 1f;
        if (_velocityComponent.Exists() && VelocityDamageScaleCurve is { } overSpeed)
            scale = overSpeed.Evaluate(_velocityComponent.CurrentVelocity.Length());
        if (attackStats.Exists() && AttackCooldownDamageScaleCurve is { } overCooldown)
            scale *= overCooldown.Evaluate(attackStats.InGameCooldown);
        return scale;
    }

    /// <summary>
    /// Overwrites the gun's values and keeps no copy of them. A volley under way keeps its method
    /// and bullet count, but reads the new wave count, angles and pauses as it reaches them.
    /// </summary>
    public void SetupAttackPattern(ShootingComponentConfig config)
    {
        _shootingMethod = config.shootingMethod;
        _numberOfBullet = config.numberOfBullet;
        _timeBetweenBullets = config.timeBetweenBullets;
        _timeBetweenBulletsRandomOffset = config.timeBetweenBulletsRandomOffset;
        _numberOfWave = config.numberOfWave;
        _timeBetweenWaves = config.timeBetweenWaves;
        _angleBetweenBullets = config.angleBetweenBullets;
        _bulletAngleSwayRandomOffset = config.bulletAngleSwayRandomOffset;
        _bulletScaleRange = config.bulletScaleRange;
        _bulletMovementSpeedScale = config.bulletMovementSpeedScale;
        _spawnPoolingObjectHash = config.SpawnPoolingObjectHash;
        _homingRotationSpeedRandomRange = config.homingRotationSpeedRandomRange;
        _attachBulletToShootingTransform = config.attachBulletToShootingTransform;
        AssaultRifleBulletRandomOffsetRange = config.assaultRifleBulletRandomOffsetRange;
    }

    /// <summary>Draws one bullet's angle and offsets. Parallel lines fan out as 0, -1, +1, -2, +2 spacings.</summary>
    internal ShotContext PlaceInPattern(ShotContext shot, ShootingMethod method, int bulletCount)
    {
        shot.angleOffset = Rng.Range(-_bulletAngleSwayRandomOffset, _bulletAngleSwayRandomOffset);
        if (method == ShootingMethod.ShotGun)
        {
            // Centres the fan on the aim. Five bullets 10 degrees apart have middle 2 and leave at
            // -20, -10, 0, 10 and 20; four have middle 1.5 and leave at -15, -5, 5 and 15. With
            // middle 0 the five leave at 0 to 40.
            float middle = _useAngleBetweenOnly ? 0f : (bulletCount - 1) / 2f;
            shot.angleOffset += _angleBetweenBullets * (shot.bulletIndex - middle);
            shot.parallelDistOffset = Rng.Range(0f, ShotgunBulletRandomOffsetRange);
        }
        else if (method == ShootingMethod.AssaultRifle)
        {
            shot.angleOffset += GetAssaultRifleAngleOffset();
            shot.parallelDistOffset = Rng.Range(0f, AssaultRifleBulletRandomOffsetRange);
        }

        // Integer division pairs the lines: indexes 1 and 2 give 1, 3 and 4 give 2. The odd one of
        // a pair takes the negative side.
        int spacings = (shot.parallelIndex + 1) / 2;
        shot.perpendicularDistOffset =
            _distanceBetweenParallelLines * (shot.parallelIndex % 2 == 1 ? -spacings : spacings);
        return shot;
    }

    private static float DrawFrom(Vector2 range) => new Rangef(range).GetRandomValue();
}
