using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Every enemy of a looting run. The spawn tables name enemies by their position in it.</summary>
public sealed partial class LootingEnemyLibrary : Asset
{
    public const int INVALID_HASH = 0;
    public const int FUNGI_HASH = 1663869813;
    public const int BOOMBOX_HASH = 451304626;
    public const int SEAWEED_FRUIT_HASH = -56534774;

    [Authored]
    public EnemyEntry[] enemyEntries = [];

    [Authored]
    public HackedEnemySettings hackedEnemySettings = new();

    [Authored]
    public EnemyEntry? targetDummyEntry;

    [Authored]
    public SpawnEnemyBehaviourCandidateLibrary? spawnEnemyBehaviourCandidateLibrary;

    [Authored]
    public int enemySpawnEffectGroundHash = -1;

    [Authored]
    public int enemySpawnEffectAirHash = -1;

    [Authored]
    public int enemySpawnEffectMechHash = -1;
    public int[] enemySpawnPriorities = []; // enemy indices: bosses, minibosses, then the rest
    internal int[] _enemyHashes = [];
    internal int[] _minibosses = [];

    // TODO: build the indices and look enemies up.
    public bool TryGetEnemyEntry(int hash, [NotNullWhen(true)] out EnemyEntry? entry)
    {
        entry = null;
        return false;
    }

    public EnemyEntry? GetEnemyEntryByHash(int hash) => null;

    public bool TryGetHackedEntry(int hash, [NotNullWhen(true)] out EnemyEntry? entry)
    {
        entry = null;
        return false;
    }

    public bool IsMiniboss(int hash) => false;

    /// <summary>An entry's rank.</summary>
    public enum EnemyCategory
    {
        Normal = 0,
        MiniBoss = 1,
        Boss = 2,
    }

    /// <summary>One enemy.</summary>
    public sealed class EnemyEntry
    {
        public int hashCode;
        public string name = "";
        public string enemyStatsDatabaseEntryID = "";
        public GameObject enemyPrefab = null!;
        public GameObject? enemyPrefabUp; // for ceilings
        public GameObject? enemyPrefabRight;
        public GameObject? enemyPrefabLeft;
        public EnemyThemesetVariation[] themesetVariations = [];
        public EnemySpawnType enemySpawnAreaType;
        public EnemyCategory enemyCategory;
        public CharacterType characterType;
        public int difficultyRating = 1;
        public bool isSpline;
        public bool isSpawner;
        public float previewScale = 1f;
        public Vector2 size; // the room it needs in a spawn area
        public Rangei spawnCount = new(1, 1);

        public bool IsGround => enemySpawnAreaType.IsGround();
        public bool IsRange => enemySpawnAreaType.IsRanged();
        public bool IsStationary => enemySpawnAreaType.IsStationary();

        // TODO: choose the template by theme and surface.
        public IEnumerable<GameObject> AllPrefabs => [];

        public void GetPrefabAndRotation(
            WorldTheme worldTheme,
            LootingEnemySpawnArea spawnArea,
            out GameObject? prefab,
            out Quaternion effectRotation
        )
        {
            prefab = null;
            effectRotation = default;
        }

        public GameObject? GetThemesetVariationPrefab(WorldTheme worldTheme) => null;
    }

    /// <summary>An enemy's look in some worlds.</summary>
    public sealed class EnemyThemesetVariation
    {
        public WorldTheme worldTheme;
        public GameObject themesetOverridePrefab = null!;
    }

    /// <summary>The machines that can fight for the hero, and their repair.</summary>
    public sealed class HackedEnemySettings
    {
        public int maxHackedEnemies = 10;
        public EnemyEntry[] hackedEnemyEntries = [];
        public EnemyEntry? brokenMachineEntry;
        public int[] brokenMachineSegmentCounts = [];
        public float[] brokenMachineSegmentSpacing = [];
        public float hackedEnemyAttackSpeedMultiplier = 1f; // a factor on the cooldown
        public int[] hackedEnemyHashes = [];
    }
}
