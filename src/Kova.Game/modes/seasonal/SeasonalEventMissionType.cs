/*
 * Selects how a mission is worded and shown: SeasonalEventMissionDefinition branches on it for the
 * description, and SeasonalEventMissionItem for the progress display.
 */
namespace com.quorvane.KOVA;

/// <summary>What a mission of a seasonal event counts.</summary>
public enum SeasonalEventMissionType
{
    /// <summary>
    /// Values count up implicitly from 0 here, so inserting or reordering members renumbers those
    /// that follow.
    /// </summary>
    TotalLoginDays,
    CompleteRooms,
    DestroyEnemies,
    DefeatBosses,
    PlayDailyChallenge,
    OpenEquipmentCrates,
    WatchAds,
    OpenFreeGifts,
    OpenDailyMissionCrates,
    CompleteRoomsNoDamage,
    OpenChallengeModeChests,
    SelectPowerup,
    DestroyEnemiesWithWeapon,
    BeatHeatModeLevel,
    OpenSGradeEquipmentCrates,
    ReachVaultRooms,
}
