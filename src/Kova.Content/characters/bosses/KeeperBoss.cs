/*
 * Puts together the zoo keeper, who has three attacks: a melee swing, a dart volley and a call
 * that spawns animals at a gate. The call is a round trip: the spawner fires "Call" on the
 * animator, and the clip's event comes back to the spawner to release them. Menagerie links that
 * spawner to the candidates in Summons, where the leaper has twice the drone's weight. Two health
 * thresholds run Enrage, which raises the counts set in Make.
 */
namespace Kova.Content;

/// <summary>The zoo keeper: he swipes, lets his animals loose with his whip, and shoots darts, more of each in each phase.</summary>
internal static class KeeperBoss
{
    public const string Name = "keeper";

    /// <summary>What he lets loose.</summary>
    public const string Menagerie = "keeper menagerie";

    public static Template Make()
    {
        var boss = new EnemyBuilder(Name, KeeperRig.Rig, KeeperRig.Graph, 1.3f, 3.6f)
            .Ranked(EnemyBossType.MainBoss)
            .Walks(speed: 2f, stopsAt: 1.5f, jumps: false, weight: 18f)
            .Strikes(reach: 1.9f, every: 1.1f, swing: 1f, impact: 9f)
            .Shoots(Bullets.Pellet, range: 9f, every: 3.5f, BossSounds.Dart);
        // Three darts 0.18 apart take 0.36 seconds. Enrage counts up from the same 3, so change
        // both together.
        boss.Edit<ShootingComponent>(gun => (gun._numberOfBullet, gun._timeBetweenBullets) = (3, 0.18f));
        var gate = Template.Named("gate").At(-0.4f, 2.4f);
        boss.Root.Child(gate)
            .With<SpawnEnemyBehaviour>(
                out var call,
                call =>
                {
                    (call._spawnEnemyBehaviourConfigID, call._spawnTransform) = (Menagerie, gate.Transform);
                    call._spawnEffect = ArrivalEffect.Arrival;
                    (call._attackCooldownInitial, call._attackCooldown) = (2f, 9f);
                    (call._numberOfSpawnEnemy, call._timeInBetweenSpawnEnemy, call._postSpawnTime) = (2, 0.3f, 0.4f);
                    (call._maxPreSpawnWait, call._activeSpawnLimit) = (1.5f, 5);
                    (call._spawnVelocityXRange, call._spawnVelocityYRange) = (new(2f, 5f), new(6f, 8f));
                }
            )
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor);
        call.onSpawnTrigger.Fires(boss.Animator, "Call");
        // Lets the animals out at the moment the whip clip raises its event rather than when the
        // call begins, so retiming the clip moves the spawn.
        boss.Root.With<ZooKeeperAnimationForwarding>(clips =>
            clips._spawnRats.Add(call, static call => call.TriggerSpawnAnimationEvent())
        );
        boss.OnDeath.Shakes(boss.Root, 1f).Sounds(boss.Root, BossSounds.Collapse);
        var taunts = boss.Figure.Taunts(KeeperRig.Taunts);

        return boss.Thinks<ZooKeeperBossAI>(brain =>
        {
            (brain._playRandomAnimation, brain.CurrentAnimationKey) = (taunts, KeeperRig.Jeers);
            // Phase 1 begins at 65% health and phase 2 at 35%; the number is what Enrage builds
            // its counts from.
            monitor._healthPercentageChangePositions =
            [
                BossPhases.Rage(boss, brain, 1, health: 0.65f, Enrage),
                BossPhases.Rage(boss, brain, 2, health: 0.35f, Enrage),
            ];
        });
    }

    /// <summary>His animals, by weight: the quick ones on foot and the ones that fly.</summary>
    public static SpawnEnemyBehaviourCandidateLibrary.EnemySpawnCandidateConfig Summons =>
        BossPhases.Summons(Menagerie, ("leaper", 2), ("drone", 1));

    /// <summary>Each phase lets one more animal out and adds a dart to each volley; hurt, he gloats instead of jeering.</summary>
    private static void Enrage(ZooKeeperBossAI brain, int phase)
    {
        // Values are worked out from the phase, not added to the current ones, so running a phase
        // twice changes nothing. Phase 1 gives 3 animals a call, a limit of 6 and 4 darts; phase 2
        // gives 4, 7 and 5.
        brain.CurrentAnimationKey = KeeperRig.Gloats;
        brain._spawnEnemyBehaviour.NumberOfSpawnEnemy = 2 + phase;
        brain._spawnEnemyBehaviour._activeSpawnLimit = 5 + phase;
        // The brain holds its own limit next to the spawner's; the two are kept equal so that
        // neither holds back the other.
        brain._maxSpawnedRatInRoom = 5 + phase;
        brain._shootingAttack._numberOfBullet = 3 + phase;
    }
}
