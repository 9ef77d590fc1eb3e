/*
 * Puts the game back into its menu state after a run or a failed level load, and repairs unlocks
 * in the save data on the way. EnterMainMenu runs the steps in a fixed order: it ends the run,
 * frees pooled objects, resets the camera, shows the menu with the last reward, then brings cars,
 * levels and equipment packs up to date. The unlock steps are written to be repeated, because they
 * run on every entry and change only what is still missing. _enterMainMenuProgress records how far
 * the sequence got.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    private const float MenuCameraHeight = 4f;

    /// <summary>
    /// Holds the number of the last finished step, so an exception leaves it standing at the point
    /// of failure. A value of 3 means the camera was reset but UnlockCarsWithAllPieces didn't
    /// finish.
    /// </summary>
    internal int _enterMainMenuProgress;
    private int _enterMenuTime;

    /// <summary>How far the menu entry has come, 0 to 10, for the developer e-mail.</summary>
    public int EnterMainMenuProgress => _enterMainMenuProgress;

    /// <summary>How often the menu has been entered since the game started.</summary>
    public int EnterMenuTime => _enterMenuTime;

    /// <summary>Ends every run, and the boot of a returning player.</summary>
    public void EnterMainMenu()
    {
        _enterMainMenuProgress = 0;
        _enterMenuTime++;
        SetInGame(false);
        // Pooled instances go before the collection below, so the memory they release can be
        // reclaimed by it.
        PoolingSystem.DestroyAllPoolingInstances();
        CollectGarbageOnEntry(ref _hasEnteredMainMenu);
        _enterMainMenuProgress = 1;
        _audioManager?.PlayMenuMusic();
        TimeManager.GameplayTimeScale = 1f;
        _enterMainMenuProgress = 2;
        ResetCameraForMenu();
        _enterMainMenuProgress = 3;
        UnlockCarsWithAllPieces();
        _enterMainMenuProgress = 4;
        UI.MenuState = MenuState.MainMenu;
        ShowLastGameReward();
        _enterMainMenuProgress = 5;
        _playfabManager.OnEnterMainMenu();
        _enterMainMenuProgress = 6;
        RepairLevelUnlocks();
        _enterMainMenuProgress = 7;
        UnlockDrivingLevels();
        _enterMainMenuProgress = 8;
        _equipmentPackManager.RefreshPacks();
        _enterMainMenuProgress = 9;
        _garage.RefreshCurrentVehicle(CarUpgradeType.TotalUpgradeType);
        _enterMainMenuProgress = 10;
    }

    /// <summary>
    /// The last run's reward flies to its balances, with the first game's gold beside it: that is granted as the run
    /// is left, and with no run reward at all (a first game given up) nothing else would count it up.
    /// </summary>
    private void ShowLastGameReward()
    {
        // The sum is built in a fresh object. With no drop it holds just the first game's gold,
        // which may be 0.
        var reward = new RewardStats { gold = _firstGameGold };
        if (_lastGameDrop is { } drop)
            reward.Append(drop);
        // Cleared once handed over, so a later menu entry doesn't count the same gold up again.
        _firstGameGold = 0;
        UI.ShowLastReward(reward);
    }

    /// <summary>
    /// The total for analytics is read after the unlock, so it reflects the new level.
    /// </summary>
    public void UnlockLootingLevel(LootingLevelConfig levelConfig)
    {
        PlayerLevelSaveData.UnlockLootingLevel(levelConfig.id, levelConfig.stageData.levelIndex);
        _analytics.TrackLevelUnlocked(levelConfig.id, PlayerLevelSaveData.TotalLevelUnlocked);
    }

    /// <summary>Gives the car that comes with reaching a stage, if there is one.</summary>
    public void ForceUnlockCar(LootingLevelConfig levelConfig)
    {
        string carID = levelConfig.rewardData.forceUnlockCarID;
        // The ownership check makes repeated calls harmless: RepairLevelUnlocks comes through here
        // for the same levels on each menu entry.
        if (!string.IsNullOrEmpty(carID) && !PlayerCarSaveData.OwnsCar(carID))
            PlayerCarSaveData.RewardVehicle(carID, PiecesNeededFor(carID));
    }

    private int PiecesNeededFor(string carID) =>
        GarageData.GetNumberOfCarPieceNeededToUnlock(GarageData.GetCarIndex(carID));

    private void ResetCameraForMenu()
    {
        _carCamera.PostEffect.Brightness = 1f;
        Camera camera = _carCamera.Camera;
        camera.Size = menuCameraZoom;
        // Replaces the height alone and keeps X and Z as the run left them.
        camera.Transform.Position = camera.Transform.Position with { Y = MenuCameraHeight };
    }

    /// <summary>
    /// Catches cars whose saved pieces already meet the current price, for example after that price
    /// was lowered.
    /// </summary>
    private void UnlockCarsWithAllPieces()
    {
        foreach (CarSaveData car in PlayerCarSaveData.CarSaveData)
        {
            bool wasUnlocked = car.Unlocked;
            // Adds zero pieces: the call is made for its comparison of the saved count with the
            // price, which can flip Unlocked.
            PlayerCarSaveData.AddCarPiece(car.carTypeID, 0, PiecesNeededFor(car.carTypeID));
            // Goes on only for a car that was locked before the call and is unlocked after it, so
            // the news mail isn't raised again for old cars.
            if (wasUnlocked || !car.Unlocked)
                continue;
            PlayerState.MailSaveData.newCarUnlocked = true;
            PlayerState.MailSaveData.ClearInGameMailItemAsSent(InGameNewsItemType.NewCarUnlocked);
            PlayerState.Save(SavingSlot.Mail);
        }
    }

    /// <summary>
    /// Opens the level after a fully cleared one if it is still locked, and gives any missing stage
    /// car. It stops at the first level it unlocks, so one menu entry opens at most one level and
    /// the remaining records wait for the next entry.
    /// </summary>
    private void RepairLevelUnlocks()
    {
        foreach (LevelSaveData record in PlayerLevelSaveData.LootingLevelSaveData)
        {
            if (
                !_sceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
                    record.levelID,
                    LootingGameMode.Standard,
                    out var level
                )
            )
            {
                Log.Warning($"Save data found for non-existant level (id: \"{record.levelID}\")");
                continue;
            }
            // With 50 rooms in total, a record of 50 tries the next level, while 49 goes straight
            // to the car check.
            if (record.HighestClearedRoomNumber >= level.metadata.totalRooms && TryUnlockLevelAfter(level))
                return;
            ForceUnlockCar(level);
        }
    }

    /// <summary>
    /// Returns true only if a level was really unlocked. The last level, an already open successor
    /// and a successor without a standard config all give false, which lets the caller's loop go
    /// on.
    /// </summary>
    private bool TryUnlockLevelAfter(LootingLevelConfig level)
    {
        SceneCollection levels = _sceneLoader.SceneCollection;
        if (!levels.TryGetNextLevel(level.id, out string nextID) || PlayerLevelSaveData.IsLootingLevelUnlocked(nextID))
            return false;
        if (!levels.TryGetLevelConfigByLevelID(nextID, LootingGameMode.Standard, out var next))
        {
            Log.Warning($"Could not unlock next level with id \"{nextID}\"");
            return false;
        }
        Log.Info($"Unlocking \"{next.id}\" since we have completed the level prior");
        UnlockLootingLevel(next);
        ForceUnlockCar(next);
        return true;
    }

    /// <summary>
    /// Runs after the car and level repairs, since both can give the player a car whose driving
    /// level should open on the same entry.
    /// </summary>
    private void UnlockDrivingLevels()
    {
        foreach (CarSaveData car in PlayerCarSaveData.CarSaveData)
        {
            if (_sceneLoader.SceneCollection.TryGetDrivingLevelConfigByCarID(car.carTypeID, out var level))
                PlayerLevelSaveData.UnlockDrivingLevel(level.id, level.levelIndex);
        }
    }
}
