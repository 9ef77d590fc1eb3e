/*
 * Sends hits, heals and countdowns into freshly built enemies and heroes and checks what is left
 * behind: health, barrier, armour, damage numbers and kill rewards. Hurt and Strike deliver a hit
 * and return its result, and one case calls Damage.ProcessDamage directly to compare a preview
 * with the real hit. Characters start at 100 health here, so expected values read as 100 minus the
 * loss. Results of a hit can be read at once, while fading, respite and removal need Frames or
 * Seconds to move the clock.
 */
namespace Kova.Tests;

public sealed class ReceivingTests : HarmTest
{
    /// <summary>
    /// In the first row 40 loses a quarter to 30, then the flat 10, which leaves 20; the other
    /// order would give 22.5. A negative share adds damage, so -0.5 turns 40 into 60. 10.4 minus 10
    /// is 0.4 and is raised to 1, but a hit brought down to exactly 0 stays 0 and shows no number.
    /// </summary>
    [Theory]
    [InlineData(40f, 0.25f, 10f, 20f)]
    [InlineData(40f, -0.5f, 0f, 60f)]
    [InlineData(10.4f, 0f, 10f, 1f)]
    [InlineData(10f, 0f, 10f, 0f)]
    public void TheShareComesOffBeforeTheFlatAmountAndAHitIsAtLeastOne(
        float damage,
        float share,
        float flat,
        float lost
    )
    {
        var zombie = Zombie();
        zombie.AddCustomGamePlayDamageDeduction(share);
        zombie.DamageDeduction = flat;

        Hurt(zombie, damage);

        Assert.Equal(100f - lost, zombie.HealthValue, 3);
        Assert.Equal(lost > 0f ? 1 : 0, InGameText.instances.Count);
    }

    /// <summary>
    /// A barrier of 0.5 absorbs 12.5 damage. A hit of 10 uses up 0.4 of it, and a hit of 20 empties
    /// it and passes 7.5 on to health. The applied damage still reports the whole hit, absorbed
    /// part included.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.1f, 100f)]
    [InlineData(20f, 0f, 92.5f)]
    public void TheBarrierTakesItsPointsFirst(float damage, float barrier, float health)
    {
        var zombie = Zombie();
        zombie.barrier.AddValue(0.5f);

        Assert.Equal(damage, Hurt(zombie, damage).damageAppliedValue, 3);
        Assert.Equal(barrier, zombie.barrier.value, 3);
        Assert.Equal(health, zombie.HealthValue, 3);
    }

    [Fact]
    public void ABarrierFadesOnlyInGameplay()
    {
        var hero = Hero();
        hero.barrier.AddValue(0.4f);
        Seconds(1f);
        Assert.Equal(0.4f, hero.barrier.value);

        LootingTime.inGameplay = true;
        Seconds(1f);
        Assert.False(hero.barrier.active);
    }

    [Fact]
    public void APreviewChangesNothingAndAgreesWithTheHit()
    {
        var zombie = Zombie();
        zombie._oneShotProtectionThreshold = 0.5f;
        var hit = DamageSystem.DamageInputs.Unarmed(null, zombie, DamageSourceType.BleedEffect, 500f, default) with
        {
            applyDamage = false,
        };

        // The preview's oneShotValue is handed to the real hit below, which is what makes the two
        // agree exactly. The health left by the protection is only known to lie between 10 and 30.
        var preview = Damage.ProcessDamage(ref hit);
        Assert.Equal((100f, 0), (zombie.HealthValue, zombie.DamageTakenCount));
        (hit.applyDamage, hit.precalculatedOneShotValue) = (true, preview.oneShotValue);
        Damage.ProcessDamage(ref hit);

        Assert.InRange(zombie.HealthValue, 10f, 30f);
        Assert.Equal(100f - preview.normalDamageApplied, zombie.HealthValue, 3);
    }

    [Fact]
    public void AShieldStopsOneHitAndItsEffectsButNotFog()
    {
        var zombie = Zombie();
        zombie.ForceShieldDamageBlock = 1;
        // The fog comes first, while the shield is up: its 5 damage gets through and must not use
        // up the one block, which the hit of 50 then takes.
        Hurt(zombie, 5f, DamageSourceType.ToxicFog);
        Hurt(zombie, 50f);

        Assert.Equal((95f, 0), (zombie.HealthValue, zombie.ForceShieldDamageBlock));
        // The block also grants immunity to effects, which lasts only until the next frame.
        Assert.Equal(EffectType.All, zombie.GetComponent<PowerupBehaviourComponent>()!.GetEffectImmunity());
        Frames();
        Assert.Equal(EffectType.None, zombie.GetComponent<PowerupBehaviourComponent>()!.GetEffectImmunity());
    }

    [Fact]
    public void OnlyFireBurnsThroughTheHerosRespiteAndHisDeathIsNotFinal()
    {
        var hero = Hero();
        int deaths = 0;
        PlayerComponents.onDeath.AddListener(() => deaths++);
        Hurt(hero, 10f);
        // This second hit falls into the respite begun by the first and costs nothing, while the
        // fire after it still takes 5: 100 - 10 - 5 = 85.
        Hurt(hero, 10f);
        Hurt(hero, 5f, DamageSourceType.PowerupFire);
        Assert.Equal(85f, hero.HealthValue);

        // Waits out the respite, or the deadly hit would be ignored too.
        Seconds(1f);
        Hurt(hero, 500f);
        Hurt(hero, 500f, DamageSourceType.PowerupFire);
        Frames(2);
        // The hero ends up in death but not killed, and the second deadly hit must not announce
        // his death again.
        Assert.Equal((true, false, 1), (hero.InDeath, hero.Killed, deaths));
        Assert.True(hero.Exists());
    }

    [Fact]
    public void AKillPaysTheKillerOnceAndRemovesTheVictim()
    {
        var (hero, zombie, bullet) = (Hero(), Zombie(), Dealer(500f));
        var kills = hero.GetComponent<KillStats>()!;
        (kills.zombieKillMaxHealthPercentIncrease, kills.anyKillArmourIncrease) = (0.1f, 2);
        bullet.GameObject.AddComponent<OwnerComponent>().Spawner = hero.GameObject;

        Assert.True(Strike(bullet, zombie).killed);
        // Strikes the dead enemy again before a frame has removed it; a second reward would show
        // as 2 kills and 4 armour.
        Strike(bullet, zombie);
        Frames(2);

        Assert.Equal((1, 2), (kills.zombieKills, hero.armourStats.CurrentArmour));
        // The increase of 0.1 is a tenth of the maximum of 100, and current health rises with it.
        Assert.Equal(110f, hero.HealthValue, 3);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void AReusedEnemyCanBeHurtAgain()
    {
        var zombie = Zombie(more: body => body.Get<HealthComponent>()._keepAliveWhenNoHealth = true);
        Hurt(zombie, 500f);
        // Switching the object off and on is all that happens between the deadly hit and the next,
        // so this alone has to make the enemy hurtable again.
        zombie.GameObject.SetActive(false);
        zombie.GameObject.SetActive(true);

        Assert.Equal(30f, Hurt(zombie, 30f).normalDamageApplied);
    }

    [Fact]
    public void ACountdownKillsThroughInvincibilityAndABarrier()
    {
        var zombie = Zombie();
        int announced = 0;
        Run.HealthSystem.onEnemyKilled.AddListener(() => announced++);
        zombie.barrier.AddValue(1f);
        zombie.invincibilityStats.ability = true;
        zombie.TriggerSelfDestroy(null, 1f);

        Seconds(0.9f);
        Assert.False(zombie.Killed);
        Seconds(0.2f);
        Assert.Equal((true, 1), (zombie.Killed, announced));
    }

    /// <summary>
    /// From 90 of 100, a heal of 50 fills up 10 and returns the 40 left over. When nothing is left
    /// over the return value is the heal itself, so an exact fill of 10 returns 10, not 0.
    /// </summary>
    [Theory]
    [InlineData(50f, 100f, 40f)]
    [InlineData(10f, 100f, 10f)]
    [InlineData(5f, 95f, 5f)]
    public void AHealThatOverflowsReportsTheOverflow(float heal, float health, float reported)
    {
        var zombie = Zombie();
        zombie.HealthValue = 90f;

        Assert.Equal(reported, zombie.AddLife(heal, HealthComponent.AddLifeSource.Powerup, null, true, true));
        Assert.Equal(health, zombie.HealthValue);
    }

    [Fact]
    public void TheBarsTrailWaitsAndTheNumberRoundsUp()
    {
        var zombie = Zombie();
        var bar = zombie.GetComponentInChildren<EnemyHealthBar>()!;
        Seconds(1f);
        Hurt(zombie, 12.2f);
        Assert.Equal("13", InGameText.instances.Single().GetComponent<DamageText>()!._normalText.Value);

        Seconds(0.5f);
        // Half a second after the hit the bar already stands at 87.8 of 100 while its trail is
        // still full; at 0.9 seconds the trail has caught up and the number is gone.
        Assert.Equal((0.878f, 1f), (MathF.Round(bar._anchor.LocalScale.X, 3), bar._anchorDelay.LocalScale.X));
        Seconds(0.4f);
        Assert.Equal(0.878f, bar._anchorDelay.LocalScale.X, 3);
        Assert.Empty(InGameText.instances);
    }

    [Theory]
    [InlineData(-8.9f, 0f)]
    [InlineData(8.9f, 0f)]
    [InlineData(0f, 4.6f)]
    public void ANumberBesideTheEdgeOfTheViewStaysWhollyInIt(float x, float y)
    {
        Template.Named("Camera").Tagged(Camera.MainTag).With<Camera>(camera => camera.Aspect = 16f / 9f).Spawn();
        var zombie = Zombie(more: zombie => zombie.At(x, y));
        Hurt(zombie, 12f);
        // The number is checked on every frame of its first half second, since it could start
        // inside the view and leave it later. The rows press on the left, right and upper edges,
        // so the lower one is not compared.
        for (int frame = 0; frame < 30; frame++)
        {
            Frames();
            var number = InGameText.instances.Single().GetComponent<DamageText>()!._normalText.WorldRect;
            var view = Camera.Main!.View;
            Assert.True(
                number.XMin >= view.XMin - 0.001f
                    && number.XMax <= view.XMax + 0.001f
                    && number.YMax <= view.YMax + 0.001f,
                $"{number} in {view}"
            );
        }
    }

    [Fact]
    public void ArmourHiddenInTheMerchantsRoomComesBackAfterIt()
    {
        var bar = Hero().GetComponentInChildren<PlayerHealthBar>()!;
        var info = new HealthBarInfo { health = 12.2f, currentArmour = 3 };

        bar.Refresh(info, info, force: true, inMerchantRoom: true);
        Assert.Equal(("13", false), (bar._text.Value, bar._armourRoot!.GameObject.ActiveSelf));
        // The same info is passed as both arguments and the refresh is not forced, so leaving the
        // room has to bring the armour back without any change in its value.
        bar.Refresh(info, info, force: false, inMerchantRoom: false);
        Assert.True(bar._armourRoot.GameObject.ActiveSelf);
    }
}
