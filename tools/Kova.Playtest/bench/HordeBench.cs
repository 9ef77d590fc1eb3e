/*
 * Measures a fight room that holds a set number of enemies and of falling bullets. Crowded builds
 * it: the five kinds of enemy in turn across the floor, and near the ceiling a row of sprinklers
 * that fire without needing a target. Measure waits until enough bullets are in the air, takes its
 * measurement, and then checks that the load was still there. Both benches share this path and
 * differ only in their counts.
 */
namespace Kova.Playtest;

/// <summary>A crowd of every ordinary enemy closes on the hero under a rain of the hero's own bullets.</summary>
internal static class HordeBench
{
    /// <summary>
    /// Depends on the sprinkler's cooldown and on BulletSpeed: at a shot every 0.11 s, ten in the
    /// air means that each flies for about 1.1 s. A slower rate or a shorter flight leaves fewer,
    /// and Measure may never see the count it waits for.
    /// </summary>
    private const int BulletsPerSprinkler = 10; // in the air at once
    private const float BulletSpeed = 3f;

    private static RoomPlan Hall =>
        new(
            "horde",
            """
            ....======....======....======
            ........======......======....
            ______________________________
            """
        );

    [Bench("horde")]
    private static void Horde(Story story) => Measure(story, enemies: 50, bullets: 250);

    [Bench("horde-x4")]
    private static void HordeTimesFour(Story story) => Measure(story, enemies: 200, bullets: 1000);

    private static void Measure(Story story, int enemies, int bullets) =>
        story.PlayRoom(
            room => room.In(Crowded(enemies, bullets)).Hero(health: 10_000_000, attack: 1),
            player =>
            {
                // No room of the game holds more targets than a search does.
                player.AllowError("TryFindTarget: buffer size too small");
                player.Until(() => LootingTime.inGameplay && Projectile.instances.Count >= bullets, seconds: 20);
                player.Measure();
                player.Screenshot();
                // An enemy that died on the way would have lightened the load, and the figures
                // with it.
                player.ExpectEqual(LootingEnemy.instances.Count, enemies);
                player.Expect(Projectile.instances.Count >= bullets);
            }
        );

    private static Template Crowded(int enemies, int bullets)
    {
        Template[] kinds =
        [
            LootingEnemies.Walker,
            LootingEnemies.Spitter,
            LootingEnemies.Charger,
            LootingEnemies.Leaper,
            LootingEnemies.Drone,
        ];
        var rain = BulletKind
            .Named("Rain", "bullets/hero#round", radius: 0.13f, BulletSpeed)
            .WithPowerupLooks()
            .MarkingWalls(Impacts.Ricochet);
        rain.Template.Inactive();
        // Whole division: 250 bullets take 25 sprinklers and 1,000 take 100. Keep the count a
        // multiple of ten, or the remainder is dropped.
        int sprinklers = bullets / BulletsPerSprinkler;
        return Rooms
            .Fight(Hall)
            .Child(
                Enumerable
                    .Range(0, enemies)
                    .Select(index => Tough(kinds[index % kinds.Length]).At(Across(index, enemies), 1f))
            )
            .Child(
                Enumerable
                    .Range(0, sprinklers)
                    .Select(index => Sprinkler(rain, 2 * bullets).At(Across(index, sprinklers), Hall.Height - 0.6f))
            );
    }

    /// <summary>
    /// The middles of equal slices of the hall, less one unit at each end: of 25, the first stands
    /// 0.02 of the way along and the last 0.98.
    /// </summary>
    private static float Across(int index, int count) =>
        Maths.Lerp(Hall.Left + 1f, Hall.Right - 1f, (index + 0.5f) / count);

    private static Template Tough(Template kind) =>
        kind.Copy()
            .Edit<LevelComponent>(level =>
                level._enemyStatsDatabaseEntryID = EnemyStats.IdOfEntity("foreman").ToString()
            );

    private static Template Sprinkler(BulletKind rain, int poolSize)
    {
        var sprinkler = Template
            .Named("sprinkler")
            .Rotated(-90f)
            .With<EntityComponent>()
            .With<TeamComponent>()
            .Targeting(0f, 0f);
        return sprinkler
            .Shooting(
                rain,
                sprinkler.Transform,
                cooldown: 0.11f,
                gun => (gun._damage, gun._bulletAngleSwayRandomOffset, gun._gunshotEvent) = (1f, 10f, default)
            )
            .Edit<AttackStatsComponent>(stats => stats._canAttackWithoutTarget = true)
            .With<ShootingComponentCustomBullet>(own =>
                (own._shootingComponents, own._bulletPrefab, own._defaultSize) = (
                    [sprinkler.Get<ShootingComponent>()],
                    rain.Template.Get<PoolingComponent>(),
                    poolSize
                )
            );
    }
}
