/*
 * Checks how a gun spreads one attack over angles, parallel lines, bullets and waves, and how its
 * timing holds up. Each test sets the pattern on a fresh gun, fires with FireAll and compares the
 * bullets in the order in which they left.
 */
namespace Kova.Tests;

public sealed class ShootingPatternTests : ShootingRange
{
    /// <summary>
    /// Five bullets leave 10 degrees apart. Centred on the aim they run from -20 to 20; with only
    /// the angle between them used, they start on the aim and run from 0 to 40.
    /// </summary>
    [Theory]
    [InlineData(false, -20f)]
    [InlineData(true, 0f)]
    public void AShotgunFansItsBullets(bool offCentre, float first)
    {
        var gun = Shooter(
            Round(),
            gun =>
                (gun._shootingMethod, gun._numberOfBullet, gun._useAngleBetweenOnly) = (
                    ShootingMethod.ShotGun,
                    5,
                    offCentre
                )
        );
        // Adding 0f turns a rounded -0 into a plain 0.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(index => first + 10f * index),
            FireAll(gun).Select(bullet => MathF.Round(bullet.movement!.MovingDirection.Heading) + 0f)
        );
    }

    [Fact]
    public void ParallelLinesLeaveSideBySide()
    {
        var gun = Shooter(
            Round(),
            gun =>
                (gun._numberOfParallelLines, gun._distanceBetweenParallelLines, gun._timeBetweenParallelLine) = (
                    3,
                    0.5f,
                    0f
                )
        );
        // The middle line leaves first, then the ones on either side of it.
        Assert.Equal([0f, -0.5f, 0.5f], FireAll(gun).Select(bullet => bullet.Transform.Position.Y));
    }

    [Fact]
    public void LaterBulletsAndWavesAreWeakerAndMissWeakPoints()
    {
        var gun = Shooter(
            Round(),
            gun => (gun._numberOfBullet, gun._numberOfWave, gun._timeBetweenWaves) = (3, 2, 0.2f)
        );
        (gun.ExtraBulletDamageReduce, gun.ExtraWaveDamageReduce) = (0.5f, 0.8f);
        var bullets = FireAll(gun, frames: 60);

        // Later bullets of the first wave do 10 × 0.5 = 5. The second wave opens with 5 × 0.8 = 4,
        // and its later bullets do 4 × 0.5 = 2.
        Assert.Equal([10f, 5f, 5f, 4f, 2f, 2f], bullets.Select(bullet => MathF.Round(bullet.damage!.DamageValue, 2)));
        Assert.Same(bullets[0], Assert.Single(bullets, bullet => bullet.damage!.CanApplyToWeakPoint));
        Assert.False(gun.InAttack);
    }

    /// <summary>
    /// Bullets are due every one and a half frames. Rounding each wait up to two frames would give
    /// at most ten in 18 frames, so eleven shows that the remainder is carried over.
    /// </summary>
    [Fact]
    public void ABurstKeepsItsRateBetweenFramesAndStopsWithItsGun()
    {
        var gun = Shooter(Round(), gun => (gun._numberOfBullet, gun._timeBetweenBullets) = (15, 1.5f * FrameLength));
        var bullets = FireAll(gun, frames: 18);
        Assert.Equal(11, bullets.Count);

        gun.Enabled = false;
        Seconds(0.5f);
        Assert.InRange(bullets.Count, 11, 12);
    }

    [Fact]
    public void AReusedGunDoesNotPileUpItsRandomCooldowns()
    {
        var gun = Shooter(Round(), gun => gun._attackCooldownRandomOffset = 0.5f);
        // The tuple is assigned from left to right, so each pass switches the gun off and on
        // again. Random offsets that added up over thirty lives would soon pass 1.5.
        for (int life = 0; life < 30; life++)
            (gun.Enabled, gun.Enabled) = (false, true);
        Assert.InRange(gun.AttackCooldown, 1f, 1.5f);
    }
}
