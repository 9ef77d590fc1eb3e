/*
 * Assembles the numbers that drive a survival run at its three difficulties. Config gathers
 * Normal, Hard and Apocalypse; the last two copy Normal and replace what differs. Each passes its
 * own figures to Horde, which schedules regular enemies and drops, and to Minibosses, which turns
 * time windows into spawns through Boss. Enemies are stored as hashes of their template names, not
 * as references. In the curves the first number of a point is the time in the run and the second
 * the value.
 */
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
    /// <summary>
    /// Built on first use and then kept, so every reader gets the same object. The difficulty
    /// properties below are not kept: each read builds a new one, and Normal is built three times
    /// here, once for itself and once as the base of each harder one.
    /// </summary>
    public static SurvivalModeConfig Config =>
        field ??= new()
        {
            normalDifficultyConfig = Normal,
            hardDifficultyConfig = Hard,
            apocalpyseDifficultyConfig = Apocalypse,
        };

    /// <summary>
    /// A value set here also reaches the harder difficulties unless they replace it:
    /// maxUniquePowerups and the merchant's table hold for all three. The scale curves run in
    /// straight lines, so enemy health, going from 1 to 2.2 over 360, stands at 1.6 at time 180.
    /// </summary>
    private static Balance Normal =>
        new()
        {
            scrapToCollectPerMachine = 15,
            heroBaseAttack = 70,
            heroBaseHealth = 900,
            enemyBaseLevel = 2,
            numberOfStartingEnemies = 4,
            maxNumberOfEnemies = 14,
            healthScaleCurve = Curve.Linear((0f, 1f), (360f, 2.2f)),
            damageScaleCurve = Curve.Linear((0f, 1f), (360f, 1.6f)),
            regularEnemiesSpawnConfig = Horde(every: (2.6f, 1.2f), catchUp: 20f, ratings: (1f, 0.6f, 0.15f)),
            minibossSpawnConfig = Minibosses((70f, 100f, 1.2f), (200f, 240f, 1.5f)),
            numStartingPowerups = 2,
            maxUniquePowerups = 12,
            startingMerchantPowerups = SurvivalPowerups.Table,
            healthStationHealAmount = 250,
            healthStationCooldownTime = 25f,
        };

    /// <summary>
    /// The heal amount is not replaced, so it stays at 250 while the cooldown grows from 25 to 30.
    /// A station used whenever it is ready thus gives about 8.3 health per unit of time instead of
    /// 10.
    /// </summary>
    private static Balance Hard =>
        Normal with
        {
            scrapToCollectPerMachine = 20,
            heroBaseAttack = 90,
            heroBaseHealth = 1100,
            enemyBaseLevel = 6,
            numberOfStartingEnemies = 6,
            maxNumberOfEnemies = 18,
            healthScaleCurve = Curve.Linear((0f, 1.3f), (360f, 3f)),
            damageScaleCurve = Curve.Linear((0f, 1.2f), (360f, 2f)),
            regularEnemiesSpawnConfig = Horde(every: (2.2f, 1f), catchUp: 28f, ratings: (1f, 0.9f, 0.35f)),
            minibossSpawnConfig = Minibosses((60f, 90f, 1.4f), (150f, 190f, 1.6f), (260f, 300f, 1.9f)),
            numStartingPowerups = 3,
            healthStationCooldownTime = 30f,
        };

    /// <summary>
    /// Starts from Normal and not from Hard, so a change to Hard does not carry over; that is why
    /// the 3 starting powerups are stated again. With these ratings the second tier overtakes the
    /// first early: at time 60 it has reached 1, while the first has slipped from 0.8 to about
    /// 0.73.
    /// </summary>
    private static Balance Apocalypse =>
        Normal with
        {
            scrapToCollectPerMachine = 26,
            heroBaseAttack = 110,
            heroBaseHealth = 1300,
            enemyBaseLevel = 11,
            numberOfStartingEnemies = 8,
            maxNumberOfEnemies = 22,
            healthScaleCurve = Curve.Linear((0f, 1.6f), (360f, 3.8f)),
            damageScaleCurve = Curve.Linear((0f, 1.4f), (360f, 2.4f)),
            regularEnemiesSpawnConfig = Horde(every: (1.8f, 0.8f), catchUp: 36f, ratings: (0.8f, 1f, 0.6f)),
            minibossSpawnConfig = Minibosses(
                (45f, 70f, 1.5f),
                (120f, 150f, 1.7f),
                (200f, 230f, 2f),
                (290f, 330f, 2.3f)
            ),
            numStartingPowerups = 3,
            healthStationHealAmount = 300,
            healthStationCooldownTime = 35f,
        };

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
                    // The three windows follow one another without overlapping and are the same at
                    // every difficulty, since Horde takes no parameter for them. Together they
                    // allow for 3 powerups and 4 special abilities, before those that minibosses
                    // drop.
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

    /// <summary>
    /// The key is computed from the template's object name, so renaming a template changes what is
    /// stored here. Walker alone gives no cap and is left at 0; the other kinds get 1 to 4.
    /// </summary>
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

    /// <summary>
    /// The index is the window's place in the argument list. Even places offer Foreman and Warden,
    /// odd ones Stoker, so inserting a window swaps the bosses of those after it. Damage takes only
    /// half of the increase in health: a scale of 2.3 gives 1 + 1.3 * 0.5 = 1.65 times the damage.
    /// </summary>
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
