/*
 * Answers whether a feature has opened for the player, worked out afresh on each read from the
 * save data and, for the daily gift, the clock. Nothing is stored here; the menu sequence and the
 * lessons read several of these properties to decide what to teach.
 */
namespace com.quorvane.KOVA;

public sealed partial class Tutorial
{
    public const int FREE_GIFT_LOOTING_LEVEL_PLAY_COUNT = 2;
    public const int DAILY_SPECIALS_DEATHS_UNLOCK_COUNT = 2;
    public const int DAILY_LOGIN_UNLOCKS_AFTER_HOURS = 12;

    private const int FirstRewardRoom = 10;

    public static bool Enabled => true;

    public bool CanTriggerTechPartsKeyFTUE => Data.receivedFirstTechPartsKey && !Data.techPartsKeyFTUEComplete;
    public bool CanTriggerTechPartsItemFTUE => Data.receivedFirstTechPart && !Data.techPartsItemFTUEComplete;
    public bool TechPartsUnlocked => Data.receivedFirstTechPart || Data.receivedFirstTechPartsKey;
    /// <summary>
    /// One item is not enough: it takes a second one, or the loadout lesson already done.
    /// </summary>
    public bool LoadoutUnlocked =>
        Data.heroLoadoutComplete || _gameManager.PlayerEquipmentSaveData.EquipmentSaveData.Count > 1;

    /// <summary>
    /// Clearing room 10 of the first level is enough, room 9 is not; a missing save record gives
    /// false.
    /// </summary>
    public bool HasEarntFirstLootingLevelReward =>
        _gameManager.PlayerLevelSaveData.GetLootingLevelSaveData(
            _gameManager.SceneLoader.SceneCollection.GetLevelConfigAt(0)?.id
        )
            is { HighestClearedRoomNumber: >= FirstRewardRoom };

    /// <summary>
    /// Two plays are enough, or three once the first level's reward has been earned.
    /// </summary>
    public bool FreeGiftUnlocked =>
        _gameManager.PlayerLevelSaveData.TotalLootingLevelPlayed
        >= FREE_GIFT_LOOTING_LEVEL_PLAY_COUNT + (HasEarntFirstLootingLevelReward ? 1 : 0);

    /// <summary>
    /// A start time of -1 gives false; otherwise 12 full hours must have passed since it.
    /// </summary>
    public bool DailyGiftUnlocked =>
        _gameManager.MetaSaveData.dailyLoginStartTrackingTime is not -1 and var since
        && (UnbiasedTime.Instance.UtcNow - TimeUtils.EpochToUtc(since)).TotalHours >= DAILY_LOGIN_UNLOCKS_AFTER_HOURS;

    /// <summary>
    /// Two counted deaths open it, and so does a highest level of 3 or more.
    /// </summary>
    public bool DailySpecialsUnlocked =>
        _gameManager.MetaSaveData.dailySpecialsUnlockDeathCounter >= DAILY_SPECIALS_DEATHS_UNLOCK_COUNT
        || _gameManager.PlayerLevelSaveData.HighestLootingLevelNumber > 2;
}
