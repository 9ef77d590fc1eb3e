/*
 * Applies burns, freezes, stuns, radiation, tar and bleeding to an enemy and checks how they
 * stack, overlap, run out and get cleared. The constructor runs anew for each case, so each starts
 * with an unharmed enemy of 1000 health that carries a gun. Small helpers apply an effect at the
 * current time, and Lost, Pace and GunIsBlocked read its consequences live from the enemy's
 * components. Damage over time arrives only as Seconds moves the clock, so expected losses are
 * tick counts times damage per tick.
 */
namespace Kova.Tests;

public sealed class StatusEffectTests : HarmTest
{
    private readonly HealthComponent _health;
    private readonly PowerupBehaviourComponent _zombie;

    public StatusEffectTests()
    {
        _health = Zombie(1000f, body => body.With<ShootingComponent>());
        _zombie = _health.GetComponent<PowerupBehaviourComponent>()!;
    }

    private float Lost => _health.MaxHealthValue - _health.HealthValue;
    private float Pace => _zombie.MovementSpeedScale!.GetValue();
    private bool GunIsBlocked => _zombie.GetComponent<ShootingComponent>()!.blockStats.stunned;

    /// <summary>
    /// Burns for 5 every 0.2 seconds, which is 25 a second before any critical doubling.
    /// </summary>
    private void Ignite(float seconds, bool critical = false) =>
        new FireDamageEffect
        {
            damagePerTick = 5f,
            damageTick = 0.2f,
            damageTime = seconds,
        }.Apply(_zombie, Time.Now, critical);

    private void Stun() => new StunConfig().GenerateEffect().Apply(_zombie, Time.Now, EffectType.StunEffect, false);

    private void Freeze() => new FreezeConfig().GenerateEffect().Apply(_zombie, Time.Now);

    private void Irradiate() => new RadiationConfig().GenerateEffect(null).Apply(_zombie, Time.Now);

    [Fact]
    public void ACriticalBurnIsDoubleAndAShorterOneDoesNotCutItShort()
    {
        Ignite(1.1f);
        Ignite(0.3f, critical: true);
        Seconds(2f);

        // A burn of 1.1 seconds has five ticks, at 0.2 to 1.0, and doubled they take 50. Had the
        // later burn of 0.3 seconds replaced the time left, only one tick would have come.
        Assert.Equal((50f, false), (Lost, _zombie.InFireEffect));
    }

    [Fact]
    public void AGunThatHitsFasterThanTheBurnTicksStillBurns()
    {
        // A hit every 0.1 s of a burn that ticks every 0.2 s: the ticks come at their pace while the hits go on.
        for (int hit = 0; hit < 10; hit++)
        {
            Ignite(0.5f);
            Seconds(0.1f);
        }
        // Four or five ticks of 5 in one second. If each hit restarted the wait for the next tick,
        // none would come due, because the hits are closer together than the ticks.
        Assert.InRange(Lost, 20f, 25f);

        // Then the burn goes on to half a second after the last hit: about 1.4 s of ticks in all.
        Seconds(1f);
        Assert.InRange(Lost, 30f, 35f);
        Assert.False(_zombie.InFireEffect);
    }

    [Fact]
    public void CriticalHitsFasterThanTheNeonBurnTicksStillBurn()
    {
        // A critical hit every 0.2 s of a neon burn that ticks every 0.5 s: the ticks come at their pace meanwhile.
        var neon = new NeonFireDamageEffect
        {
            baseDamage = 10f,
            baseDamageScale = 1f,
            damageTick = 0.5f,
            duration = 3f,
        };
        for (int hit = 0; hit < 10; hit++)
        {
            neon.Apply(_zombie, Time.Now);
            Seconds(0.2f);
        }
        // Three or four ticks of 10 in the two seconds of hitting.
        Assert.InRange(Lost, 30f, 40f);

        // Then it burns on to three seconds after the last hit.
        Seconds(4f);
        // The last hit lands at 1.8 seconds, so the burn ends at about 4.8, which has room for
        // nine ticks at most.
        Assert.InRange(Lost, 80f, 90f);
        Assert.False(_zombie.InNeonFireEffect);
    }

    [Fact]
    public void TwoFiresMakeOneSoundWhichEndsWithTheLast()
    {
        SoundBanks.Manager().Spawn();
        int Loops() =>
            Sounds.Playing.Count(sound =>
                sound.Id == SoundLibrary.PowerupGasolineEffect || sound.Id == SoundLibrary.NeonFireEffect
            );

        // The first fire is given its end by hand, at one second, so that it stops well before the
        // neon fire, which lasts three.
        _zombie.fireEffect.stopTime = Time.Now + 1f;
        _zombie.SetFireActive(true);
        new NeonFireDamageEffect { duration = 3f, damageTick = 1f }.Apply(_zombie, Time.Now);
        Seconds(2.5f);
        // At 2.5 seconds only the neon fire is left and one loop still plays: the end of the first
        // fire must not silence the sound they share.
        Assert.Equal((false, 1), (_zombie.InFireEffect, Loops()));
        Seconds(2f);
        Assert.Equal(0, Loops());
    }

    [Fact]
    public void AFreezeSlowsForItsOwnTimeAndSaysSoFromTheFirst()
    {
        float announced = 0f;
        _zombie.effectComponent!.onStartFreezeEffect.AddListener(seconds => announced = seconds);
        Freeze();
        Seconds(2f);
        Freeze();
        // The second freeze, two seconds in, neither deepens the slowness nor changes the
        // announced 2.5 seconds.
        Assert.Equal((0.7f, 2.5f), (Pace, announced));

        // This makes 2.6 seconds since the first freeze and the pace is back to 1. Had the second
        // one restarted the time, it would have lasted until 4.5.
        Seconds(0.6f);
        Assert.Equal(1f, Pace);
    }

    [Fact]
    public void TimeInWhichTheSystemStoodStillIsMadeUp()
    {
        Freeze();
        Run.PowerupBehaviourSystem.Enabled = false;
        Seconds(10f);
        Run.PowerupBehaviourSystem.Enabled = true;
        // A freeze lasts 2.5 seconds, so it would be long over if the ten seconds of standstill
        // counted. Only these 2.4 may count, which leaves it just short of its end.
        Seconds(2.4f);

        Assert.True(_zombie.InFreezeEffect);
    }

    [Fact]
    public void RadiationStacksToItsCapAndEveryHitAddsTime()
    {
        // One hit more than the cap of 15 stacks.
        for (int hit = 0; hit < 16; hit++)
            Irradiate();
        Seconds(0.35f);
        Assert.Equal((15, 4f), (_zombie.radiationStackCount, Lost));

        // Together with the wait above this makes 34.85 seconds, and the next step 35.15, so the
        // sixteen hits are held to a total of 35 seconds. The stacks then go all at once.
        Seconds(34.5f);
        Assert.True(_zombie.InRadiationEffect);
        Seconds(0.3f);
        Assert.Equal((false, 0), (_zombie.InRadiationEffect, _zombie.radiationStackCount));
    }

    [Fact]
    public void AStunHoldsLegsAndGunAndIsFollowedByARespite()
    {
        Stun();
        Frames();
        Assert.Equal((0f, true), (Pace, GunIsBlocked));

        // The stun is over by now, but its respite is not, so the new one is refused. Another 0.6
        // seconds later a stun takes hold again.
        Seconds(1.5f);
        Stun();
        Assert.Equal((1f, false), (Pace, GunIsBlocked));
        Seconds(0.6f);
        Stun();
        Assert.True(_zombie.InStunEffect);
    }

    [Fact]
    public void DeathFreesTheGunAndTheLooksGoBackToTheirPools()
    {
        Stun();
        Ignite(5f);
        // The looks are collected before the deadly hit, while they still belong to the enemy.
        // They must outlive it, switched off but not destroyed, to be used again.
        var looks = _zombie.GetComponentsInChildren<PoolingEffect>();
        Hurt(_health, 5000f);
        Assert.False(GunIsBlocked);

        Frames(3);
        Assert.Equal(2, looks.Length);
        Assert.All(looks, look => Assert.True(look.Exists() && !look.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Tar ends once by running out within 3.1 seconds and once by a reset without any wait. Either
    /// way the doubled attack cooldown has to return to 1.
    /// </summary>
    [Theory]
    [InlineData(3.1f, false)]
    [InlineData(0f, true)]
    public void OnlyTarIgnoresImmunityAndItLeavesNoSlownessBehind(float seconds, bool reset)
    {
        _zombie.SetImmuneAll();
        Ignite(1f);
        Freeze();
        Irradiate();
        Stun();
        new TarConfig().GenerateEffect().Apply(_zombie);
        var stats = _zombie.AttackComponent!.Stats;
        Assert.False(
            _zombie.InFireEffect || _zombie.InFreezeEffect || _zombie.InRadiationEffect || _zombie.InStunEffect
        );
        Assert.Equal(2f, stats.cooldownModifiers.tarEffect);

        Seconds(seconds);
        if (reset)
            _zombie.ResetEffects();
        Assert.Equal((false, 1f), (_zombie.InTarEffect, stats.cooldownModifiers.tarEffect));
    }

    [Fact]
    public void BleedingWaitsForItsCountdownUnlessItWouldKill()
    {
        _zombie.bleedEffect.stackCount = 3;
        Hurt(_health, 100f);
        Seconds(3.1f);
        // The hit takes 100 and the three stacks another 300 once their countdown of about three
        // seconds is over.
        Assert.Equal(400f, Lost, 1);

        _zombie.bleedEffect.stackCount = 3;
        // This hit brings the loss to 750. The 250 health left is less than the 300 the stacks
        // would take, so the enemy dies at once instead of after the countdown.
        Hurt(_health, 350f);
        Assert.True(_health.Killed);
    }

    [Fact]
    public void ABurningAreaKeepsOnlyItsOpponentsAlight()
    {
        var hero = Hero();
        // The hero stands well within the radius of 5, so only his team, the same as the area's,
        // can spare him.
        hero.Transform.Position2D = new(2f, 0f);
        Template
            .Named("embers")
            .Circle(5f)
            .Trigger()
            .Damaging(100f)
            .With<TeamComponent>(out var side, team => team.team = Team.Player)
            .As(out var embers)
            .With<ApplyEffectAreaContinuous>(area =>
                (area._teamComponent, area._damageComponent) = (side, embers.Get<DamageComponent>())
            )
            .Spawn();
        Seconds(5f);

        Assert.True(_zombie.InFireEffect);
        Assert.Equal(100f, hero.HealthValue);
    }

    [Fact]
    public void HitsAndTicksMakeNoGarbage()
    {
        // Enough health to outlast the whole run, since a death would stop the hits and ticks that
        // are measured.
        _health.HealthValue = _health.MaxHealthBaseValue = 1e6f;
        var acid = Dealer(10f, every: 0.1f);
        acid.Transform.Position2D = Vector2.Zero;
        acid.IsCriticalDamage = true;
        Ignite(100f);
        for (int hit = 0; hit < 30; hit++)
            Irradiate();
        // Runs everything for 30 seconds first, so that what is allocated once, such as pools and
        // growing lists, is not counted in the measured five seconds.
        Seconds(30f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
