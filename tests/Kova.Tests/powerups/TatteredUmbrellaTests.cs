/*
 * Checks the rain cloud that follows from picking the umbrella: its growth, its faster rain after
 * a kill, where drops fall and what they carry. Kind builds the powerup with a given after-kill
 * curve and Pick raises it one level at a time. The first pick creates the cloud, so tests read
 * _tatteredUmbrellaInstance only after it. Kills, shots and collisions are passed in by calling
 * the handlers directly.
 */
namespace Kova.Tests;

public sealed class TatteredUmbrellaTests : PowerupTest
{
    public TatteredUmbrellaTests() => Hero.Setup(Heroes.Greyson.Spawn());

    private static PlayerComponents Hero => PlayerComponents.instance;

    private static com.quorvane.KOVA.TatteredUmbrella Kind(Curve afterKill) =>
        Template
            .Named("umbrella kind")
            .With<com.quorvane.KOVA.TatteredUmbrella>(kind =>
                (kind._tatteredUmbrellaPrefab, kind._spawnMultiplierAfterKillCurve) = (UmbrellaGear.Cloud, afterKill)
            )
            .Spawn()
            .GetComponent<com.quorvane.KOVA.TatteredUmbrella>()!;

    /// <summary>
    /// ApplyPowerup must see the level held before the pick, so Level goes up afterwards. Raising
    /// it first would skip the first level's values.
    /// </summary>
    private static void Pick(com.quorvane.KOVA.TatteredUmbrella kind, SkillLooting run)
    {
        kind.ApplyPowerup(run, Hero);
        kind.Level++;
    }

    [Fact]
    public void EachPickWidensTheCloudRainsHarderAndFasterAndEveryTwoLevelsChangeTheLook()
    {
        var kind = Kind(new());
        // Drop damage is a share of the weapon's: 50 gives 5 after one pick and 10 after two.
        Hero.shootingComponents.weapon.Damage = 50f;
        Pick(kind, Run);
        var cloud = kind._tatteredUmbrellaInstance!;
        var gun = cloud.shootingComponent;
        var looks = cloud._cloudGroups;
        Assert.True(Hero.gameObject.GetComponent<PlayerPowerupComponent>()!.tatteredUmbrellaVisual!.ActiveSelf);
        Assert.Same(Hero.killStats, cloud.attackComponent!.Stats.KillStats);
        Assert.InRange(gun._attackCooldown, 0.2f, 0.5f); // drawn afresh for each drop
        // The cooldown is a base of 0.2 plus a random part of up to 0.3, hence the range above.
        // The trailing zeros only fill the third place that the comparer expects.
        Assert.Equal((0.3f, 5f, 0f), (gun._attackCooldownRandomOffset, gun.Damage, 0f), Close);
        Assert.True(gun._randomCooldownEveryAttack);
        Assert.Equal((1f, 0.35f, 0f), (cloud._width, cloud._visualTransform!.LocalScale.X, 0f), Close);
        Assert.Same(looks[0], cloud._activeCloudGroup);

        Pick(kind, Run);
        // The second pick takes a tenth off both parts: 0.2 becomes 0.18 and 0.3 becomes 0.27, so
        // the longest wait is 0.45.
        Assert.InRange(gun._attackCooldown, 0.18f, 0.45f);
        Assert.Equal((0.27f, 10f, 0f), (gun._attackCooldownRandomOffset, gun.Damage, 0f), Close);
        Assert.Same(looks[0], cloud._activeCloudGroup);
        Pick(kind, Run);
        // Picks one and two share the first look, and the third moves to the next.
        Assert.Same(looks[1], cloud._activeCloudGroup);
        // The old look stays active while it is wiped off, so time must pass before it can be
        // checked.
        Seconds(3.5f);
        Assert.False(looks[0].GameObject.ActiveSelf); // wiped off, then put away
        for (int pick = 0; pick < 5; pick++)
            Pick(kind, Run);
        Assert.Same(looks[^1], cloud._activeCloudGroup); // past the last look it stays
        Assert.Same(cloud, kind._tatteredUmbrellaInstance); // one cloud for the whole run
    }

    [Fact]
    public void AKillMakesItRainFasterOverTheCurveAndClearingTheRoomEndsThatAtOnce()
    {
        // A flat curve keeps the rate at 2 for ten seconds, so the halved cooldown can be checked
        // without exact timing, and the buff can't run out before the room is cleared.
        var kind = Kind(Curve.Linear((0f, 2f), (10f, 2f)));
        Pick(kind, Run);
        var stats = kind._tatteredUmbrellaInstance!.attackComponent!.Stats;
        var zombie = Template.Named("zombie").With<TeamComponent>(team => team.team = Team.Enemy).Spawn();
        var friend = Template.Named("friend").With<TeamComponent>(team => team.team = Team.Player).Spawn();

        kind.OnEnemyKilled(friend);
        // The player's side gives no buff; only the enemy's death starts the routine.
        Assert.Null(kind._attackSpeedBuffRoutine);
        kind.OnEnemyKilled(zombie);
        var buff = kind._attackSpeedBuffRoutine;
        Frames(2);
        Assert.Equal(0.5f, stats.cooldownModifiers.tatteredUmbrella, 3);
        kind.OnEnemyKilled(zombie); // a kill during the buff starts no other
        // The same routine object shows that the second kill did not restart it.
        Assert.Same(buff, kind._attackSpeedBuffRoutine);

        var room = Template.Named("room").With<Room>().Inactive().Spawn().GetComponent<Room>()!;
        room._roomType = RoomType.Standard;
        Room.onRoomCleared.Dispatch(room, true); // forced, as a skip would
        Frames(2);
        // The curve still has most of its ten seconds left, so the return to 1 comes from the
        // cleared room.
        Assert.Equal(1f, stats.cooldownModifiers.tatteredUmbrella);
        Assert.Null(kind._attackSpeedBuffRoutine);
    }

    [Fact]
    public void WithAnEmptyCurveTheBuffStartsAndEndsInTheSameFrame()
    {
        var kind = Kind(new());
        Pick(kind, Run);
        var zombie = Template.Named("zombie").With<TeamComponent>(team => team.team = Team.Enemy).Spawn();
        kind.OnEnemyKilled(zombie);
        // Checked with no frame in between: a curve without keys has no length, so the routine
        // must finish and clear its field inside the call.
        Assert.Null(kind._attackSpeedBuffRoutine);
        Assert.Equal(1f, kind._tatteredUmbrellaInstance!.attackComponent!.Stats.cooldownModifiers.tatteredUmbrella);
    }

    [Fact]
    public void TheCloudRainsFromAlongItsWidthAndTheDropsCarryRadiation()
    {
        var kind = Kind(new());
        // It sits on the same object as the umbrella, which is where the radiation for the drops
        // comes from.
        var waste = kind.GameObject.AddComponent<NuclearWaste>();
        Pick(kind, Run);
        Pick(kind, Run);
        Pick(kind, Run); // three metres wide
        var cloud = kind._tatteredUmbrellaInstance!;
        var muzzle = cloud.shootingImplementation!.SpawnBulletTransform;
        var seen = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            // Each shot moves the muzzle first, so raising the event is enough to sample positions
            // without firing.
            cloud.shootingComponent.onPreShootBulletEvent.Invoke();
            seen.Add(muzzle.LocalPosition.X);
        }
        // A width of 3 centred on the cloud reaches 1.5 to each side. The spread check then rules
        // out a muzzle that stays put or keeps to one half.
        Assert.All(seen, x => Assert.InRange(x, -1.5f, 1.5f));
        Assert.True(seen.Max() - seen.Min() > 1.5f);

        var drop = UmbrellaGear.Drop.Template.Spawn().GetComponent<BulletsBehaviour>()!;
        kind.OnShootingBulletEffect(cloud.shootingComponent, drop, default);
        Assert.True(drop.radiationEffect.active);
        Assert.Equal(
            (1, waste.DamageInterval),
            (drop.radiationEffect.perAttackRadiationStack, drop.radiationEffect.effect.damageInterval)
        );
        // The hero, and not the cloud, is named as the one who deals the radiation damage.
        Assert.Same(Hero.gameObject, drop.radiationEffect.effect.damagePerformer);
    }

    /// <summary>
    /// Compares each place within 0.0001, since the scaled values are not exact floats. No hash
    /// function is given, so it serves for equality checks but would throw if used in a set or
    /// dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> Close = EqualityComparer<(
        float,
        float,
        float
    )>.Create(
        (a, b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f
            && MathF.Abs(a.Item2 - b.Item2) < 1e-4f
            && MathF.Abs(a.Item3 - b.Item3) < 1e-4f
    );

    [Fact]
    public void RainThatFallsOnTheUmbrellaEndsThereAndOtherBulletsPassIt()
    {
        // No pick is made here, so the canopy may still be inactive and has to be searched for as
        // such.
        var canopy = Hero.gameObject.GetComponentInChildren<TatteredUmbrellaKillRaindrops>(includeInactive: true)!;
        var drop = UmbrellaGear.Drop.Template.Spawn();
        var shot = Bullets.Spit.Template.Spawn();

        canopy.OnTriggerEnter(drop.GetComponent<Collider>()!);
        canopy.OnTriggerEnter(shot.GetComponent<Collider>()!);
        // Only the drop is marked to be killed; the canopy must tell rain from other bullets, as
        // both reach the same handler.
        Assert.True(drop.GetComponent<EntityComponent>()!.ForceToKill);
        Assert.False(shot.GetComponent<EntityComponent>()!.ForceToKill);
    }
}
