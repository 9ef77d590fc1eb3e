namespace com.quorvane.KOVA;

public sealed partial class SceneCollection
{
    private const int DefaultRoomCount = 30;

    /// <summary>The two scenes of a looting level.</summary>
    public sealed class LootingSceneConfig
    {
        public SceneDefinition backgroundScene = null!;
        public SceneDefinition lootingScene = null!;
    }

    /// <summary>One stage of the main track.</summary>
    public sealed class StandardLootingLevelConfig
    {
        public string id = "";
        public bool include;

        /// <summary>None for the stage still to come, which is never entered.</summary>
        public LootingSceneConfig? sceneConfig;
        public LootingLevelMetadata metadata = new() { totalRooms = DefaultRoomCount };

        /// <summary>0 for a level that borrows the boss of an earlier stage.</summary>
        public int levelBossHash;
        public LootingEnemySpawnConfigProfile? enemySpawnConfigProfile;
        public LootingPowerupData powerupData = new();
        public LootingRewardData rewardData = new();
        public LootingStageData stageData = new();
        public LootingUiData uiData = new();
    }

    /// <summary>One level that the daily challenge can draw once its theme has been reached.</summary>
    public sealed class ChallengeModeLootingLevelConfig
    {
        public string id = "";
        public bool include;
        public LootingSceneConfig sceneConfig = null!;
        public LootingLevelMetadata metadata = new() { totalRooms = DefaultRoomCount };
    }

    /// <summary>The survival level of one world theme.</summary>
    public sealed class SurvivalModeLootingLevelConfig
    {
        public string id = "";
        public bool include;

        [IgnoreFlags(typeof(WorldTheme))]
        public WorldTheme worldTheme;
        public SceneDefinition backgroundScene = null!;
        public SceneDefinition lootingScene = null!;
    }

    /// <summary>A level's theme, and the rooms that complete it (the boss counts, the merchant does not).</summary>
    public struct LootingLevelMetadata
    {
        public static readonly LootingLevelMetadata empty = new();

        public int totalRooms;

        [IgnoreFlags(typeof(WorldTheme))]
        public WorldTheme worldTheme;
    }

    /// <summary>The powerups that a level never offers, and those it marks as new.</summary>
    public struct LootingPowerupData()
    {
        public static readonly LootingPowerupData empty = new();

        public List<PowerupType> ignoredPowerups = [];
        public List<PowerupType> newlyUnlockedPowerups = [];
    }

    /// <summary>A level's place on the main track.</summary>
    public struct LootingStageData()
    {
        public static readonly LootingStageData empty = new();

        /// <summary>The id under which older saves stored the level.</summary>
        public string legacySaveKey = "";
        public int levelIndex;

        public readonly int levelNumber => levelIndex + 1;
    }

    /// <summary>How a level shows in the menus.</summary>
    public struct LootingUiData()
    {
        public static readonly LootingUiData empty = new();

        /// <summary>Fills the name key "dl_nm_{0}".</summary>
        public string locKey = "";
        public Sprite? levelIcon;
        public Sprite? levelPreview;
    }
}
