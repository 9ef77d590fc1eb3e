/*
 * Builds enemy templates by chaining calls on an `EnemyBuilder`, then gathers them into the
 * library that spawning reads. Each enemy here is a property that builds its template on first
 * read and hands back that same object afterwards, so a change made to it reaches every holder.
 * The chain adds movement and attacks, and `Thinks` closes it by giving it a brain and yielding
 * the template. First use of `Library` therefore builds the whole roster, as `Listed` reads each
 * finished template for its name, hash, team and size. `Names` then derives its text keys from
 * those entries, so hashes agree between the two.
 */
using static com.quorvane.KOVA.EnemySpawnType;
using Entry = com.quorvane.KOVA.LootingEnemyLibrary.EnemyEntry;

namespace Kova.Content;

/// <summary>Every enemy of the rooms. Their health and damage are in the authoring tool's roster, under the same names.</summary>
public static partial class LootingEnemies
{
    /// <summary>The spawn tables name enemies by their place here: add at the end, and run the generators.</summary>
    public static LootingEnemyLibrary Library =>
        field ??= new()
        {
            enemyEntries =
            [
                Listed(Walker, MeleeGroundMovement),
                Listed(Spitter, RangeGroundMovement, difficulty: 2),
                Listed(Charger, MeleeGroundMovement, difficulty: 2),
                Listed(Leaper, MeleeGroundMovement, difficulty: 2),
                Listed(Drone, MeleeAirMovement, difficulty: 2),
                Listed(Foreman, MeleeGroundMovement, difficulty: 8),
                Listed(Stoker, MeleeGroundMovement, difficulty: 8),
                Listed(Bosses.Dreadnought, RangeGroundStationary, difficulty: 20),
                Listed(Bosses.Matriarch, MeleeGroundMovement, difficulty: 20),
                Listed(Bosses.Keeper, RangeGroundMovement, difficulty: 20),
                Listed(Bosses.Worm, RangeGroundStationary, difficulty: 20),
                Listed(Bosses.Hornet, RangeAirMovement, difficulty: 20),
                Listed(Shielded, MeleeGroundMovement, difficulty: 2),
                Listed(Gunner, RangeGroundMovement, difficulty: 2),
                Listed(Barrel, MeleeGroundMovement, difficulty: 2),
                Listed(Vulture, MeleeAirMovement, difficulty: 2),
                Listed(Bomber, MeleeAirMovement, difficulty: 2),
                Listed(Nest, RangeGroundStationary, difficulty: 4),
                Listed(Sentry, RangeGroundStationary, difficulty: 3),
                Listed(Warden, MeleeGroundMovement, difficulty: 8),
                Listed(Queen, RangeGroundStationary, difficulty: 8),
                Listed(Sprinter, MeleeGroundMovement, difficulty: 2),
                Listed(Puker, RangeGroundMovement, difficulty: 2),
                Listed(Miner, MeleeGroundMovement, difficulty: 2),
                Listed(Grenadier, RangeGroundMovement, difficulty: 3),
                Listed(Pigeon, RangeAirMovement, difficulty: 2),
                Listed(Hazmat, RangeGroundMovement, difficulty: 2),
                Listed(Butcher, MeleeGroundMovement, difficulty: 2),
                Listed(Bazooka, RangeGroundMovement, difficulty: 3),
                Listed(Roller, MeleeGroundMovement, difficulty: 2),
                Listed(Bosses.Bloater, MeleeGroundMovement, difficulty: 20),
                Listed(Bosses.Blossom, RangeGroundStationary, difficulty: 20),
                Listed(Fabricator, RangeAirMovement, difficulty: 3),
                Listed(NestingBomb, MeleeGroundMovement, difficulty: 3),
                Listed(Nestling, MeleeGroundMovement, difficulty: 2),
                Listed(Bomblet, MeleeGroundMovement),
                Listed(Scientist, RangeGroundStationary, difficulty: 8),
                .. GardenGear.Entries,
                BoomBoxGear.Entry,
                Listed(Riveter, RangeGroundMovement, difficulty: 2),
            ],
            targetDummyEntry = DummyGear.Entry,
            hackedEnemySettings = Hacking,
            enemySpawnEffectGroundHash = SpawnEffects.Ground,
            enemySpawnEffectAirHash = SpawnEffects.Air,
            enemySpawnEffectMechHash = SpawnEffects.Mech,
            spawnEnemyBehaviourCandidateLibrary = new()
            {
                _enemySpawnCandidateConfigs = [MatriarchBoss.Summons, KeeperBoss.Summons, .. Broods],
            },
        };

    /// <summary>Made from the library, and so from every enemy, only when a name is first looked up.</summary>
    public static EnemyNameLibrary Names =>
        field ??= new(() =>
            [
                .. Library.enemyEntries.Select(entry => new EnemyNameLibrary.NameBinding
                {
                    enemyHash = entry.hashCode,
                    name = $"dl_nm_enemy_{entry.name}",
                }),
            ]
        );

    /// <summary>
    /// The plainest of the chains: no `stopsAt` or `weight` is given, so the builder's defaults
    /// hold, and its entry in the library keeps the default difficulty of 1.
    /// </summary>
    public static Template Walker =>
        field ??= Zombie("walker", 0.65f, 1.5f, ZombieClips.Attack, EnemyClips.Hop, EnemyClips.Air)
            .Walks(speed: 2.8f)
            .Strikes(reach: 1.3f, every: 0.7f, swing: 0.9f)
            .Thinks<BasicZombieAI>();

    /// <summary>
    /// Built without the `Zombie` helper because it needs the `Bloated` graph in place of the
    /// common one. Keep `stopsAt` below the shooting range: halting at 5 with a range of 9 leaves
    /// it 4 units to spare, so a hero who backs off a little can still be hit. The tuple sets the
    /// brain's attack time to 1.3 and its traversal time to 1.
    /// </summary>
    public static Template Spitter =>
        field ??= new EnemyBuilder(
            "spitter",
            EnemyRigs.Humanoid("spitter", EnemyClips.Retch),
            EnemyRigs.Bloated,
            0.8f,
            1.45f
        )
            // It hops a block in its way, as the walkers do: stopped in a block's lee, it lobbed its spit over it at a
            // hero whose straight shots only met the block.
            .Walks(speed: 1.3f, stopsAt: 5f, weight: 1.3f)
            .Shoots(Bullets.Spit, range: 9f, every: 1.1f, EnemySounds.Spit)
            .Thinks<SpitterZombieAI>(brain => (brain._attackStateTime, brain._traversalStateTime) = (1.3f, 1f));

    /// <summary>
    /// It halts at 1, inside its reach of 1.2, so its blow can land from where it stands; raise
    /// `stopsAt` past the reach and it would stop short. The charge covers the gap beyond, from up
    /// to 6 away.
    /// </summary>
    public static Template Charger =>
        field ??= Zombie("charger", 0.9f, 1.55f, EnemyClips.WindUp, EnemyClips.Charge)
            .Walks(speed: 2f, stopsAt: 1f, weight: 2.5f)
            .Strikes(reach: 1.2f, every: 1f)
            .Charges(range: 6f, speed: 8.5f, every: 1.2f)
            .Thinks<ChargerZombieAI>();

    /// <summary>
    /// It has no `Strikes` call, so the leap is the one attack added here. `Stoker` shares its
    /// brain, with a longer wind-up and a shower of pellets.
    /// </summary>
    public static Template Leaper =>
        field ??= Zombie("leaper", 0.55f, 1.55f, EnemyClips.Crouch, EnemyClips.Air, EnemyClips.Touchdown)
            .Walks(speed: 3.2f)
            .Leaps(range: 6f, height: 2.8f, every: 0.9f)
            .Thinks<LeaperZombieAI>();

    /// <summary>
    /// The unfinished builder goes through `Hunter`, which adds the brain and its cues and returns
    /// the template. `Robot` is passed here since `Listed` takes the character type from the
    /// template, not from an argument.
    /// </summary>
    public static Template Drone =>
        field ??= Hunter(
            new EnemyBuilder("drone", EnemyRigs.Drone, EnemyRigs.Flyer, 0.9f, 0.9f, CharacterType.Robot)
                .Flies(speed: 3.2f)
                .Dives(range: 6.5f, speed: 9f, every: 1.6f)
        );

    /// <summary>
    /// A heavier user of the charger's brain, built directly because it takes the `Brute` graph.
    /// Its halt at 1.6 again lies inside its reach, 2.4. `Ranked` also decides its category in the
    /// library, which `Listed` reads from the team component.
    /// </summary>
    public static Template Foreman =>
        field ??= new EnemyBuilder(
            "foreman",
            EnemyRigs.Humanoid("foreman", EnemyClips.Smash, EnemyClips.Charge),
            EnemyRigs.Brute,
            1.3f,
            2.6f
        )
            .Ranked(EnemyBossType.Miniboss)
            .Walks(speed: 1.7f, stopsAt: 1.6f, weight: 12f)
            .Strikes(reach: 2.4f, every: 0.9f, swing: 1.4f, impact: 10f)
            .Charges(range: 8f, speed: 9f, every: 1.6f, windUp: 1f)
            .Thinks<ChargerZombieAI>();

    /// <summary>
    /// A wind-up of 0.9 and a flight of 1.2 make each leap last 2.1 from crouch to landing. The
    /// smoke is hung on "chimney", a name that must match a part of this enemy's rig.
    /// </summary>
    public static Template Stoker =>
        field ??= Zombie("stoker", 1.5f, 2.55f, EnemyClips.Crouch, EnemyClips.Air)
            .Ranked(EnemyBossType.Miniboss)
            .Wearing(Effects.Smoke(), "chimney")
            .Walks(speed: 1.6f, weight: 12f)
            .Leaps(range: 8f, height: 3.6f, every: 1.3f, windUp: 0.9f, flight: 1.2f)
            .Erupts(Bullets.Pellet, shots: 5)
            .Thinks<LeaperZombieAI>();

    /// <summary>
    /// Returns an open builder, so the caller must still add movement and finish with `Thinks`. One
    /// name serves both the enemy and its rig. The `shown` clips go to the rig alone, while the
    /// graph is the same for every caller.
    /// </summary>
    private static EnemyBuilder Zombie(string name, float width, float height, params AnimationClip[] shown) =>
        new(name, EnemyRigs.Humanoid(name, shown), EnemyRigs.Zombie, width, height);

    /// <summary>A drone whose blade spins while it has a target.</summary>
    private static Template Hunter(EnemyBuilder drone) =>
        drone.Thinks<MeleeDroneAI>(brain =>
        {
            // "Armed" must be spelled as the animator's graph has it, here and in the leave cue.
            // The two are a pair: without the 0 on leaving, the blade would stay armed after the
            // target is gone. Only gaining a target makes a sound.
            brain._onTargetEnter.Sets(drone.Animator, "Armed", 1).Sounds(drone.Root, EnemySounds.LockOn);
            brain._onTargetLeave.Sets(drone.Animator, "Armed", 0);
        });

    /// <summary>
    /// Call it with a finished template, as all but area and difficulty is read from its
    /// components. The hash comes from the name, so renaming an enemy changes its hash, and two of
    /// one name would collide. The category is a plain cast from the boss type, so the numbers of
    /// both enums must stay in step. Size is the collider's bounds, width and height only.
    /// </summary>
    private static Entry Listed(Template enemy, EnemySpawnType area, int difficulty = 1) =>
        new()
        {
            name = enemy.GameObject.Name,
            hashCode = enemy.GameObject.Name.GetHashCodeEquivalent(),
            enemyStatsDatabaseEntryID = enemy.Get<LevelComponent>().EnemyStatsDatabaseEntryID,
            enemyPrefab = enemy,
            enemySpawnAreaType = area,
            enemyCategory = (LootingEnemyLibrary.EnemyCategory)enemy.Get<TeamComponent>().bossType,
            characterType = enemy.Get<TeamComponent>().characterType,
            difficultyRating = difficulty,
            size = enemy.Get<TargetableComponent>().Collider2D.Bounds.Size.XY,
        };
}
