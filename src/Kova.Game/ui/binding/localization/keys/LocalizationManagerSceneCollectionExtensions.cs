/*
 * Builds the text keys of looting and driving levels and looks up their names through
 * LocalizationManager. Both kinds of level share one key prefix, and the name methods go through
 * the key methods, so the key format is set in one place for each kind. The car methods first
 * filter the driving levels of a SceneCollection by car id, then give either the numbers of the
 * matches or the name of the first one.
 */
namespace com.quorvane.KOVA;

/// <summary>The names of looting and driving levels.</summary>
public static class LocalizationManagerSceneCollectionExtensions
{
    /// <summary>
    /// Goes before the config's own key, so a locKey of "docks" gives "dl_nm_docks".
    /// </summary>
    private const string Prefix = "dl_nm_";

    public static string GetLevelLocalizationKey(this LootingLevelConfig levelConfig) =>
        levelConfig.uiData.GetLevelLocalizationKey();

    public static string GetLevelLocalizationKey(this SceneCollection.LootingUiData level) => Prefix + level.locKey;

    public static string GetLevelLocalizationKey(this SceneCollection.DrivingLevelConfig levelConfig) =>
        Prefix + levelConfig.lockey;

    public static string GetLevelName(this LocalizationManager localizationManager, LootingLevelConfig levelConfig) =>
        localizationManager.GetInGameItemLocalizedText(levelConfig.GetLevelLocalizationKey());

    public static string GetLevelName(
        this LocalizationManager localizationManager,
        SceneCollection.DrivingLevelConfig levelConfig
    ) => localizationManager.GetInGameItemLocalizedText(levelConfig.GetLevelLocalizationKey());

    /// <summary>
    /// Level number 3 with the name Docks reads "3. Docks".
    /// </summary>
    public static string GetLevelDisplayName(
        this LocalizationManager localizationManager,
        LootingLevelConfig levelConfig
    ) => $"{levelConfig.stageData.levelNumber}. {localizationManager.GetLevelName(levelConfig)}";

    /// <summary>The numbers of the levels that the car drives, such as "3,5".</summary>
    public static string GetLevelNamesForCar(
        this LocalizationManager localizationManager,
        SceneCollection sceneCollection,
        string carID
    ) => string.Join(',', LevelsOf(sceneCollection, carID).Select(level => level.LevelNumber));

    /// <summary>
    /// The first match is the first in the order of DrivingLevelConfigs, which need not be the
    /// lowest number. Without a match the result is an empty string and nothing is looked up.
    /// </summary>
    public static string GetFirstLevelNameForCar(
        this LocalizationManager localizationManager,
        SceneCollection sceneCollection,
        string carID
    ) => LevelsOf(sceneCollection, carID).FirstOrDefault() is { } level ? localizationManager.GetLevelName(level) : "";

    private static IEnumerable<SceneCollection.DrivingLevelConfig> LevelsOf(SceneCollection scenes, string carID) =>
        scenes.DrivingLevelConfigs.Where(level => level.carID.FastCompare(carID));
}
