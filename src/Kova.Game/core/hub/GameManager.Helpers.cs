/*
 * Answers small questions about the player's cars, progress and stats, and passes a few calls on
 * to the managers that the hub holds. Most answers are worked out afresh from the save and the
 * configs on each read. Two things are kept between reads: the car selection, created when first
 * asked for, and the array behind RemoteBundleIDs. A caller that needs those IDs to stay as they
 * were must copy them.
 */
using System.Globalization;

namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    /// <summary>
    /// Below this the format argument is ignored: 9999 gives "9999", while 10000 with the format
    /// "N" gives "10,000". Negative numbers are below it too and stay ungrouped.
    /// </summary>
    private const int SmallestGroupedNumber = 10000;

    /// <summary>
    /// Without the zero here, the format "N" would add two decimals, as in "10,000.00".
    /// </summary>
    private static readonly NumberFormatInfo _customNumberFormatter = new()
    {
        NumberGroupSeparator = ",",
        NumberDecimalDigits = 0,
    };

    private readonly int[] _remoteBundleIDs = new int[2];
    private CarSelection? _currentCar;

    /// <summary>
    /// PlayerState and GarageData must be in place before the first read, which builds the
    /// selection from them.
    /// </summary>
    public CarSelection CurrentCar => _currentCar ??= new CarSelection(PlayerState, GarageData);
    /// <summary>
    /// One unlocked level is not yet a pass; the second one is the sign that the first was beaten.
    /// </summary>
    public bool FirstLevelPassed => PlayerLevelSaveData.TotalLevelUnlocked > 1;
    public bool NeedAppTrackingTransparency => false;

    public bool SGradeWishlistUnlocked =>
        PlayerLevelSaveData.HighestLootingLevelNumber >= _storeManager.IAPSettings.SGradeWishlistUnlockStage;

    /// <summary>
    /// Any variant other than the two named ones, "Default" included, gives set 0.
    /// </summary>
    public int DifficultyScaleSet =>
        _abTesting.GetUserTestingValue("DifficultyScaleSet", "Default") switch
        {
            "TestA" => 1,
            "TestB" => 2,
            _ => 0,
        };

    /// <summary>The vehicles' bundle, then the music's. Every read refills the same array.</summary>
    public int[] RemoteBundleIDs
    {
        get
        {
            _remoteBundleIDs[0] = GarageData.remoteVehicleBundleID;
            // Without an audio manager the second entry is INVALID_ID, so the array keeps its
            // length and readers must allow for that value.
            _remoteBundleIDs[1] = _audioManager?.remoteMusicBundleID ?? AssetBundleSettings.INVALID_ID;
            return _remoteBundleIDs;
        }
    }

    /// <summary>Groups digits from five of them on, with commas in every language.</summary>
    public static string FormatNumber(int number, string format) =>
        number < SmallestGroupedNumber ? number.ToString() : number.ToString(format, _customNumberFormatter);

    public static IEnumerator FireCallbackOnAnyInputRoutine(Action? callback)
    {
        if (callback is null)
            yield break;
        // The test comes before the first yield, so a press in the frame where the routine first
        // runs already counts.
        while (!Input.PointerWentDown)
            yield return null;
        callback();
    }

    public CarSaveData? GetCarSaveData(int carIndex) =>
        PlayerCarSaveData.GetCarSaveData(GarageData.GetCarTypeID(carIndex));

    public bool IsVehicleUnlocked(int carIndex) => PlayerCarSaveData.OwnsCar(GarageData.GetCarTypeID(carIndex));

    /// <summary>The nearest owned car at or before the selected one; negative when there is none.</summary>
    public int GetPlayerLatestUnlockedCarIndex()
    {
        int index = CurrentCar.Index;
        // With car 3 selected and only 0 and 1 owned, the index goes 3, 2, 1 and stops there. The
        // range test comes first, so ownership is not asked for a negative index.
        while (index >= 0 && !IsVehicleUnlocked(index))
            index--;
        return index;
    }

    public PlayerMetaStats GetPlayerMetaStats(HeroSaveData heroSaveData) =>
        PlayerMetaStats.GetPlayerMetaStats(
            EquipmentCollectionData,
            _heroManager.CollectionData,
            PlayerEquipmentSaveData,
            PlayerHeroSaveData,
            heroSaveData,
            _heroManager.IsHeroSelectUnlocked,
            _skillTree.BasicTierLevel,
            _skillTree.PremiumTierLevel
        );

    public float GetEnemyAttackScale(LevelConfig levelConfig) => levelConfig.AttackScale;

    public float GetEnemyHealthScale(LevelConfig levelConfig) => levelConfig.HealthScale;

    public void SetCarTokenTexture(Texture texture) => _carTokenSharedMaterial.With("_MainTex", texture);

    public void CreatePoolingInstances() => PoolingSystem.CreatePoolingInstances(_objectPoolingLibraryCollection);

    public void UpdateSceneCollection() => _sceneLoader.Setup(_chapterConfigCollection.SceneCollection);

    /// <summary>Told when the experiments have arrived. Each test reads its variant when it needs it.</summary>
    public void UpdateABTesting() { }
}
