/*
 * Holds the enemy definitions of a run and answers questions about them by hash or by index.
 * Lookups scan the entries through Find, while the spawn order and the miniboss hashes are worked
 * out on first use and kept. Once an entry is chosen, GetPrefabAndRotation picks the prefab that
 * suits the surface and the world's theme. Hacked enemies have their own list and their own
 * lookup.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Every enemy of a looting run. The spawn tables name enemies by their position in it.</summary>
public sealed partial class LootingEnemyLibrary : Asset
{
    /// <summary>
    /// Also the value of an EnemyEntry.hashCode that was left unset.
    /// </summary>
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
    /// <summary>
    /// Filled by the first read of enemySpawnPriorities, which then hands out this same array.
    /// Entries changed later do not show in it, and a caller that writes to it changes the order
    /// for everyone. The sort is stable: ranks Normal, Boss, MiniBoss, Boss give 1, 3, 2, 0.
    /// </summary>
    private int[]? _priorities;
    private int[]? _minibosses; // hashes

    /// <summary>Every enemy's index: bosses, minibosses, then the rest. Author the entries before asking.</summary>
    public int[] enemySpawnPriorities =>
        _priorities ??= [
            .. Enumerable.Range(0, enemyEntries.Length).OrderByDescending(i => enemyEntries[i].enemyCategory),
        ];

    public bool TryGetEnemyEntry(int hash, [NotNullWhen(true)] out EnemyEntry? entry) =>
        (entry = Find(enemyEntries, hash)) != null;

    public EnemyEntry? GetEnemyEntryByHash(int hash) => Find(enemyEntries, hash);

    /// <summary>
    /// Searches the hacked list only, so a hash that stands just in enemyEntries is not found here.
    /// </summary>
    public bool TryGetHackedEntry(int hash, [NotNullWhen(true)] out EnemyEntry? entry) =>
        (entry = Find(hackedEnemySettings.hackedEnemyEntries, hash)) != null;

    /// <summary>
    /// True for the MiniBoss rank alone; a Boss gives false. The hashes are gathered on the first
    /// call, so the entries must be complete by then.
    /// </summary>
    public bool IsMiniboss(int hash) =>
        Array.IndexOf(
            _minibosses ??= [
                .. from entry in enemyEntries where entry.enemyCategory == EnemyCategory.MiniBoss select entry.hashCode,
            ],
            hash
        ) >= 0;

    /// <summary>
    /// Scans from the front: of two entries with one hash the first wins, and an unknown hash gives
    /// null.
    /// </summary>
    private static EnemyEntry? Find(EnemyEntry[] entries, int hash)
    {
        foreach (var entry in entries)
        {
            if (entry.hashCode == hash)
                return entry;
        }
        return null;
    }

    /// <summary>An entry's rank.</summary>
    public enum EnemyCategory
    {
        /// <summary>
        /// The numbers matter, since enemySpawnPriorities sorts by them from high to low. A new
        /// rank needs a number that puts it in its proper place.
        /// </summary>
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
        /// <summary>
        /// SpawnInfoComponent asks this when an enemy is destroyed, to decide whether it has a spot
        /// to give back.
        /// </summary>
        public bool IsStationary => enemySpawnAreaType.IsStationary();

        /// <summary>
        /// OfType drops the directional prefabs that were left null. A prefab used in two places is
        /// listed twice.
        /// </summary>
        public IEnumerable<GameObject> AllPrefabs =>
            new[] { enemyPrefab, enemyPrefabUp, enemyPrefabRight, enemyPrefabLeft }
                .OfType<GameObject>()
                .Concat(themesetVariations.Select(variation => variation.themesetOverridePrefab));

        /// <summary>
        /// Up, with enemyPrefabUp set, gives that prefab and an effect turned 180 degrees about Z.
        /// If enemyPrefabUp is null, the themeset look is used and the effect is not turned. Every
        /// direction other than Left, Right and Up ends the same way.
        /// </summary>
        public void GetPrefabAndRotation(
            WorldTheme worldTheme,
            LootingEnemySpawnArea spawnArea,
            out GameObject? prefab,
            out Quaternion effectRotation
        )
        {
            spawnArea.TryGetRaycastDirection(out var direction);
            (GameObject? variant, float degrees) = direction switch
            {
                RayCastDirection.Left => (enemyPrefabLeft, 90f),
                RayCastDirection.Right => (enemyPrefabRight, 270f),
                RayCastDirection.Up => (enemyPrefabUp, 180f),
                _ => (null, 0f),
            };
            prefab = variant ?? GetThemesetVariationPrefab(worldTheme);
            // Tests the variant and not the degrees, because a direction without its own prefab
            // still carries an angle that must not be applied.
            effectRotation = variant is null
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        }

        /// <summary>The standard look always stays in the draw.</summary>
        public GameObject GetThemesetVariationPrefab(WorldTheme worldTheme)
        {
            if (themesetVariations.Length == 0)
                return enemyPrefab;

            List<GameObject> looks = [enemyPrefab];
            foreach (var variation in themesetVariations)
            {
                // Passes only if the variation covers every bit of the asked theme. Asked for
                // 0110, a variation of 0111 leaves 0000 and joins; one of 0010 leaves 0100 and
                // does not. An asked theme of 0 lets every variation in.
                if ((worldTheme & ~variation.worldTheme) == 0)
                    looks.Add(variation.themesetOverridePrefab);
            }
            return looks.RandomElement();
        }
    }

    /// <summary>An enemy's look in some worlds.</summary>
    public sealed class EnemyThemesetVariation
    {
        /// <summary>
        /// A set of bits, so one look can serve several worlds.
        /// </summary>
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

        /// <summary>
        /// Builds a new array on each read, in the order of hackedEnemyEntries; keep the result
        /// rather than reading it in a loop.
        /// </summary>
        public int[] hackedEnemyHashes => Array.ConvertAll(hackedEnemyEntries, entry => entry.hashCode);
    }
}
