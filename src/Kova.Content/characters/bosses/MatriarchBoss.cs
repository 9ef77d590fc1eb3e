/*
 * Builds the matriarch's template: Make sets up her body, strikes and charge, then adds a spawner
 * whose candidates come from Summons, tied to it by the Brood key. The spawner, her animator and
 * the call clip work as a loop, the clip's event letting the brood out. Health marks at 60% and
 * 30% pass phases 1 and 2 to Enrage, which changes the live brain's spawner and charge.
 */
namespace Kova.Content;

/// <summary>The mother of the horde: a giant who strikes, charges and calls up her brood, faster in each phase.</summary>
internal static class MatriarchBoss
{
    /// <summary>
    /// Also hashed into the boss marker's enemyID, so a new name changes that ID too.
    /// </summary>
    public const string Name = "matriarch";

    /// <summary>Whom she calls up.</summary>
    public const string Brood = "matriarch brood";

    private const float CallEvery = 8f; // seconds

    public static Template Make()
    {
        var boss = new EnemyBuilder(Name, MatriarchRig.Rig, MatriarchRig.Graph, 1.9f, 3.6f)
            .Ranked(EnemyBossType.MainBoss)
            .Walks(speed: 1.5f, stopsAt: 1.8f, jumps: false, weight: 25f)
            .Strikes(reach: 2.6f, every: 1.3f, swing: 1.3f, impact: 12f)
            .Charges(range: 9f, speed: 8f, every: 5f, windUp: 1.1f);
        var mouth = Template.Named("brood").At(0.3f, 3f);
        boss.Root.Child(mouth)
            .With<SpawnEnemyBehaviour>(
                out var call,
                call =>
                {
                    (call._spawnEnemyBehaviourConfigID, call._spawnTransform) = (Brood, mouth.Transform);
                    call._spawnEffect = ArrivalEffect.Arrival;
                    (call._attackCooldownInitial, call._attackCooldown) = (3f, CallEvery);
                    (call._numberOfSpawnEnemy, call._timeInBetweenSpawnEnemy, call._postSpawnTime) = (2, 0.25f, 0.5f);
                    (call._maxPreSpawnWait, call._activeSpawnLimit) = (1.5f, 5);
                    (call._spawnVelocityXRange, call._spawnVelocityYRange) = (new(2f, 5f), new(6f, 8f));
                }
            )
            .With<BossComponent>(marker => marker.enemyID = Name.GetHashCodeEquivalent())
            .With<HealthMonitor>(out var monitor);
        // The "Call" trigger plays the rig's call clip, whose event at 0.6 seconds calls back into
        // the spawner. The graph takes the trigger only while she is neither limp nor stunned.
        call.onSpawnTrigger.Fires(boss.Animator, "Call");
        boss.OnDeath.Shakes(boss.Root, 1.2f).Sounds(boss.Root, BossSounds.Collapse);

        return boss.Thinks<MegaHordeBossAI>(brain =>
            monitor._healthPercentageChangePositions = [
                BossPhases.Rage(boss, brain, 1, health: 0.6f, Enrage),
                BossPhases.Rage(boss, brain, 2, health: 0.3f, Enrage),
            ]
        );
    }

    /// <summary>The zombies of the brood, by weight.</summary>
    public static SpawnEnemyBehaviourCandidateLibrary.EnemySpawnCandidateConfig Summons =>
        BossPhases.Summons(Brood, ("walker", 3), ("charger", 1));

    /// <summary>Each phase she brings one more of her brood, lets one more live, and charges faster.</summary>
    private static void Enrage(MegaHordeBossAI brain, int phase)
    {
        // The 2 and 5 repeat the starting values in Make, so change them together: phase 1 gives 3
        // a call and a limit of 6, phase 2 gives 4 and 7.
        brain._spawnEnemyBehaviour.NumberOfSpawnEnemy = 2 + phase;
        brain._spawnEnemyBehaviour._activeSpawnLimit = 5 + phase;
        brain._maxSpawnedZombieInRoom = 5 + phase;
        // Unlike the counts, this builds on the current speed, so two phases make it about 1.32
        // times the first.
        brain._chargeAttack._chargeSpeed *= 1.15f;
    }
}
