/*
 * Runs the Fireworks powerup on a Greyson hero whose weapon deals 40 damage. Pick applies the kind
 * and raises its level; a kill dispatched on the hero's kill stats may then take a battery from
 * the pool, which Turrets finds by its hash. Rocket aim and effects are tested by dispatching a
 * battery's shoot event or by calling the kind's methods directly. The hero is a shared static
 * instance, so the constructor sets him up before the kind is spawned and applied.
 */
namespace Kova.Tests;

public sealed class FireworksTests : PowerupTest
{
    private readonly com.quorvane.KOVA.Fireworks _kind;

    public FireworksTests()
    {
        Hero.Setup(Heroes.Greyson.Spawn());
        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [Kova.Content.Powerups.Pools] });
        _kind = Template
            .Named("fireworks kind")
            .With<com.quorvane.KOVA.Fireworks>(kind =>
            {
                kind._bloodyFireworkTurretHash = FireworksGear.Turret.GetHashCodeEquivalent();
                kind._fireEffectSettings = FireworksGear.Fire;
                kind._nuclearWasteEffectSettings = FireworksGear.Radiation;
                kind._freezeEffectSettings = FireworksGear.Frost;
            })
            .Spawn()
            .GetComponent<com.quorvane.KOVA.Fireworks>()!;
        Hero.shootingComponents.weapon.Damage = 40f;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;

    /// <summary>
    /// ApplyPowerup runs before the level goes up, so it sees the level reached by earlier picks.
    /// Swapping the two lines would shift the values the tests expect.
    /// </summary>
    private void Pick()
    {
        _kind.ApplyPowerup(Run, Hero);
        _kind.Level++;
    }

    private static GameObject Victim(float x) => Template.Named("victim").At(x, 0f).Spawn();

    /// <summary>
    /// Clones a new rocket outside the pool on each call, so effects put on one rocket are not
    /// carried to the next.
    /// </summary>
    private static BulletsBehaviour Rocket() =>
        FireworksGear
            .Rocket.Template.GameObject.Clone(Vector3.Zero, Quaternion.Identity)
            .GetComponent<BulletsBehaviour>()!;

    /// <summary>
    /// The pools also hold other objects and idle ones, so both tests are needed: active, and the
    /// same hash the constructor gave the kind for its turret.
    /// </summary>
    private List<ShootingComponent> Turrets() =>
        [
            .. Run
                .PoolingSystem.ActivePoolingComponents.Where(pooled =>
                    pooled.GameObject.ActiveSelf && pooled.Hash == FireworksGear.Turret.GetHashCodeEquivalent()
                )
                .Select(pooled => pooled.GetComponent<ShootingComponent>()!),
        ];

    [Fact]
    public void EachPickMakesBatteriesLikelierAndFullerAndAKillMayLeaveOne()
    {
        Pick();
        Assert.Equal((0.25f, 2), (_kind.SpawnChance, _kind.NumberOfBulletSpawn));
        Pick();
        // Tuples compare exactly, so the chance is rounded to hide float error from adding 0.1 to
        // 0.25.
        Assert.Equal((0.35f, 3), (MathF.Round(_kind.SpawnChance, 4), _kind.NumberOfBulletSpawn));

        // At a chance of 0.35 a hundred kills all fail with a probability of about 2 in 10^19, so
        // the bound merely stops an endless loop. Leaving at the first battery is what lets
        // Assert.Single hold.
        int kills = 0;
        while (Turrets().Count == 0 && kills++ < 100)
            Hero.killStats.onKillTarget.Dispatch(Victim(30f));
        var turret = Assert.Single(Turrets());
        Assert.Equal((20f, 3), (turret.Damage, turret._numberOfBullet)); // half the weapon's damage
        Assert.Equal(30f, turret.Transform.Position.X);
    }

    [Fact]
    public void WithNobodyNearARocketLandsBesideItsBatteryOnARandomArc()
    {
        // The hero's own weapon plays the battery here, and no victim is spawned, so there is
        // nobody to aim at. Moving it to x = 50 shows that the landing spot is measured from the
        // gun and not from the world's origin. The side is absolute because a rocket may land left
        // or right, and twenty shots sample the random ranges.
        var gun = Hero.shootingComponents.weapon;
        gun.Transform.Position = new(50f, 0f, 0f);
        for (int shot = 0; shot < 20; shot++)
        {
            _kind.SetShootingPosition(gun);
            float side = MathF.Abs(gun.noAimStats.targetPosition.X - gun.Transform.Position.X);
            Assert.InRange(side, 1f, 3f);
            Assert.InRange(gun.noAimStats.heightOffset, 4f, 6f);
            Assert.InRange(gun.BulletLifeCycleTime, 1.3f, 1.7f);
        }
    }

    [Fact]
    public void EveryRocketReaimsTheNewestBatteryOnly()
    {
        // A base chance of 1 makes both kills leave a battery, one at x = 30 and one at x = 60.
        _kind._baseSpawnChance = 1f;
        Pick();
        Hero.killStats.onKillTarget.Dispatch(Victim(30f));
        var older = Assert.Single(Turrets());
        Hero.killStats.onKillTarget.Dispatch(Victim(60f));
        var newer = Turrets().Single(turret => turret != older);
        var (olderAim, newerAim) = (older.noAimStats.targetPosition, newer.noAimStats.targetPosition);
        // The event comes from the older battery, yet the newer one's aim moves. Its new target
        // lies in 57 to 63, which is 60 plus or minus the largest side distance of 3.
        for (int shot = 0; shot < 5; shot++)
            older.onShootBulletEffect.Dispatch(older, Rocket(), default);
        Assert.Equal(olderAim, older.noAimStats.targetPosition);
        Assert.NotEqual(newerAim, newer.noAimStats.targetPosition);
        Assert.InRange(newer.noAimStats.targetPosition.X, 57f, 63f);
    }

    [Fact]
    public void ARocketBurstsForItsShareOfTheWeaponAndThePerkLetsItCarryAnEffect()
    {
        Pick();
        Pick();
        var plain = Rocket();
        // A share of 0.5 of the weapon's 40 damage gives the blast 20, and two picks give it level
        // 2. The trigger is the hero's weapon, not a battery.
        _kind.ApplyBulletEffects(plain, 0.5f);
        var blast = plain.explosiveEffect;
        Assert.Equal((true, 20f, 2, EffectType.None), (blast.active, blast.damage, blast.level, blast.effectType));
        Assert.Same(Hero.shootingComponents.weapon.GameObject, blast.trigger);

        (_kind.ApplyRandomPowerupEffects, _kind.ApplyRandomPowerupEffectsChance) = (true, 1f);
        // A chance of 1 gives each rocket an effect, and a rocket with none falls to the switch's
        // false arm. If the three effects are equally likely, thirty rockets miss one of them
        // about 16 times in a million.
        var carried = new HashSet<EffectType>();
        for (int shot = 0; shot < 30; shot++)
        {
            var rocket = Rocket();
            _kind.ApplyBulletEffects(rocket, 0.5f);
            var effect = rocket.explosiveEffect.effectType;
            carried.Add(effect);
            Assert.True(
                effect switch
                {
                    EffectType.FireEffect => rocket.fireEffect is { active: true, damagePerTick: 4f, damageTick: 0.5f },
                    EffectType.RadiationEffect => rocket.radiationEffect is { active: true, effect.damageCap: 40 },
                    EffectType.FreezeEffect => rocket.freezeEffect is { active: true, effect.movementScale: 0.5f },
                    _ => false,
                },
                $"{effect}"
            );
        }
        Assert.Equal(3, carried.Count);
    }
}
