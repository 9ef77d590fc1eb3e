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
                var levelID = _playerProfile.GetCurrentLootingLevelID(lootingGameMode);
                return _playerLevelSaveData.TryGetLootingLevelSaveData(levelID, out levelSaveData);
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
        _userSettingSaveData = new();
        _lastPauseState = new();
        _tutorialData = new();
        _metaSaveData = new();
        _playerProfile = new();
        ResetPossessions();
        _playerGrowthFundSaveData = new();
        _monthlyCardSaveData = new();
        _equipmentOffersSaveData = new();
        _dailySpecialsSaveData = new();
        _cash = new();
        _gold = new();
        _revives = new();
        _missionSaveData = new();
        _abTestingSaveData = new();
        _vozuDuvadoRizizeDeraZevu = new();
        _socialSaveData = new();
        _merchantExchangeSaveData = new();
        _dailyChallengeSaveData = new();
        _seasonalEventSaveData = new();
        _survivalModeSaveData = new();
        _playerEquipmentHistorySaveData = new();
        _mailSaveData = new();
        _prizeTrainSaveData = new();
    }

    private void ResetPossessions()
    {
        _playerCarSaveData = new();
        _playerCarSaveData.RewardVehicle(PlayerStateDefaults.car, 0);

        _playerLevelSaveData = new();
        _playerLevelSaveData.UnlockLootingLevel(PlayerStateDefaults.level, 0);
        _playerLevelSaveData.UnlockDrivingLevel(PlayerStateDefaults.drivingLevel, 0);

        _playerTokenSaveData = new();
        _playerTokenSaveData.AddCarToken(PlayerStateDefaults.car_global, 0, isFromMissionSystem: false);

        _playerHeroSaveData = new();
        _playerEquipmentSaveData = new();
        PlayerStateDefaults.GrantStartingHero(_playerHeroSaveData, _playerEquipmentSaveData);
    }
}
