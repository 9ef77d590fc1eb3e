/*
 * Tests the hero as a whole: revival, jammed guns, aiming and facing, animator layers, and
 * powerups that react to blows and kills. State is set directly on his components, time is moved
 * with Play, and events such as a kill or the start of a jam are raised by hand. Blows go through
 * Hit, which calls the damage system without any projectile. Order matters within a test, since
 * later checks build on the facing, charge or lives that earlier steps left.
 */
namespace Kova.Tests;

public sealed class HeroTests : HeroTest
{
    private static PlayerComponent Player => Hero.playerComponent;
    private static PlayerPowerupComponent Gear => Hero.powerupBehaviour.playerComponent!;

    [Fact]
    public void ASpareLifeBringsAHeroKilledWhileStunnedBackAbleToShoot()
    {
        (Player.reviveSettings.numberOfLives, Player.reviveSettings.bonusRevivePercent) = (2, 0.1f);
        // Both stun flags are set before he dies, so the revival itself has to clear the block on
        // his gun.
        Hero.shootingComponents.weapon.blockStats.stunned = Hero.powerupBehaviour._inStunEffect = true;
        Movement.JumpButtonPressed = true;
        // A blow of 1000 is far above the 200 health that HeroTest gives him.
        Hit(1000f);
        Assert.True(Hero.health.InDeath);

        // After the wait he has risen by himself with half his health plus the bonus of 0.1, which
        // makes 0.6, and one of his two lives is spent.
        Play(3.2f);
        Assert.False(Hero.health.InDeath);
        Assert.Equal(0.6f, Hero.health.HealthPercentage, 0.001f);
        Assert.Equal(1, Player.reviveSettings.numberOfLives);
        Assert.False(Hero.shootingComponents.weapon.blockStats.stunned);
        Assert.Equal(1f, Player.animator.GetLayerWeight(CharacterAnimatorConsts.HeroControllerLayer.aim));
        Assert.True(Hero.health.invincibilityStats.IsInvincibleForStats(LootingTime.timeSinceStageStart));
    }

    [Fact]
    public void AJammedGunHoldsItsFireWhileTheSignFillsAndTheSignGoesWhenItClears()
    {
        var gun = Hero.shootingComponents.weapon;
        var sign = Hero.playerComponent.GetComponent<PlayerIndicators>()!._jammedWeapon;
        Assert.False(sign.gameObject.ActiveSelf);

        (gun.blockStats.jamDuration, gun.blockStats.jamEndTime) = (4f, Time.Now + 4f);
        // Writing the jam times raises no event, so the sign has to be told by hand that a jam
        // began.
        gun.blockStats.onStartJam!.Invoke();
        Play(1f);
        Assert.True(sign.gameObject.ActiveSelf);
        Assert.False(gun.CanAttack(null));
        // One second of a jam of four fills a quarter of the sign.
        Assert.Equal(0.25f, sign.progressIndicator.Properties.GetFloat(CommonShaderIDs.SpritesFill_FillAmount), 0.02f);

        Play(3.2f);
        Assert.True(gun.CanAttack(null));
        // The gun is free as soon as the jam's end time has passed, but the sign is given a little
        // longer to disappear.
        Play(0.4f);
        Assert.False(sign.gameObject.ActiveSelf);

        // Clearing the stats must keep the event object, or later jams would have nothing to
        // invoke.
        gun.blockStats.Clear();
        Assert.NotNull(gun.blockStats.onStartJam);
    }

    [Theory]
    [InlineData(0.3f, 0.1f, 0.4f)]
    [InlineData(0f, 0.1f, 0.6f)] // no share of its own: half
    [InlineData(0.3f, 0.8f, 1f)]
    public void APaidReviveRestoresItsShareAndTheBonusAndASecondOneOnlyHalf(float share, float bonus, float restored)
    {
        Player.reviveSettings.bonusRevivePercent = bonus;
        // The share given here is added to the bonus on respawn and capped at full health: 0.3 +
        // 0.1 gives 0.4, while 0.3 + 0.8 stops at 1.
        Player.Revive(share);
        Player.OnRespawn();
        Assert.Equal(restored, Hero.health.HealthPercentage, 0.001f);
        Assert.True(Hero.health.invincibilityStats.IsInvincibleForStats(LootingTime.timeSinceStageStart + 2.9f));

        // The first respawn used up the paid share, so this one falls back to half plus the bonus.
        Player.OnRespawn();
        Assert.Equal(MathF.Min(1f, 0.5f + bonus), Hero.health.HealthPercentage, 0.001f);
    }

    [Theory]
    [InlineData(6f, 4f)]
    [InlineData(-3f, 0f)]
    [InlineData(0.8f, 5f)]
    [InlineData(-0.3f, 3f)]
    [InlineData(0.2f, -3f)]
    public void TheGunComesToPointAtTheTarget(float x, float y)
    {
        var target = Asleep<TargetableComponent>();
        target.Transform.Position = new(x, y, 0f);
        Hero.targetingMain.Target = target;
        Play(0.3f);

        var muzzle = Hero.targetingMain.ShootingTransform!;
        // The direction is taken from the muzzle where it ends up, because turning the gun moves
        // the muzzle too. Up to 4 degrees of error is allowed.
        Assert.InRange(Vector3.Angle(muzzle.Right, target.TargetPosition - muzzle.Position), 0f, 4f);
    }

    [Fact]
    public void HeFacesHisStickAndThenATargetMoreThanHalfAUnitToOneSide()
    {
        Movement.JoystickValue = Vector2.Left;
        Play(0.3f);
        Movement.JoystickValue = Vector2.Zero;
        // With the stick released and no target he has no reason to turn, so he keeps facing left.
        Play(1f);
        Assert.Equal(Facing.Left, Movement.FacingComponent.Facing);

        var target = Asleep<TargetableComponent>();
        Hero.targetingMain.Target = target;
        // The order counts: 0.3 to the right is too little to turn him from the left, 2 turns him,
        // and then 0.3 to the left is too little to turn him back.
        foreach (var (x, facing) in new[] { (0.3f, Facing.Left), (2f, Facing.Right), (-0.3f, Facing.Right) })
        {
            target.Transform.Position = new(Hero.transform.Position.X + x, 1f, 0f);
            Play(0.1f);
            Assert.Equal(facing, Movement.FacingComponent.Facing);
        }
    }

    [Fact]
    public void TheWeaponsLayersOutlastAChangeOfRoom()
    {
        Gear.skinComponent.SelectWeapon(WeaponType.MiniGun);
        Gear.skinComponent.SelectWeapon(WeaponType.Katana);
        // The reset must bring back the layer weights of the weapon selected last, not the
        // defaults and not those of the first one.
        Hero.weaponSelector.characterAnimationController.ResetAnimator();
        Assert.Equal([0f, 0f, 0f, 1f, 1f], new[] { 4, 5, 8, 10, 14 }.Select(Player.animator.GetLayerWeight));
    }

    [Fact]
    public void TheAstroHelmetIsSpentByABlowAndEarnedBackByKills()
    {
        Gear.astroHelmet = new()
        {
            active = true,
            damageDeduction = 0.5f,
            currentKill = 2,
            killTriggerCount = 2,
        };
        // The helmet starts with its 2 kills of 2 already made, so this check makes it ready at
        // once.
        Gear.CheckAstroHelmetReady();
        // Fog is halved too but does not spend the helmet, which is why the next blow is still
        // halved.
        Assert.Equal(10f, Hit(20f, DamageSourceType.ToxicFog));
        Assert.Equal(10f, Hit(20f));
        Hero.killStats.onKillTarget.Dispatch(Run.GameObject);
        // One kill of the two needed is not enough, so the blow lands whole.
        Assert.Equal(20f, Hit(20f));
        Hero.killStats.onKillTarget.Dispatch(Run.GameObject);
        Hero.killStats.onKillTarget.Dispatch(Run.GameObject);
        Assert.Equal(10f, Hit(20f));
    }

    [Fact]
    public void KillsDoNotCountWhileADeflectionIsWaiting()
    {
        (Gear.deflect.active, Gear.deflect.killInterval) = (true, 2);
        // The second kill readies the deflection and sets the count back to 0. The third would
        // make it 1 if kills counted while a deflection waits.
        for (int kill = 0; kill < 3; kill++)
            Hero.killStats.onKillTarget.Dispatch(Run.GameObject);
        Assert.Same(Hero.health, Run.DamageSystem.deflectState.deflector);
        Assert.Equal(0, LootingGameStats.instance.resumeSupportedStats.killsSinceLastDeflect);
    }

    [Fact]
    public void ScopesListWhatTheHeroHasAndAMixedKindIsRefused()
    {
        var shooters = Hero.shootingComponents;
        (shooters.jalapeno, shooters.airLasers) = (Asleep<ShootingComponent>(), [Asleep<ShootingComponent>()]);
        using var scope = new PlayerShootingComponents.ComponentScope(shooters, PlayerShootingComponents.DEFAULT_TYPES);
        Assert.Equal(
            [shooters.weapon, .. shooters.groundLasers, shooters.airLasers[0], .. shooters.cyborgEyes],
            scope.ShootingComponents
        );
        // The jalapeno shooter exists on the hero but is not among the default types, so the scope
        // must leave it out.
        Assert.DoesNotContain(shooters.jalapeno, scope.ShootingComponents);

        // The refusal both answers false and logs an error, so the test has to declare that error
        // as expected.
        Assert.False(Hero.attackStatsComponents.TryGetAttackStats((PlayerAttackStatsComponents.ComponentType)3, out _));
        ExpectError("Unrecognised ComponentType");
    }

    /// <summary>
    /// Forces a blow on the hero and answers the damage that was applied after deductions, so 20
    /// comes back as 10 under a ready helmet.
    /// </summary>
    private float Hit(float damage, DamageSourceType source = default)
    {
        var inputs = new DamageSystem.DamageInputs
        {
            applyDamage = true,
            attacker = Run.GameObject,
            receiver = Hero.gameObject,
            receiverHealthComponent = Hero.health,
            damageValue = damage,
            damageSourceType = source,
            overrideDamageEffectPoolingObjectHash = -1,
            force = true,
        };
        return Run.DamageSystem.ProcessDamage(ref inputs).damageAppliedValue;
    }
}
