/*
 * Fills the garage page for the car in the middle of the row: name, lock message, tokens, road
 * progress, rewards and upgrade rows. RefreshPanel does it in one pass, taking the car from the
 * garage's CurrentCarIndex and working out first whether it is destroyed or owned, since the later
 * steps depend on that. RefreshRoad and RefreshUpgradeRows run only for an owned car, and
 * RefreshModeFlags then sets what upgrade mode shows or hides. A newly unlocked car is brought to
 * the middle last.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class GarageContext
{
    private const int AllRewardsClaimedTrigger = 2;

    private readonly ContextSetterGetter<string> _CurrentCar = new();
    private readonly ContextSetterGetter<string> _ReachDestinationText = new();
    private readonly ContextSetterGetter<string> _CollectAllPrizesText = new();
    private readonly ContextSetterGetter<float> _DestinationProgress = new();
    private readonly ContextSetterGetter<float> _CollectAllPrizesProgress = new();
    private readonly ContextSetter<Sprite?> _CurrentCarLevelIcon = new();
    private readonly ContextSetter<Sprite?> _CurrentCarTokenSprite = new();
    private readonly ContextSetter<string> _UnlockMessageText = new();
    private readonly ContextSetter<int> _CurrentCarToken = new();
    private readonly ContextSetter<bool> _VisibleUnlockMessage = new();
    private readonly ContextSetter<bool> _VisibleUpgradeButton = new();
    private readonly ContextSetter<bool> _VisibleReachedDestination = new();
    private readonly ContextSetter<bool> _VisibleCurrentVehicleUpgrade = new();
    private readonly ContextSetter<bool> _VisibleFTUEDriving = new();
    private readonly ContextListContainer<UpgradeItem> _CarUpgradeItemList = new();

    private LocalizationManager Texts => _gameManager.LocalizationManager;

    public void RefreshPanel()
    {
        int index = _garage.CurrentCarIndex;
        // An index outside the list, such as -1, leaves the page as it was.
        if (_gameManager.GarageData.GarageCarConfigs.ElementAtOrDefault(index) is not { } car)
            return;
        // Once the opening drive is over the first car counts as wrecked, and so as not owned,
        // even if it is unlocked.
        bool destroyed = index == 0 && IsOpeningDriveOver;
        bool owned = !destroyed && _gameManager.IsVehicleUnlocked(index);
        // Only ever switches the mode on: it is forced until the opening drive is over, and
        // afterwards stays as it was set.
        InUpgradeMode |= !IsOpeningDriveOver;
        UI.MenuBar.UpdateToState();

        _CurrentCar.Value = Texts.GetCarName(car);
        RefreshSelectButtonVisibility();
        if (!owned)
            _UnlockMessageText.Value = destroyed
                ? Texts.GetUILocalizedText(UI_Text.car_destroy_message)
                : LockMessageOf(car);
        _VisibleUnlockMessage.Value = !owned;
        _VisibleUpgradeButton.Value = false;
        _CurrentCarTokenSprite.Value = car.carTokenSprite;
        _CurrentCarToken.Value = _gameManager.PlayerTokenSaveData.GetCarTokenCount(car.typeID);
        _VisibleUpgradeItems.Value = owned && InUpgradeMode;

        var road = RoadOf(car.typeID);
        // A car that is not owned or has no road gives (false, false), meaning nothing claimed or
        // collected.
        var (claimedAll, collected) = owned && road is not null ? RefreshRoad(road) : default;
        if (owned)
            RefreshUpgradeRows(car, index);
        _CurrentCarLevelIcon.Value = road?.levelIcon;
        // Must follow RefreshRoad, because refreshing the collection button makes it visible again
        // even when its prize has been claimed.
        LevelRewardButton.Visible = IsOpeningDriveOver && !claimedAll;
        DrivingCollectionRewardButton.Visible = IsOpeningDriveOver && !collected;
        RefreshModeFlags(index, owned);
        ShowNewlyUnlockedVehicle();
    }

    /// <summary>The share of the pickups on a car's road that the player has found.</summary>
    public float GetCollectableProgress(string carTypeID) =>
        RoadOf(carTypeID) is { collectables.Total: > 0 } road && RecordOf(road) is { } record
            ? Maths.Clamp01((float)record.TotalAcquiredCollectables / road.collectables.Total)
            : 0f;

    private SceneCollection.DrivingLevelConfig? RoadOf(string carTypeID) =>
        _gameManager.SceneLoader.SceneCollection.TryGetDrivingLevelConfigByCarID(carTypeID, out var road) ? road : null;

    private DrivingLevelSaveData? RecordOf(SceneCollection.DrivingLevelConfig road) =>
        _gameManager.PlayerLevelSaveData.GetDrivingLevelSaveData(road.id);

    /// <summary>
    /// A coming car gets its own text. Before the opening drive is over the general message stands
    /// alone; after it, a second line counts the parts, with 0 found if the car has no save data.
    /// </summary>
    private string LockMessageOf(GarageData.GarageCarConfig car)
    {
        if (car.isComingSoonVehicle)
            return Texts.GetUILocalizedText(UI_Text.car_coming_soon);
        string message = Texts.GetUILocalizedText(UI_Text.car_unlock_message);
        if (!IsOpeningDriveOver)
            return message;
        _gameManager.PlayerCarSaveData.TryGetCarSaveData(car.typeID, out var saved);
        return $"{message}\n{Texts.GetUILocalizedText(UI_Text.car_parts_found, saved?.CarPieceAcquired ?? 0, car.numberOfCarPieceNeededToUnlock)}";
    }

    private (bool ClaimedAll, bool Collected) RefreshRoad(SceneCollection.DrivingLevelConfig road)
    {
        var record = RecordOf(road);
        float best = record?.HighestDistance ?? 0f;
        // The next checkpoint beyond the best distance, or the last one when all are passed or
        // nothing is recorded. With checkpoints at 500, 1000 and 1500 and a best of 600, the
        // target is 1000 and the progress 0.6. The list must not be empty, as its last entry is
        // read in either case.
        float target = record is null
            ? road.checkPointDistances[^1]
            : road.checkPointDistances.FirstOrDefault(distance => distance > best, road.checkPointDistances[^1]);
        _VisibleReachedDestination.Value = record?.ReachedDestination ?? false;
        bool claimedAll = LevelRewardButton.Refresh(road.id);
        DrivingCollectionRewardButton.Refresh(road.id);
        _ReachDestinationText.Value = Texts.GetUILocalizedText(
            UI_Text.reach_ft,
            Maths.FloorToInt(target * Utils.MeterToFeet)
        );
        _DestinationProgress.Value = Maths.Clamp01(best / target);

        int total = road.collectables.Total;
        // Capped, so that the text cannot show more found than there are.
        int found = Math.Min(record?.TotalAcquiredCollectables ?? 0, total);
        _CollectAllPrizesText.Value = Texts.GetUILocalizedText(
            UI_Text.collect_all_driving_prizes,
            $"({found}/{total})"
        );
        _CollectAllPrizesProgress.Value = GetCollectableProgress(road.carID);
        GarageUnlockedPanelTriggerIndex = claimedAll ? AllRewardsClaimedTrigger : 0;
        return (claimedAll, record?.CompletionRewardCollected ?? false);
    }

    private void RefreshUpgradeRows(GarageData.GarageCarConfig car, int index)
    {
        var parts = _gameManager
            .CarUpgradeManager.UpgradeItems.Where(part => !car.disabledCarUpgradeType.Contains(part.type))
            .ToList();
        // The rows are rebuilt only when the parts or their order differ from those shown. Between
        // cars with the same parts they are kept, and just refreshed for the new index.
        if (!parts.SequenceEqual(CarUpgradeItemList.Select(row => row.Data)))
        {
            CarUpgradeItemList.Clear();
            foreach (var part in parts)
                CarUpgradeItemList.Add(new UpgradeItem(_gameManager, part));
        }
        foreach (var row in CarUpgradeItemList)
            row.Refresh(index);
    }

    private void RefreshModeFlags(int index, bool owned)
    {
        _VisiblePlayButtons.Value = owned && !InUpgradeMode;
        _VisibleCurrentVehicleUpgrade.Value = _gameManager.CarUpgradeManager.DoesCarHaveAnyPurchaseableUpgrades(index);
        _VisbleBackButton.Value = IsOpeningDriveOver && InUpgradeMode;
        _VisibleInUpgradeMode.Value = InUpgradeMode;
        // Upgrade mode hides the stats, except during the opening drive, when that mode is forced
        // and they would otherwise not be seen.
        _VisibleCarStats.Value = !InUpgradeMode || !IsOpeningDriveOver;
        _VisibleFTUEDriving.Value = owned && InUpgradeMode && !IsOpeningDriveOver && index == 0;
    }

    private void ShowNewlyUnlockedVehicle()
    {
        if (NewlyUnlockedVehicle == -1)
            return;
        // The cars must already be built, as OnInitializeGarage does before it refreshes the
        // panel; with an empty row the index changes but nothing slides.
        _garage.CurrentCarIndex = NewlyUnlockedVehicle;
        _garage.RefreshCurrentVehicle(CarUpgradeType.TotalUpgradeType);
        // Cleared so that later refreshes do not pull the row back to this car.
        NewlyUnlockedVehicle = -1;
    }
}
