/*
 * Copies the player's stage, best room, bosses, stars, metal pieces and active missions out of the
 * save data, so that they hold still while the save moves on. Refresh retakes everything, while
 * two narrower methods renew just the missions or the star levels. EnterMenuSequence keeps two of
 * these, one for before a run and one for after.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A snapshot of the player's progress, before or after a run.</summary>
public sealed class EnterMenuProgressState(GameManager gameManager)
{
    private const int NoMission = -1;

    public readonly int[] activeMissionSlotIds = [NoMission, NoMission, NoMission];
    public LootingLevelConfig? levelConfig;
    public MissionStarLevelDefinition? currentLevelDef;
    public MissionStarLevelDefinition? nextLevelDef;
    public int highestRoomBeaten;
    public LootingBoss defeatedBosses;
    public int missionStars;
    public int metalPieces;

    public void Refresh()
    {
        string levelID = gameManager.PlayerProfile.GetCurrentLootingLevelID(LootingGameMode.Standard);
        gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
            levelID,
            LootingGameMode.Standard,
            out levelConfig
        );
        missionStars = gameManager.PlayerState.MissionSaveData.missionStars;
        metalPieces = gameManager.PlayerTokenSaveData.GetCarTokenCount(gameManager.PlayerProfile.currentCarSaveID);
        // Has to follow the assignment of missionStars, which the lookup reads.
        RefreshStarLevels();
        // The level may not have been found, hence the null-tolerant id; without a record, the
        // room and the bosses fall back to 0.
        LevelSaveData? record = gameManager.PlayerLevelSaveData.GetLootingLevelSaveData(levelConfig?.id);
        highestRoomBeaten = record?.HighestClearedRoomNumber ?? 0;
        defeatedBosses = (LootingBoss)(record?.GetBossesDefeated() ?? 0);
        RefreshMissionsOnly();
    }

    public void RefreshMissionsOnly()
    {
        // Runs over this snapshot's three slots, so the save must hold at least three active
        // mission entries.
        for (int slot = 0; slot < activeMissionSlotIds.Length; slot++)
            activeMissionSlotIds[slot] = gameManager.PlayerState.MissionSaveData.activeMissions[slot].missionID;
    }

    /// <summary>Looks up the star levels for the stars that this snapshot holds.</summary>
    public void RefreshStarLevels()
    {
        // Emptied first because, without a database, the conditional call is skipped and its out
        // arguments are not written; old levels would otherwise remain.
        currentLevelDef = nextLevelDef = null;
        gameManager.MissionSystem.DatabaseWrapper?.GetCurrentAndNextStarLevel(
            missionStars,
            out currentLevelDef,
            out nextLevelDef
        );
    }

    public void Clear()
    {
        (levelConfig, currentLevelDef, nextLevelDef) = (null, null, null);
        (highestRoomBeaten, defeatedBosses, missionStars, metalPieces) = (0, default, 0, 0);
        // Refilled in place, as the array field is readonly.
        Array.Fill(activeMissionSlotIds, NoMission);
    }
}
