namespace Kova.Content;

public static partial class LootingEnemies
{
    /// <summary>A riot guard behind a shield that only a critical hit gets through; a jump over it does too.</summary>
    public static Template Shielded =>
        field ??= Zombie("shielded", 0.75f, 1.55f, ZombieClips.Attack)
            .Walks(speed: 1.5f, stopsAt: 1f, weight: 2f)
            .Shielded(width: 0.3f, height: 1.3f, ahead: 0.45f)
            .Strikes(reach: 1.3f, every: 1.1f, swing: 1f, impact: 8f)
            .Thinks<BasicZombieAI>();

    /// <summary>Keeps its distance and fires nails; close up it swings the gun.</summary>
    public static Template Gunner =>
        field ??= Marksman("gunner", 0.65f, 1.6f, speed: 2.2f, stopsAt: 4f)
            .Shoots(Bullets.Pellet, range: 7f, every: 1.6f, RoomEnemySounds.NailGun)
            .Strikes(reach: 1.2f, every: 0.9f)
            .Aims(spread: 1.5f);

    /// <summary>Stuck in an oil drum: it cannot hit, so it shoulders into the hero. Killed, it topples over in its drum.</summary>
    public static Template Barrel =>
        field ??= BarrelZombieRig
            .Topples(
                new EnemyBuilder("barrel", BarrelZombieRig.Rig, BarrelZombieRig.Graph, 0.8f, 1.45f)
                    .Walks(speed: 1.9f, stopsAt: ShoulderStop, jumps: false, weight: 3f, limp: false)
                    .Hurts(impact: 7f)
            )
            .Thinks<BarrelZombieAI>();

    /// <summary>
    /// How near a walker that harms by its touch comes to the hero's middle, as it passes through him. It must be more
    /// than nothing: a walker arrives only within its stop, and only one that has arrived drops through a ledge to a
    /// hero below.
    /// </summary>
    private const float ShoulderStop = 0.25f;

    /// <summary>The riot guards' sergeant: a wall of a shield, and a blow that sends the hero flying.</summary>
    public static Template Warden =>
        field ??= Zombie("warden", 1.3f, 2.6f, ZombieClips.Attack, EnemyClips.WindUp, EnemyClips.Charge)
            .Ranked(EnemyBossType.Miniboss)
            .Walks(speed: 1.3f, stopsAt: 1.6f, weight: 12f)
            .Shielded(width: 0.45f, height: 2.2f, ahead: 0.75f)
            .Strikes(reach: 2.2f, every: 1.1f, swing: 1.3f, impact: 12f)
            .Charges(range: 7f, speed: 7.5f, every: 2f, windUp: 1.1f)
            .Thinks<ChargerZombieAI>();

    /// <summary>A jogger who never stopped: it runs the hero down and claws.</summary>
    public static Template Sprinter =>
        field ??= Zombie("sprinter", 0.55f, 1.5f, ZombieClips.Attack)
            .Walks(speed: 4.6f, stopsAt: 0.8f, weight: 0.8f)
            .Strikes(reach: 1.1f, every: 0.6f, swing: 0.7f)
            .Thinks<BasicZombieAI>();

    /// <summary>Sick all down its dressing gown: a short, wobbling stream of bile, and a slap close up.</summary>
    public static Template Puker =>
        field ??= PukerRig
            .Spatters(
                new EnemyBuilder("puker", PukerRig.Rig, PukerRig.Graph, 0.8f, 1.5f)
                    .Walks(speed: 1.6f, stopsAt: 1f, weight: 1.6f)
                    .Shoots(Bullets.Wobbler, range: 4.5f, every: 1.4f, EnemySounds.Spit)
                    .Strikes(reach: 1.2f, every: 1f)
            )
            .Aims(spread: 0.8f);

    /// <summary>Leaps down from ledges with its pick, and strikes with it where it lands.</summary>
    public static Template Miner =>
        field ??= Zombie(
                "miner",
                0.65f,
                1.55f,
                ZombieClips.Attack,
                EnemyClips.Crouch,
                EnemyClips.Air,
                EnemyClips.Touchdown
            )
            .Walks(speed: 2.6f)
            .Strikes(reach: 1.4f, every: 1f, swing: 1f, impact: 7f)
            .Leaps(range: 5f, height: 3.2f, every: 1.4f)
            .Thinks<LeaperZombieAI>();

    /// <summary>Lobs bombs over cover from a distance, which swell as they fall; it slaps whoever comes close.</summary>
    public static Template Grenadier =>
        field ??= Marksman("grenadier", 0.65f, 1.55f, speed: 1.8f, stopsAt: 6f)
            .Shoots(Bullets.Bomb, range: 8f, every: 2.3f, EnemySounds.Mortar)
            .FiresItsOwn(Bullets.SwellingBomb, poolSize: 6)
            .Strikes(reach: 1.2f, every: 1f)
            .Aims(spread: 2f);

    /// <summary>
    /// A riveter off a building site, still in its hard hat: it plants its feet, lifts its rivet gun while a mark pops
    /// over its head, and drives three rivets at the hero one after another; between bursts it walks on.
    /// </summary>
    public static Template Riveter =>
        field ??= Zombie("riveter", 0.7f, 1.6f, ZombieClips.Attack, EnemyClips.Shoot)
            .Walks(speed: 1.6f, stopsAt: 5f, weight: 1.4f)
            .Bursts(Bullets.Pellet, shots: 3, apart: 0.16f, range: 8f, every: 2.8f, RoomEnemySounds.NailGun)
            .Thinks<SpitterZombieAI>(brain => (brain._attackStateTime, brain._traversalStateTime) = (2.4f, 1.4f));

    /// <summary>
    /// A cleaner in a leaking suit: it sprays a fan of waste from the tank on its back, over any cover, and when it
    /// falls the tank bursts into a cloud of fumes.
    /// </summary>
    public static Template Hazmat =>
        field ??= Marksman("hazmat", 0.75f, 1.6f, speed: 1.5f, stopsAt: 3f, weight: 1.5f)
            .Shoots(Bullets.Spit, range: 6f, every: 1.6f, EnemySounds.Gurgle)
            .Edit<ShootingComponent>(gun =>
                (gun._numberOfBullet, gun._shootingMethod, gun._angleBetweenBullets) = (3, ShootingMethod.ShotGun, 14f)
            )
            .Blows(RoomEnemyEffects.Key(RoomEnemyEffects.Fumes)) // its tank bursts as it falls
            .Aims(spread: 1f);

    /// <summary>Lowers its head and rushes, cleaver first; close up it chops.</summary>
    public static Template Butcher =>
        field ??= Zombie("butcher", 0.85f, 1.55f, ZombieClips.Attack, EnemyClips.WindUp, EnemyClips.Charge)
            .Walks(speed: 2.2f, stopsAt: 1f, weight: 2.5f)
            .Strikes(reach: 1.3f, every: 0.9f, impact: 7f)
            .Charges(range: 5f, speed: 9.5f, every: 1.6f, windUp: 0.8f)
            .Thinks<ChargerZombieAI>();

    /// <summary>Shoulders a launcher and sends a slow rocket that turns after the hero.</summary>
    public static Template Bazooka =>
        field ??= Marksman("bazooka", 0.7f, 1.6f, speed: 1.7f, stopsAt: 7f, weight: 1.5f)
            .Shoots(Bullets.Missile, range: 8f, every: 3f, EnemySounds.Mortar)
            .Strikes(reach: 1.2f, every: 1f)
            .Aims(spread: 2f);

    /// <summary>Curled up inside a tractor tyre, it rolls its stretch of floor; step onto it and it comes at full tilt.</summary>
    public static Template Roller =>
        field ??= Rolling(
            new EnemyBuilder("roller", RoomEnemyRigs.Roller, RoomEnemyRigs.Tyre, 1.1f, 1.1f)
                .Rolls(reach: 5f, speed: 1.6f)
                .Settles()
        );

    private static Template Rolling(EnemyBuilder roller)
    {
        var wheels = roller.Root.GameObject.GetComponentInChildren<SplineFollower>(includeInactive: true)!;
        return roller.Thinks<RollerZombieAI>(brain =>
            (brain._splineFollower, brain._chargeSpeed, brain._chargeUpDuration) = (wheels, 9f, 0.55f)
        );
    }

    /// <summary>A walker with a gun, which keeps <paramref name="stopsAt"/> units from the hero to use it.</summary>
    private static EnemyBuilder Marksman(
        string name,
        float width,
        float height,
        float speed,
        float stopsAt,
        float weight = 1f
    ) =>
        Zombie(name, width, height, ZombieClips.Attack, EnemyClips.Shoot)
            .Walks(speed: speed, stopsAt: stopsAt, weight: weight);

    /// <summary>The plain brain, which aims up to <paramref name="spread"/> units to either side of the hero.</summary>
    private static Template Aims(this EnemyBuilder enemy, float spread) =>
        enemy.Thinks<BasicZombieAI>(brain => brain._randomAttackOffsetRange = spread);
}
