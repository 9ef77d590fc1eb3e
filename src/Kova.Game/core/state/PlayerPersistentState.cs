/*
 * Builds a complete new player's state on construction, so that Load has a full set of records
 * before it reads the saved slots into them. Reset renews the records through SaveSlot.All and
 * then grants the starting possessions. Both lookups of the current level store a default id in
 * the profile when it has none, so reading them can change the state in memory, without a save.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Everything the player owns and has done: one record for each save slot.</summary>
public sealed partial class PlayerPersistentState
{
    public PlayerPersistentState() => Reset();

    public bool SyncingVirtualCurrency => _gold.InSyncing || _cash.InSyncing;

    public DrivingLevelSaveData? CurrentDrivingLevelSaveData
    {
        get
        {
            if (string.IsNullOrEmpty(_playerProfile.currentDrivingLevelID))
                _playerProfile.currentDrivingLevelID = PlayerStateDefaults.drivingLevel;
            return _playerLevelSaveData.GetDrivingLevelSaveData(_playerProfile.currentDrivingLevelID);
        }
    }

    public bool TryGetCurrentLevelSaveData(
        LootingGameMode lootingGameMode,
        [NotNullWhen(true)] out LevelSaveData? levelSaveData
    )
    {
        levelSaveData = null;
        switch (lootingGameMode)
        {
            case LootingGameMode.Standard or LootingGameMode.HeatMode:
                if (string.IsNullOrEmpty(_playerProfile.GetCurrentLootingLevelID(lootingGameMode)))
                    _playerProfile.SetCurrentLootingLevelID(lootingGameMode, PlayerStateDefaults.level);
                // Read again, because the lines above may just have stored the default.
                var levelID = _playerProfile.GetCurrentLootingLevelID(lootingGameMode);
                return _playerLevelSaveData.TryGetLootingLevelSaveData(levelID, out levelSaveData);
            // False is a normal answer for these modes, which have no current level here. An
            // unknown mode also gets false, but logs an error.
            case LootingGameMode.DailyChallenge or LootingGameMode.Survival:
                return false;
            default:
                Log.Error($"Unrecognised {nameof(LootingGameMode)} {lootingGameMode}");
                return false;
        }
    }

    /// <summary>Replaces every record by a new player's. Nothing is written.</summary>
    public void Reset()
    {
        foreach (var slot in SaveSlot.All)
            slot.Reset(this);
        // The grants go into the fresh records, so they must follow the loop: before it they would
        // meet null fields during construction, and be wiped out on a later reset.
        GrantStartingPossessions();
    }

    private void GrantStartingPossessions()
    {
        _playerCarSaveData.RewardVehicle(PlayerStateDefaults.car, 0);
        _playerLevelSaveData.UnlockLootingLevel(PlayerStateDefaults.level, 0);
        _playerLevelSaveData.UnlockDrivingLevel(PlayerStateDefaults.drivingLevel, 0);
        _playerTokenSaveData.AddCarToken(PlayerStateDefaults.car_global, 0, isFromMissionSystem: false);
        PlayerStateDefaults.GrantStartingHero(_playerHeroSaveData, _playerEquipmentSaveData);
    }
}
