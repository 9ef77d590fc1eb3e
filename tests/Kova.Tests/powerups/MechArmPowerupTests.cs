/*
 * Applies mech arm powerups with Pick, which takes the number of picks and an optional setup for
 * the kind, and then reads what changed. Lasting changes are looked up on the arm, its gun, the
 * hero's kill stats or the damage system's arm profile. Changes made to single bullets are seen
 * through Shot, which raises the gun's shoot event by hand.
 */
namespace Kova.Tests;

/// <summary>The mech arm's upgrades, on the real hero's arm.</summary>
public sealed class MechArmPowerupTests : HeroTest
{
    private static MechArm Arm => Hero.powerupBehaviour.playerComponent!.mechArm!;
    private static ShootingComponent Gun => Arm.shootingComponent;

    /// <summary>
    /// The wave must be set before the dispatch, because listeners read it from the gun while they
    /// dress the bullet. The bullet is returned with whatever effects the picked powerups gave it.
    /// </summary>
    private static BulletsBehaviour Shot(ShootingComponent gun, int wave = 0)
    {
        var bullet = MechArmGear.Round.Template.Spawn().GetComponent<BulletsBehaviour>()!;
        gun.WaveIndex = wave;
        gun.onShootBulletEffect.Dispatch(gun, bullet, default);
        return bullet;
    }

    [Fact]
    public void MetalManiacWithoutAnArmStillArmoursTheHeroOnKillsButStripsNoArmour()
    {
        // The arm is removed before the picks, since they act on what the hero has at that moment.
        // Two picks still bring 4 armour per kill, but the arm's damage profile stays at 0.
        Hero.powerupBehaviour.playerComponent!.mechArm = null;

        Pick<MechArmMetalManiac>(2);

        Assert.Equal(4, Hero.killStats.anyKillArmourIncreaseMechArmMetalManiac);
        Assert.Equal(0, Run.DamageSystem.mechArmDamageProfile.ArmourRemoval);
    }

    [Fact]
    public void MetalManiacOnTheArmStripsMoreArmourAndFiresSoonerWithEachPick()
    {
        Pick<MechArmMetalManiac>(2);

        Assert.Equal(12, Run.DamageSystem.mechArmDamageProfile.ArmourRemoval);
        Assert.Equal(0.5f, Arm.attackStats.cooldownModifiers.mechArmMetalManiac, 4);
    }

    [Fact]
    public void TheSecondRapidShotFiresFiveWavesAndOnlyTheLaterOnesEcho()
    {
        // Waves count from 0, so index 4 is the last of the five. The echo object is off on wave 0
        // and on by the last.
        Pick<MechArmRapidShot>(2, kind => kind._levelToTimeBetweenShots = MechArmGear.TimeBetweenShots);

        Assert.Equal(5, Gun._numberOfWave);
        Assert.False(Shot(Gun, wave: 0)._echoBulletRoot!.ActiveSelf);
        Assert.True(Shot(Gun, wave: 4)._echoBulletRoot!.ActiveSelf);
    }

    [Fact]
    public void SpreadShotWithNoAnglesKeepsTheGunsOwnSpread()
    {
        // Read before the picks, because the kind is given no angles and must leave this value
        // alone while it changes the method and the bullet count.
        float angle = Gun._angleBetweenBullets;

        Pick<MechArmSpreadShot>(2);

        Assert.Equal(
            (ShootingMethod.ShotGun, 5, angle),
            (Gun.ShootingMethod, Gun._numberOfBullet, Gun._angleBetweenBullets)
        );
    }

    [Fact]
    public void LaserBoltsPickedAfterMissilesStayInTheGun()
    {
        // Both kinds write the same bullet hash on the gun, so the later pick decides what it
        // fires.
        Pick<MechArmMissileLauncher>(1, kind => kind._missileBullet = MechArmGear.Missile.Key);
        Pick<MechArmLaserBolt>(1, kind => kind._laserBullet = MechArmGear.Bolt.Key);

        Assert.Equal(MechArmGear.Bolt.Key, Gun.SpawnPoolingObjectHash);
        Assert.Equal(0.33f, Arm.attackStats.criticalChance.mechArmLaserBolt, 4);
    }

    /// <summary>
    /// The number is a movement scale, so a higher one slows less: 0.5 leaves half the speed and
    /// 0.6 leaves more. The bullet burns and freezes at once, without counting as liquid nitrogen.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.6f)]
    public void FireAndIceBurnsAndSlowsLessWithEachLevelByDefault(int picks, float slow)
    {
        Pick<MechArmFireAndIce>(picks);

        var bullet = Shot(Gun);

        Assert.True(bullet.fireEffect.active);
        Assert.True(bullet.freezeEffect is { active: true, isLiquidNitrogen: false });
        Assert.Equal(slow, bullet.freezeEffect.effect.movementScale, 4);
    }

    [Fact]
    public void TheAntennaTakesTheLevelAndShowsItself()
    {
        Pick<MechArmZappyAntenna>(2);

        Assert.True(Arm.zappyAntenna!.GameObject.ActiveSelf);
        // The antenna holds the number of picks as its level, 2 here.
        Assert.Equal(2, Arm.zappyAntenna.Level);
    }
}
