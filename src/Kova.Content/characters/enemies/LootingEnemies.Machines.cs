namespace Kova.Content;

public static partial class LootingEnemies
{
    /// <summary>The set that a nest calls into the room.</summary>
    public const string NestBrood = "nest";

    /// <summary>The set that the queen of the nests calls.</summary>
    public const string QueenBrood = "queen";

    /// <summary>What the fabricator welds together and drops.</summary>
    public const string FabricatorBrood = "fabricator";

    /// <summary>The sets that a nesting bomb of each tier but the last breaks open into.</summary>
    public const string NestlingBrood = "nestling";

    public const string BombletBrood = "bomblet";

    /// <summary>A carrion bird that circles high, hunches, and stoops on the hero.</summary>
    public static Template Vulture =>
        field ??= Bird(
            new EnemyBuilder("vulture", RoomEnemyRigs.Vulture, RoomEnemyRigs.Bird, 1.1f, 0.8f)
                .Flies(speed: 3.8f, above: 3.4f)
                .Dives(range: 7.5f, speed: 10f, every: 2.2f)
        );

    /// <summary>A city pigeon gone bad: it keeps high over the hero and drops what it carries.</summary>
    public static Template Pigeon =>
        field ??= PigeonAim
            .Aims(
                new EnemyBuilder("pigeon", RoomEnemyRigs.Pigeon, RoomEnemyRigs.PigeonGraph, 0.7f, 0.6f)
                    .Flies(speed: 3.4f, above: 3.6f)
                    .Edit<FlyingComponent>(wings => wings._flyingDistance = new(1.6f, 0.4f))
                    .Shoots(Bullets.Bomb, range: 6f, every: 2f, RoomEnemySounds.Coo)
            )
            .Thinks<MeleeDroneAI>();

    /// <summary>
    /// A flying bomb: it blinks when it has found the hero, beeps as it closes in, and swells and bursts once it is
    /// close.
    /// </summary>
    public static Template Bomber =>
        field ??= new EnemyBuilder("bomber", RoomEnemyRigs.Bomber, RoomEnemyRigs.Bomb, 0.8f, 0.9f, CharacterType.Robot)
            .Flies(speed: 2.7f, above: 0.6f)
            .Edit<FlyingComponent>(wings => (wings._flyingDistance, wings._avoidanceDistance) = (new(0.3f, 0.3f), 0f)) // it means to get close
            .Blows(RoomEnemyEffects.Key(RoomEnemyEffects.DroneBlast))
            .Beeps(within: 5.5f)
            .Thinks<BombDroneAI>(brain => brain._checkTargetRange = new(2f, 2f)); // near enough that its blast reaches

    /// <summary>A heap of rubbish round a sac that spits, and bursts its pods into walkers and leapers.</summary>
    public static Template Nest =>
        field ??= Brooding(
            new EnemyBuilder("nest", RoomEnemyRigs.Nest, RoomEnemyRigs.NestGraph, 1.7f, 1.45f)
                .Stands()
                .Settles()
                .Shoots(Bullets.Spit, range: 9f, every: 2.4f, EnemySounds.Spit)
        );

    /// <summary>The mother of nests: it spits faster and calls more, and vultures too.</summary>
    public static Template Queen =>
        field ??= Brooding(
            new EnemyBuilder("queen", RoomEnemyRigs.Queen, RoomEnemyRigs.NestGraph, 2.8f, 2.4f)
                .Ranked(EnemyBossType.Miniboss)
                .Stands()
                .Settles()
                .Shoots(Bullets.Spit, range: 9f, every: 1.8f, EnemySounds.Spit)
                .Edit<ShootingComponent>(gun =>
                    (gun._numberOfBullet, gun._shootingMethod) = (3, ShootingMethod.ShotGun)
                ),
            QueenBrood,
            count: 2,
            limit: 4
        );

    /// <summary>A tripod gun that tracks the hero; past half health it spins and sprays. Destroyed, it falls apart.</summary>
    public static Template Sentry => field ??= Armed(SentryNamed("sentry"));

    private static EnemyBuilder SentryNamed(string name) =>
        new EnemyBuilder(name, RoomEnemyRigs.Sentry, RoomEnemyRigs.SentryGraph, 1.1f, 1.45f, CharacterType.Robot)
            .Stands()
            .Settles()
            .Turns(Facing.Right);

    /// <summary>A workshop on rotors that rivets the hero from two guns in turn, and welds bombs to drop on him.</summary>
    public static Template Fabricator =>
        field ??= Crafting(
            new EnemyBuilder("fabricator", FabricatorRig.Rig, FabricatorRig.Graph, 1.4f, 1.2f, CharacterType.Robot)
                .Flies(speed: 2.6f, above: 3.4f)
                .Edit<FlyingComponent>(wings => wings._flyingDistance = new(3.5f, 0.4f))
        );

    /// <summary>A bomb on legs that waddles at the hero. Killed, it breaks open, and two smaller ones run on.</summary>
    public static Template NestingBomb => field ??= Nesting("nesting", tier: 2, NestlingBrood);

    public static Template Nestling => field ??= Nesting("nestling", tier: 1, BombletBrood);

    /// <summary>The mad scientist of the tram, on its roof: a miniboss with an entrance and a death of his own.</summary>
    public static Template Scientist => field ??= MadScientist.Make();

    /// <summary>The last of a nest: nothing is left inside it, so it goes off.</summary>
    public static Template Bomblet => field ??= Nesting("bomblet", tier: 0, inside: null);

    /// <summary>The sets that the nests call, beside the bosses' in the library.</summary>
    public static SpawnEnemyBehaviourCandidateLibrary.EnemySpawnCandidateConfig[] Broods =>
        field ??= [
            new()
            {
                ID = NestBrood,
                enemySpawnCandidates =
                [
                    new() { enemyHash = Walker.GameObject.Name.GetHashCodeEquivalent(), weight = 3 },
                    new() { enemyHash = Leaper.GameObject.Name.GetHashCodeEquivalent(), weight = 1 },
                ],
            },
            new()
            {
                ID = QueenBrood,
                enemySpawnCandidates =
                [
                    new() { enemyHash = Walker.GameObject.Name.GetHashCodeEquivalent(), weight = 2 },
                    new() { enemyHash = Leaper.GameObject.Name.GetHashCodeEquivalent(), weight = 1 },
                    new() { enemyHash = Vulture.GameObject.Name.GetHashCodeEquivalent(), weight = 1 },
                ],
            },
            new()
            {
                ID = FabricatorBrood,
                enemySpawnCandidates =
                [
                    new() { enemyHash = Bomblet.GameObject.Name.GetHashCodeEquivalent(), weight = 3 },
                    new() { enemyHash = Nestling.GameObject.Name.GetHashCodeEquivalent(), weight = 1 },
                ],
            },
            new()
            {
                ID = NestlingBrood,
                enemySpawnCandidates =
                [
                    new() { enemyHash = Nestling.GameObject.Name.GetHashCodeEquivalent(), weight = 1 },
                ],
            },
            new()
            {
                ID = BombletBrood,
                enemySpawnCandidates =
                [
                    new() { enemyHash = Bomblet.GameObject.Name.GetHashCodeEquivalent(), weight = 1 },
                ],
            },
        ];

    /// <summary>A warning, once each time the hero comes within so many units.</summary>
    private static EnemyBuilder Beeps(this EnemyBuilder bomb, float within)
    {
        bomb.Root.With<TargetDistanceMonitor>(near =>
        {
            near._distanceThreshold = within;
            near._onTargetInRange.Sounds(bomb.Root, RoomEnemySounds.Beep);
        });
        return bomb;
    }

    private static Template Crafting(EnemyBuilder fabricator)
    {
        FabricatorRig.Guns(fabricator, Bullets.Pellet, every: 1.7f);
        fabricator.Summons(FabricatorBrood, count: 1, limit: 3, every: 6.5f, out var left, out var right);
        FabricatorRig.Welds(fabricator);
        return fabricator.Thinks<GroundSpawnerAI>(brain =>
            (brain._leftSpawnTransform, brain._rightSpawnTransform) = (left, right)
        );
    }

    /// <summary>Each tier is smaller, quicker and nimbler than the one it came out of.</summary>
    private static Template Nesting(string name, int tier, string? inside)
    {
        float size = NestingScales[tier];
        var bomb = new EnemyBuilder(
            name,
            NestingBombRig.Rig,
            NestingBombRig.Graph,
            0.95f * size,
            1.3f * size,
            CharacterType.Robot
        )
            .Walks(speed: 3.4f - 0.6f * tier, stopsAt: ShoulderStop, jumps: tier < 2, weight: 2f * size)
            .Hurts(impact: 3f + 2f * tier);
        bomb.Figure.Scaled(size);
        bomb.Root.With<NestingBombTier>(shown => (shown.animator, shown.tier) = (bomb.Animator, tier));
        if (inside is null)
            return bomb.Blows(RoomEnemyEffects.Key(RoomEnemyEffects.BombletBlast))
                .Thinks<BarrelZombieAI>()
                .Edit<HealthComponent>(health => health._delayDestroy = 0.5f); // it goes off as it falls
        return bomb.OpensInto(inside, count: 2)
            .Sheds("enemies/nestingshell", size, "left", "right")
            .Thinks<BarrelZombieAI>();
    }

    private static readonly float[] NestingScales = [0.5f, 0.72f, 1f];

    private static Template Bird(EnemyBuilder bird)
    {
        var eyes = bird.Root.Get<TargetingComponent>();
        bird.Root.With<VultureLookAt>(look =>
            (look.skeleton, look.vulture, look.targetingComponent) = (
                bird.Figure.Get<SkeletonAnimation>(),
                bird.Figure.Transform,
                eyes
            )
        );
        return bird.Thinks<MeleeDroneAI>(brain =>
        {
            brain._onTargetEnter.Sounds(bird.Root, RoomEnemySounds.Caw);
            brain._onTargetLeave.Sounds(bird.Root, RoomEnemySounds.Flap);
        });
    }

    private static Template Brooding(EnemyBuilder nest, string brood = NestBrood, int count = 2, int limit = 3)
    {
        nest.Summons(brood, count, limit, every: 7f, out var left, out var right).Spatters(CombatEffects.ZombieHit); // as the sac bursts
        return nest.Thinks<GroundSpawnerAI>(brain =>
                (brain._leftSpawnTransform, brain._rightSpawnTransform) = (left, right)
            )
            .Edit<HealthComponent>(health => health._delayDestroy = 0.9f);
    }

    /// <summary>
    /// A red line from the muzzle to the first wall, which the warm-up brightens up to the shot: where the pellet will
    /// go. It is clear at other times, and only measured while it shows.
    /// </summary>
    private static Template Sight()
    {
        var sight = Template
            .Named(RoomEnemyRigs.SentrySight[(RoomEnemyRigs.SentrySight.LastIndexOf('/') + 1)..])
            .Sprite("enemies/sentry-gun#sight", order: 2, color: Color.White.WithAlpha(0f));
        return sight.With<RaycastBeamScaleComponent>(beam =>
            (beam.scaleTransform, beam.visibleRenderers, beam.scaleDirection) = (
                sight.Transform,
                [sight.Get<SpriteRenderer>()],
                RaycastBeamScaleComponent.Direction.Right
            )
        );
    }

    private static Template Armed(EnemyBuilder sentry)
    {
        const float Reload = 1.5f;
        var muzzle = Template.Named("muzzle").At(0.78f, 0f).Child(Sight());
        var spin = Template
            .Named("barrel")
            .Sprite("enemies/sentry-gun#barrel", order: 3)
            .Child(muzzle)
            .With<AutoRotationZ>()
            .With<AutoRotationZSound>(hum =>
                (hum.rotateSoundPath, hum.rotateSoundParamName) = (RoomEnemySounds.Spin, RoomEnemySounds.SpinSpeed)
            );
        var swivel = Template.Named("swivel").At(0f, 1.02f).Child(spin);
        sentry.Figure.Child(swivel);
        spin.Get<AutoRotationZ>().Enabled = false;
        var hum = spin.Get<AutoRotationZSound>();
        (hum.autoRotationZ, hum.Enabled) = (spin.Get<AutoRotationZ>(), false);
        sentry.OnDeath.Enables(hum, false);
        sentry
            .Root.Shooting(
                Bullets.Pellet,
                muzzle.Transform,
                Reload,
                gun =>
                {
                    (gun._shootingMethod, gun._angleBetweenBullets, gun._gunshotEvent) = (
                        ShootingMethod.ShotGun,
                        22f,
                        RoomEnemySounds.Zap
                    );
                    gun._destroyBulletWhenDestroyed = true;
                }
            )
            .Aiming(spin.Transform, 110f);
        sentry.Root.Get<ShootingComponent>().FlashesAt(muzzle.Transform, "#ff5a6e");
        SentryWreck.LeftBy(sentry, spin.Transform);
        sentry.Announced("Attack", Reload, seconds: 1f);
        return sentry
            .Thinks<LaserCannonAI>(brain =>
            {
                brain._autoRotationZ = spin.Get<AutoRotationZ>();
                brain._rotationSpeed = 90f;
                brain._rotateSpeedAdjustCurve = Curve.Linear((0f, 1.6f), (1f, 0.4f));
                brain
                    ._onChangeToSecondPhase.Sounds(sentry.Root, RoomEnemySounds.Overload)
                    .Shakes(sentry.Root, 0.4f)
                    .Enables(hum);
            })
            .Edit<HealthComponent>(health => health._delayDestroy = 1f);
    }
}
