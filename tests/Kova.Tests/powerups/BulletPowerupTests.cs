/*
 * Checks powerups that change the hero's bullets, mostly by listening to the weapon as it shoots.
 * Pick applies a kind some number of times, with an optional tuning step, and Shot then sends a
 * fresh bullet through the listeners and returns it for inspection. Bullet gives one that no
 * listener has touched, which serves as a baseline or is dispatched by hand. Amounts are mostly
 * expected as multiples of the weapon's scaled damage, so they follow the hero's weapon.
 */
namespace Kova.Tests;

/// <summary>The powerups that write into each bullet, on the real hero, with his weapon's bullets.</summary>
public sealed class BulletPowerupTests : HeroTest
{
    private static ShootingComponent Weapon => Hero.shootingComponents.weapon;

    private static BulletsBehaviour Bullet() => Bullets.Revolver.Template.Spawn().GetComponent<BulletsBehaviour>()!;

    /// <summary>Fires a bullet of one wave through the weapon's listeners, as the shoot routine does.</summary>
    private static BulletsBehaviour Shot(int wave = 0)
    {
        var bullet = Bullet();
        // The wave index has to be set before the dispatch, because listeners decide by it whether
        // this bullet carries their effect.
        Weapon.WaveIndex = wave;
        Weapon.onShootBulletEffect.Dispatch(Weapon, bullet, default);
        return bullet;
    }

    [Theory]
    [InlineData(0.5f, 1f)] // a slow weapon's echoes hit as hard as its shots
    [InlineData(2f, 0.5f)]
    public void TwoEchoPicksAddTwoWavesHalfASecondApart(float rateCoefficient, float echoDamage)
    {
        SkillLooting.context.playerMetaStats.weaponAttackRateCoeff = rateCoefficient;
        // The weapon's own wave count is read before the picks, so the test checks what they add
        // and not a fixed total.
        int waves = Weapon._numberOfWave;

        Pick<EchoMagazine>(2);

        Assert.Equal(waves + 2, Weapon._numberOfWave);
        Assert.Equal(0.5f, Weapon._timeBetweenWaves);
        // At a rate coefficient of 2 an echo does half the damage. At 0.5 it stays at 1 and is not
        // raised above a normal shot.
        Assert.Equal(echoDamage, Weapon.ExtraWaveDamageReduce, 4);
        Assert.False(Shot(0)._echoBulletRoot!.ActiveSelf);
        Assert.True(Shot(1)._echoBulletRoot!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(3, new[] { true, true, true })]
    public void LightningFireFreezeAndRadiationRideOnlyTheFirstWavesOfTheLevel(int level, bool[] carried)
    {
        Pick<CarBattery>(level);
        Pick<Gasoline>(level);
        Pick<LiquidNitrogen>(level);
        // The radiation table is filled in here with one entry per level, the first for level 1,
        // so level 3 gives 3 stacks.
        Pick<NuclearWaste>(level, kind => kind._perAttackRadiationLevel = [1, 2, 3]);

        // A wave carries the effects while its index is below the level: at level 1 just wave 0,
        // at level 3 waves 0 to 2.
        for (int wave = 0; wave < carried.Length; wave++)
        {
            var bullet = Shot(wave);
            Assert.Equal(carried[wave], bullet.carBattery.active);
            Assert.Equal(carried[wave], bullet.fireEffect.active);
            Assert.Equal(carried[wave], bullet.freezeEffect.active);
            Assert.Equal(carried[wave], bullet.radiationEffect.active);
        }
        var first = Shot(0);
        Assert.Equal(level, first.carBattery.maxArcs);
        Assert.Equal(Weapon.ScaledDamage * 0.125f, first.carBattery.damage, 3);
        // Burning lasts 2.5 s at level 1 and 3.5 s at level 3, and each tick does 0.35 or 0.55 of
        // the scaled damage.
        Assert.Equal(2f + 0.5f * level, first.fireEffect.damageTime, 4);
        Assert.Equal(0.2f, first.fireEffect.damageTick, 4);
        Assert.Equal((0.25f + 0.1f * level) * Weapon.ScaledDamage, first.fireEffect.damagePerTick, 3);
        Assert.Equal(1f + 0.1f * level, first.freezeEffect.effect.duration, 4);
        // The movement scale starts from 0.5 at level 1 and loses 0.1 for each level after it, so
        // level 3 leaves 0.3. The duration counts the first level too: 1.1 s, then 1.3 s.
        Assert.Equal(0.5f - 0.1f * (level - 1), first.freezeEffect.effect.movementScale, 4);
        Assert.Equal(level, first.radiationEffect.perAttackRadiationStack);
        // The cap is a whole number, rounded down from 1.1 times the scaled damage at level 1 and
        // 1.3 times at level 3.
        Assert.Equal(
            (int)MathF.Floor(Weapon.ScaledDamage * (1f + 0.1f * level)),
            first.radiationEffect.effect.damageCap
        );
    }

    [Fact]
    public void AHeroWhoseAttacksMayNotBurnOrFreezeKeepsPlainBulletsButStillIrradiates()
    {
        // The two flags are combined and set before the picks. Radiation is not among them, so its
        // effect must still reach the bullet.
        Hero.powerupBehaviour.cancelAttackEffects = EffectType.FireEffect | EffectType.FreezeEffect;
        Pick<Gasoline>();
        Pick<LiquidNitrogen>();
        Pick<NuclearWaste>(tune: kind => kind._perAttackRadiationLevel = [1]);

        var bullet = Shot();

        Assert.False(bullet.fireEffect.active || bullet.freezeEffect.active);
        Assert.False(bullet._fireBulletRoot!.ActiveSelf || bullet._iceBulletRoot!.ActiveSelf);
        Assert.True(bullet.radiationEffect.active);
    }

    [Theory]
    [InlineData(1, 1, 4f, 0.1f)]
    [InlineData(3, 3, 2f, 0f)]
    [InlineData(4, 4, 1f, -0.05f)]
    public void BasketballBouncesOffWallsMoreAndLosesLessWithEachLevel(
        int level,
        int bounces,
        float sway,
        float deduction
    )
    {
        Pick<Basketball>(level);
        // The baseline comes from a bullet that was never dispatched, so it holds the bullet's own
        // collisions even though the powerup is already picked.
        int before = Bullet().CollisionReaction!.wallReactionState.remainingCollisions;
        var bullet = Shot();

        var walls = bullet.CollisionReaction!.wallReactionState;
        Assert.True(walls.canBounce);
        Assert.Equal(before + bounces, walls.remainingCollisions);
        // Sway is 5 minus the level in these cases, and the deduction drops by 0.05 a level, from
        // 0.1 at level 1 to below zero at level 4.
        Assert.Equal(sway, walls.bounceSway, 4);
        Assert.Equal(deduction, bullet.CollisionReaction.BounceDamageDeductionCollision, 4);
        Assert.True(bullet.DamageComponent!.HasDistanceDamping);
    }

    [Fact]
    public void ASecondPickAddsNoSecondListenerAndTheBulletFollowsTheNewLevel()
    {
        var drill = Pick<Drill>();
        int pierced = Shot().CollisionReaction!.enemyReactionState.remainingCollisions;
        // The same instance is picked again by hand. Were its listener added twice, the next
        // bullet would get the bonus twice and pass the single extra pierce expected.
        drill.ApplyPowerup(Run, Hero);
        drill.Level++;

        var bullet = Shot();

        Assert.Equal(pierced + 1, bullet.CollisionReaction!.enemyReactionState.remainingCollisions);
        Assert.True(bullet.CollisionReaction.enemyReactionState.canPassThrough);
    }

    [Fact]
    public void HotPotatoBulletsBounceBetweenEnemiesWithoutLossAtLevelThree()
    {
        Pick<HotPotato>(3);

        var bullet = Shot();

        Assert.True(bullet.CollisionReaction!.enemyReactionState.canBounce);
        Assert.Equal(0f, bullet.CollisionReaction.BounceDamageDeductionCollision, 4);
        // Unlike the basketball's bullets, these keep their damage over distance.
        Assert.False(bullet.DamageComponent!.HasDistanceDamping);
    }

    [Fact]
    public void WithoutLuckTheTaserStunsTheFirstShotAfterFourStartedAttacksAndCountsAgain()
    {
        // With both chances at zero, luck cannot stun, and only the count of started attacks can.
        Pick<Taser>(tune: taser => taser._stunEffectChanceBase = taser._stunEffectChancePerLevel = 0f);
        var stats = Hero.attackStatsComponents.weapon;

        for (int attack = 0; attack < 3; attack++)
            stats.onStartAttack.Dispatch(default);
        // This shot comes after three attacks and does not reset the count, so one more attack is
        // enough. The stunning shot does reset it, and the shot right after is plain.
        Assert.False(Shot().stunEffect.active);
        stats.onStartAttack.Dispatch(default);
        Assert.True(Shot().stunEffect.active);
        Assert.False(Shot().stunEffect.active);
    }

    [Fact]
    public void TarSlowsEnemyAttacksForTheDurationOfItsLevel()
    {
        // This table is indexed by the level itself, with an entry for level 0, so level 2 reads 3
        // s.
        Pick<Tar>(2, kind => kind._levelDurations = [0f, 2f, 3f]);

        var tar = Shot().tarEffect;

        Assert.True(tar.active);
        Assert.Equal(3f, tar.duration);
        Assert.Equal(1.4f, tar.attackCooldownMultiplier, 4);
    }

    [Fact]
    public void DualMagazineAddsALineAtTheDamageOfItsLevelAndSplitsTheLaterLines()
    {
        int lines = Weapon._numberOfParallelLines;
        Pick<DualMagazine>(2, kind => kind._damageScaleLevel = [0.7f, 0.6f]);
        var bullet = Bullet();

        // Index 1 marks a line after the first, which is what turns on the split look. It must be
        // set before the dispatch.
        Weapon.ParallelIndex = 1;
        Weapon.onShootParallelLineBullet.Dispatch(bullet);

        Assert.Equal(lines + 2, Weapon._numberOfParallelLines);
        // The damage table has one entry per level from level 1, so the second pick reads 0.6.
        Assert.Equal(0.6f, Weapon.ParallelLineDamageReduce, 4);
        Assert.True(bullet._splitBulletRoot!.ActiveSelf);
    }

    [Fact]
    public void TheMatchstickFlameGrowsAndBurnsLongerWithEachPick()
    {
        Pick<Matchstick>(3);

        var flame = Hero.powerupBehaviour.matchstick;
        Assert.True(flame.active);
        Assert.Equal(1.2f, flame.scale, 4);
        // The flame's damage takes the weapon's powerup coefficient as well as its scaled damage.
        Assert.Equal(0.7f * Weapon.ScaledDamage * Weapon.PowerupAdjustCoefficient, flame.damageValue, 3);
        Assert.Equal((3.5f, 0.2f, 3f), (flame.cooldown, flame.fireTick, flame.time));
    }
}
