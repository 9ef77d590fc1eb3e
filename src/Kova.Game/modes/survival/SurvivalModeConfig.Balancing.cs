namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeConfig
{
    /// <summary>The balance of one difficulty. Every curve is read at the run time in seconds.</summary>
    public struct DifficultyBalancingConfig()
    {
        public ushort scrapToCollectPerMachine;
        public ushort heroBaseAttack;
        public ushort heroBaseHealth;
        public byte enemyBaseLevel;
        public byte numberOfStartingEnemies;
        public byte maxNumberOfEnemies; // living and waiting; 0 for no cap
        public Curve healthScaleCurve = Curve.Constant(1f);
        public Curve damageScaleCurve = Curve.Constant(1f);
        public NormalEnemySpawnConfig regularEnemiesSpawnConfig = new();
        public MinibossSpawnConfig minibossSpawnConfig = new();
        public byte numStartingPowerups;
        public byte maxUniquePowerups; // authored, and not read
        public PowerupDropTable startingMerchantPowerups = new();
        public ushort healthStationHealAmount;
        public float healthStationCooldownTime; // seconds
    }

    /// <summary>The enemies that come on the clock, and what their kills drop.</summary>
    public sealed class NormalEnemySpawnConfig
    {
        public List<Enemy> enemies = [];
        public EnemySpawnProbabilies difficultyProbablities = new();
        public Curve spawnRateCurve = Curve.Constant(1f); // seconds to the next spawn
        public float meleeEnemySpawnWeighting = 1f;
        public float rangedEnemySpawnWeighting = 0.5f;
        public PowerupDropTime[] powerupDropTimes = [];
        public PowerupDropTable powerupDropTable = new();
        public SpecialAbilityDrop[] specialAbilityDrops = [];
        public byte numScrapDroppedFromKills = 1;
        public bool catchupScrapEnabled = true;
        public Curve catchupScrapCurve = Curve.Constant(0f); // scrap the player should have by then

        /// <summary>A kind that may spawn; a cap of 0 or less means none.</summary>
        public struct Enemy
        {
            public int hash;
            public int maxCap;
        }

        /// <summary>A window of run time in which kills drop powerups and special abilities.</summary>
        public struct PowerupDropTime
        {
            public Vector2 timeRange; // earliest and latest, seconds
            public int numPowerupsDrops;
            public int numSpecialAbilityDrops;
        }
    }

    /// <summary>The weight of each enemy difficulty rating over the run.</summary>
    public sealed class EnemySpawnProbabilies
    {
        public Curve difficulty1 = Curve.Constant(1f);
        public Curve difficulty2 = Curve.Constant(0f);
        public Curve difficulty3 = Curve.Constant(0f);
        public Curve difficulty4 = Curve.Constant(0f);
        public Curve difficulty5 = Curve.Constant(0f);
        public Curve difficulty6 = Curve.Constant(0f);

        /// <summary>Writes the weights of ratings 1 to 6 at one time.</summary>
        public void Evaluate(float time, Span<float> weights)
        {
            weights[0] = difficulty1.Evaluate(time);
            weights[1] = difficulty2.Evaluate(time);
            weights[2] = difficulty3.Evaluate(time);
            weights[3] = difficulty4.Evaluate(time);
            weights[4] = difficulty5.Evaluate(time);
            weights[5] = difficulty6.Evaluate(time);
        }
    }

    /// <summary>The minibosses of a run, and what they drop.</summary>
    public sealed class MinibossSpawnConfig
    {
        public EnemySpawn[] spawns = [];
        public PowerupDropTable powerupDropTable = new(); // the choice that a crate opens
        public SpecialAbilityDrop[] specialAbilityDrops = [];

        /// <summary>One miniboss: who it may be, when it comes, how much stronger, and its drops.</summary>
        public struct EnemySpawn()
        {
            public List<int> enemies = [];
            public Vector2 spawnTimeRange; // earliest and latest, seconds
            public float healthMultiplier = 1f;
            public float damageMultiplier = 1f;
            public byte numPowerupsDrops;
            public byte numSpecialAbilityDrops;
            public byte numScrapDrops;
        }
    }

    /// <summary>Powerups to draw from, by rarity, category and weight.</summary>
    public struct PowerupDropTable()
    {
        public RarityChances rarityChances;
        public CategoryChances categoryChances;
        public PowerupDrop[] powerups = [];

        public struct RarityChances
        {
            public float common;
            public float rare;
            public float legendary;
            public float ultra;

            public readonly float Get(PowerupRarity rarity) =>
                rarity switch
                {
                    PowerupRarity.Common => common,
                    PowerupRarity.Rare => rare,
                    PowerupRarity.Legendary => legendary,
                    PowerupRarity.Ultra => ultra,
                    _ => 0f,
                };

            public readonly void GetProbabilities(Span<float> chances) =>
                (chances[0], chances[1], chances[2], chances[3]) = (common, rare, legendary, ultra);
        }

        public struct CategoryChances
        {
            public float offsensive;
            public float defensive;
            public float utility;

            public readonly float Get(PowerupCategory category) =>
                category switch
                {
                    PowerupCategory.LootingOffensive => offsensive,
                    PowerupCategory.LootingDefensive => defensive,
                    PowerupCategory.LootingUtility => utility,
                    _ => 0f,
                };

            public readonly void GetProbabilities(Span<float> chances) =>
                (chances[0], chances[1], chances[2]) = (offsensive, defensive, utility);
        }
    }

    /// <summary>One powerup of a table: its id hash, the copies one drop spawns, and its weight.</summary>
    public struct PowerupDrop
    {
        public int powerup;
        public int levels;
        public float probability;
    }

    /// <summary>A special ability that a kill may drop, with the amount it grants.</summary>
    public struct SpecialAbilityDrop
    {
        public SpecialAbilityType type;
        public float value;
        public float probability;
    }
}
