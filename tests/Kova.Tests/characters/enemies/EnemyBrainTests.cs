/*
 * Checks what enemy AIs decide: which attack they pick, how fast they roll or fly, whom they
 * summon and which attack patterns a phase allows. Each test places an enemy from the library or
 * builds a small one by hand, sets the state its AI reads, such as the seen hero, a path, a level
 * or a health value, and then advances time with Frames or Play. The assertions read the result
 * from the components the AI steers.
 */
namespace Kova.Tests;

public sealed class EnemyBrainTests : EnemyTest
{
    [Theory]
    [InlineData(0.8f, AttackBehaviour.Melee)]
    [InlineData(4f, AttackBehaviour.ChargeAttack)]
    [InlineData(9f, AttackBehaviour.None)]
    public void AChargerChoosesByDistance(float x, AttackBehaviour choice)
    {
        var attack = Place<AttackComponent>(LootingEnemies.Charger, x);
        SeeHero(attack);
        Frames();
        Assert.Equal(choice, attack.AttackBehaviour);
    }

    [Fact]
    public void ARollerChargesTheHeroOnceAndRollsOn()
    {
        // The path is 12 units long, so 0.9 of it puts the roller near x = 6.8, with room to roll
        // back past zero.
        var path = Template.Named("path").Path((-4, 0), (8, 0)).Spawn().GetComponent<Spline>()!;
        var roller = Template
            .Named("roller")
            .With<SplineFollower>(wheel => (wheel.Spline, wheel.FollowSpeed) = (path, 1f))
            .With<MovementSpeedScale>()
            .With<AttackStatsComponent>(out var stats)
            .With<AttackComponent>(attack => attack._stats = stats)
            .With<RollerZombieAI>()
            .Spawn()
            .GetComponent<RollerZombieAI>()!;
        roller._splineFollower.SetPercent(0.9);
        Play(0.1f);

        roller.OnPlayerTouchedSplinePath();
        Play(0.4f);
        Assert.Equal((0f, false), (roller._splineFollower.FollowSpeed, roller._attackComponent.Enabled));
        // A second touch during the wind-up must not start it again: the roller still stands at
        // 0.4 s, yet is charging 0.3 s after this call, sooner than a fresh wind-up would allow.
        roller.OnPlayerTouchedSplinePath();
        Play(0.3f);
        Assert.Equal(
            (10f, SplineDirection.Backward),
            (roller._splineFollower.FollowSpeed, roller._splineFollower.Direction)
        );

        // Rolling back at 10 units a second covers the whole path well within this time, so the
        // charge is over and the walking pace of 1 is restored.
        Play(2.5f);
        Assert.True(roller.Transform.Position.X < 0f);
        Assert.Equal((1f, true), (roller._splineFollower.FollowSpeed, roller._attackComponent.Enabled));
    }

    [Fact]
    public void ARollerIsSlowedAndStunnedLikeAWalkerThroughItsCharge()
    {
        LootingPauseState.roomReady = true;
        var roller = Place<RollerZombieAI>(LootingEnemies.Roller, 7f); // its track ends short of the hero
        var (pace, wheels) = (roller.GetComponent<MovementSpeedScale>()!, roller._splineFollower);
        // Half effect halves both speeds: 1.6 becomes 0.8 while it rolls, and 9 becomes 4.5 in the
        // charge below.
        pace.effect = 0.5f;
        Play(0.1f);
        Assert.Equal(0.8f, wheels.FollowSpeed, 3);

        roller.OnPlayerTouchedSplinePath();
        Play(0.65f);
        Assert.Equal(4.5f, wheels.FollowSpeed, 3);
        pace.stunned = true;
        Play(0.05f);
        // Sampled after the stun has taken hold, so that the exact comparison below catches any
        // further drift.
        float stoppedAt = wheels.Transform.Position.X;
        Play(0.2f);
        Assert.Equal((0f, stoppedAt), (wheels.FollowSpeed, wheels.Transform.Position.X));

        (pace.stunned, pace.effect) = (false, 1f);
        Play(3f);
        Assert.Equal(1.6f, wheels.FollowSpeed, 3);
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(4f, true)]
    public void ABombDroneStopsOnlyBesideItsTarget(float x, bool flies)
    {
        var drone = new EnemyBuilder("bomb", EnemyRigs.Drone, EnemyRigs.Flyer, 0.9f, 0.9f)
            .Flies(2f)
            .Thinks<BombDroneAI>();
        var wings = Place<FlyingComponent>(drone, x, 1f);
        SeeHero(wings);
        Frames();
        Assert.Equal(flies, wings.Enabled);
    }

    [Fact]
    public void ASummonerFillsUpToItsLimitAtAShareOfItsLevel()
    {
        var walker = LootingEnemies.Library.enemyEntries[0];
        Run._enemyLibrary = new()
        {
            enemyEntries = [walker],
            spawnEnemyBehaviourCandidateLibrary = new()
            {
                _enemySpawnCandidateConfigs =
                [
                    new() { ID = "crew", enemySpawnCandidates = [new() { enemyHash = walker.hashCode }] },
                ],
            },
        };
        var nest = new EnemyBuilder("nest", EnemyRigs.Drone, EnemyRigs.Flyer, 1f, 1f).Stands();
        nest.Root.With<SpawnEnemyBehaviour>(call =>
        {
            (call._spawnEnemyBehaviourConfigID, call._spawnTransform) = ("crew", nest.Root.Transform);
            (call._numberOfSpawnEnemy, call._maxPreSpawnWait, call._spawnEnemyLevelScale) = (3, 0.1f, 0.5f);
        });
        var summoner = Place<SpawnEnemyBehaviour>(nest.Thinks<GroundSpawnerAI>(), 6f, 1f);
        // Half of level 7 is 3.5, and the summons come out at level 4.
        summoner.GetComponent<LevelComponent>()!.Level = 7;
        var levels = new List<int>();
        summoner.onSpawn.AddListener(summon => levels.Add(summon.GetComponent<LevelComponent>()!.Level));

        // Two calls of three would make six, but the second adds only two, because the nest is
        // full at five; from then on it may not attack.
        for (int call = 0; call < 2; call++)
        {
            summoner.Spawn();
            Play(0.3f);
        }

        Assert.Equal([4, 4, 4, 4, 4], levels);
        Assert.False(summoner.CanAttack(null));
    }

    [Fact]
    public void OneGreatBlowTakesTheBossThroughBothPhases()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var boss = Place<CannonBossAI>(Bosses.Dreadnought, 7f);
        string[] Allowed() =>
            [.. boss._attackPatterns.attackPatterns.Where(pattern => pattern.enabled).Select(pattern => pattern.name)];
        Assert.Equal(["volley", "mortars"], Allowed());

        // A single change drops health to a fifth, past both thresholds at once, so the patterns
        // left enabled must be those of the last phase alone.
        boss.GetComponent<HealthComponent>()!.HealthValue *= 0.2f;
        Frames();

        Assert.Equal(["fan", "crossfire", "barrage"], Allowed());
    }
}
