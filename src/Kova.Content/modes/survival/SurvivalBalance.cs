using Balance = com.quorvane.KOVA.SurvivalModeConfig.DifficultyBalancingConfig;
using Miniboss = com.quorvane.KOVA.SurvivalModeConfig.MinibossSpawnConfig.EnemySpawn;
using Regular = com.quorvane.KOVA.SurvivalModeConfig.NormalEnemySpawnConfig.Enemy;

namespace Kova.Content;

/// <summary>
/// The balance of survival runs. Each difficulty asks for more scrap against a harder, faster horde; the hero's own
/// attack and health are fixed per difficulty, as every player gets the same hero and weapon.
/// </summary>
public static class SurvivalBalance
{
    public static SurvivalModeConfig Config =>
        field ??= new()
        {
            normalDifficultyConfig = Difficulty(0),
            hardDifficultyConfig = Difficulty(1),
            apocalpyseDifficultyConfig = Difficulty(2),
        };

    // One row a difficulty, from Normal to Apocalypse: the scrap each machine needs; the hero's attack and health; the
    // enemies' level, how many wait at the start and how many at most; the powerups chosen at the start; a health
    // station's heal and the seconds it needs to recharge.
    private static readonly (
        ushort Scrap,
        ushort Attack,
        ushort Health,
        byte Level,
        byte Starting,
        byte Most,
        byte Powerups,
        ushort Heal,
        float Cooldown
    )[] Numbers =
    [
        (15, 70, 900, 2, 4, 14, 2, 250, 25f),
        (20, 90, 1100, 6, 6, 18, 3, 250, 30f),
        (26, 110, 1300, 11, 8, 22, 3, 300, 35f),
    ];

    // How the horde grows in the six minutes: the enemies' health and damage scales from the start to the end, the
    // seconds between two regular spawns from the start to five minutes, the scrap a player should have by two minutes
    // (two and a half times that by five) and the weights of the first three ratings.
    private static readonly (
        (float Start, float End) Health,
        (float Start, float End) Damage,
        (float First, float Last) Every,
        float CatchUp,
        (float One, float Two, float Three) Ratings
    )[] Growth =
    [
        ((1f, 2.2f), (1f, 1.6f), (2.6f, 1.2f), 20f, (1f, 0.6f, 0.15f)),
        ((1.3f, 3f), (1.2f, 2f), (2.2f, 1f), 28f, (1f, 0.9f, 0.35f)),
        ((1.6f, 3.8f), (1.4f, 2.4f), (1.8f, 0.8f), 36f, (0.8f, 1f, 0.6f)),
    ];

    // The minibosses' windows, in seconds of the run, and their health scales.
    private static readonly (float From, float To, float Scale)[][] Bosses =
    [
        [(70f, 100f, 1.2f), (200f, 240f, 1.5f)],
        [(60f, 90f, 1.4f), (150f, 190f, 1.6f), (260f, 300f, 1.9f)],
        [(45f, 70f, 1.5f), (120f, 150f, 1.7f), (200f, 230f, 2f), (290f, 330f, 2.3f)],
    ];

    private static Balance Difficulty(int index)
    {
        var numbers = Numbers[index];
        var growth = Growth[index];
        return new()
        {
            scrapToCollectPerMachine = numbers.Scrap,
            heroBaseAttack = numbers.Attack,
            heroBaseHealth = numbers.Health,
            enemyBaseLevel = numbers.Level,
            numberOfStartingEnemies = numbers.Starting,
            maxNumberOfEnemies = numbers.Most,
            healthScaleCurve = Curve.Linear((0f, growth.Health.Start), (360f, growth.Health.End)),
            damageScaleCurve = Curve.Linear((0f, growth.Damage.Start), (360f, growth.Damage.End)),
            regularEnemiesSpawnConfig = Horde(growth.Every, growth.CatchUp, growth.Ratings),
            minibossSpawnConfig = Minibosses(Bosses[index]),
            numStartingPowerups = numbers.Powerups,
            maxUniquePowerups = 12,
            startingMerchantPowerups = SurvivalPowerups.Table,
            healthStationHealAmount = numbers.Heal,
            healthStationCooldownTime = numbers.Cooldown,
        };
    }

    /// <summary>The regulars: walkers early, tougher kinds later, and a catch-up scrap for a player who falls behind.</summary>
    private static SurvivalModeConfig.NormalEnemySpawnConfig Horde(
        (float First, float Last) every,
        float catchUp,
        (float One, float Two, float Three) ratings
    ) =>
        new()
        {
            enemies =
            [
                Kind(LootingEnemies.Walker),
                Kind(LootingEnemies.Sprinter, cap: 4),
                Kind(LootingEnemies.Charger, cap: 2),
                Kind(LootingEnemies.Leaper, cap: 3),
                Kind(LootingEnemies.Butcher, cap: 3),
                Kind(LootingEnemies.Spitter, cap: 3),
                Kind(LootingEnemies.Gunner, cap: 2),
                Kind(LootingEnemies.Drone, cap: 2),
                Kind(LootingEnemies.Grenadier, cap: 1),
                Kind(LootingEnemies.Bazooka, cap: 1),
            ],
            difficultyProbablities = new()
            {
                difficulty1 = Curve.Linear((0f, ratings.One), (360f, ratings.One * 0.5f)),
                difficulty2 = Curve.Linear((0f, 0f), (60f, ratings.Two), (360f, ratings.Two)),
                difficulty3 = Curve.Linear((0f, 0f), (120f, 0f), (240f, ratings.Three), (360f, ratings.Three * 1.5f)),
            },
            spawnRateCurve = Curve.Linear((0f, every.First), (300f, every.Last)),
            powerupDropTimes =
            [
                new()
                {
                    timeRange = new(30f, 60f),
                    numPowerupsDrops = 1,
                    numSpecialAbilityDrops = 1,
                },
                new()
                {
                    timeRange = new(90f, 150f),
                    numPowerupsDrops = 1,
                    numSpecialAbilityDrops = 1,
                },
                new()
                {
                    timeRange = new(180f, 260f),
                    numPowerupsDrops = 1,
                    numSpecialAbilityDrops = 2,
                },
            ],
            powerupDropTable = SurvivalPowerups.Table,
            specialAbilityDrops = SurvivalPowerups.Abilities,
            catchupScrapCurve = Curve.Linear((0f, 0f), (120f, catchUp), (300f, catchUp * 2.5f)),
        };

    private static Regular Kind(Template enemy, int cap = 0) =>
        new() { hash = enemy.GameObject.Name.GetHashCodeEquivalent(), maxCap = cap };

    /// <summary>One miniboss for each window, stronger the later it comes; each drops scrap, a boost and a crate.</summary>
    private static SurvivalModeConfig.MinibossSpawnConfig Minibosses(
        params (float From, float To, float Scale)[] times
    ) =>
        new()
        {
            spawns = [.. times.Select((time, index) => Boss(time, index))],
            powerupDropTable = SurvivalPowerups.Table,
            specialAbilityDrops = SurvivalPowerups.Abilities,
        };

    private static Miniboss Boss((float From, float To, float Scale) time, int index) =>
        new()
        {
            enemies =
            [
                .. (
                    index % 2 == 0 ? [LootingEnemies.Foreman, LootingEnemies.Warden] : new[] { LootingEnemies.Stoker }
                ).Select(boss => boss.GameObject.Name.GetHashCodeEquivalent()),
            ],
            spawnTimeRange = new(time.From, time.To),
            healthMultiplier = time.Scale,
            damageMultiplier = 1f + (time.Scale - 1f) * 0.5f,
            numPowerupsDrops = 1,
            numSpecialAbilityDrops = 1,
            numScrapDrops = 4,
        };
}
