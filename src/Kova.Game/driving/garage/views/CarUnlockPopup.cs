/*
 * Runs the popup for a won car piece, from the pause to the close button. Show pauses the run,
 * works out whether this piece completes the car and hands a clone to Present, which sets it up as
 * it was before the piece and starts the animation after a delay. OnCarPieceAnimationFinish then
 * shows the outcome from the fields that Show filled, and OnClose undoes the pause, the hidden
 * controls and the camera.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Shows a car piece that a run has just won, and the car unlocking if it was the last.</summary>
public sealed partial class CarUnlockPopup(GameManager gameManager) : IContext, ICarUnlockPopup
{
    private const float PieceAnimationDelay = 0.75f;

    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleCloseButton = new();
    private readonly ContextSetter<bool> _VisibleNewCarUnlocked = new();
    private GarageCar? _garageCar;
    private bool _vehicleUnlocked;
    private int _totalCarPieceAcquired;

    public void Show(RewardDrop rewardDrop)
    {
        LootingPauseState.showingCarPartUnlock = true;
        // The car is drawn by a camera under the canvas, so the run's controls would lie over it, undimmed.
        gameManager.UI.GameLooting.HUDAlphaFade = 0f;
        _Visible.Value = true;
        _VisibleCloseButton.Value = false;

        var drop = rewardDrop.carPieceDrops[^1];
        int carIndex = gameManager.GarageData.GetCarIndex(drop.carTypeID);
        // The order counts from zero: a piece of order 2 makes 3 acquired, which unlocks a car
        // that needs 3.
        _totalCarPieceAcquired = (int)drop.pieceOrder + 1;
        _vehicleUnlocked = _totalCarPieceAcquired >= gameManager.GarageData.GetNumberOfCarPieceNeededToUnlock(carIndex);
        _VisibleNewCarUnlocked.Value =
            gameManager.PlayerCarSaveData.TryGetCarSaveData(drop.carTypeID, out _) && _vehicleUnlocked;
        if (_vehicleUnlocked)
        {
            gameManager.UI.NavigationBar.NewlyUnlockedCarID = drop.carTypeID;
            // Kept until RefreshPanel next runs through, which moves the row to this car and
            // resets the value to -1.
            gameManager.UI.GarageContext.NewlyUnlockedVehicle = carIndex;
            gameManager.Analytics.TrackUnlockCar(drop.carTypeID);
        }

        _garageCar.OrNull()?.GameObject.Destroy();
        gameManager.Garage.CarUnlockCamera.Enabled = true;
        // Without loaded art there is nothing to present, so the popup closes at once and the run
        // is not left paused.
        if (gameManager.GarageData.GetLoadedGarageCarPrefab(carIndex) is { } template)
            Present(template.Clone(gameManager.Garage.CarUnlockCarPositionTransform), (int)drop.pieceOrder);
        else
            OnClose();
    }

    public void OnCarPieceAnimationFinish()
    {
        if (_garageCar.Exists())
        {
            // This hides the locker of an unlocked car, so ShowLocker must follow to bring it back
            // for the unlock animation.
            _garageCar.RefreshLockStatus(_vehicleUnlocked, _totalCarPieceAcquired);
            _garageCar.ShowLocker(show: true, playLockAnimation: !_vehicleUnlocked);
            if (_vehicleUnlocked)
                _garageCar.LockerUnlock();
            AudioManager.Instance?.PlayOneShot(
                _vehicleUnlocked ? SoundLibrary.UICarUnlocked : SoundLibrary.UICarLocked
            );
        }
        _VisibleCloseButton.Value = true;
    }

    public void OnClose()
    {
        LootingPauseState.showingCarPartUnlock = false;
        gameManager.UI.GameLooting.HUDAlphaFade = 1f;
        _Visible.Value = false;
        _VisibleCloseButton.Value = true;
        _garageCar.OrNull()?.GameObject.Destroy();
        _garageCar = null;
        gameManager.Garage.CarUnlockCamera.Enabled = false;
    }

    private void Present(GarageCar car, int piece)
    {
        _garageCar = car;
        car.Freeze();
        // The zero-based order is also the number of pieces before this one: order 2 shows markers
        // 0 and 1, and the animation then opens marker 2.
        car.RefreshLockStatus(unlocked: false, piece);
        car.ShowLocker(_vehicleUnlocked, playLockAnimation: false);
        Tween
            .DelayedCall(PieceAnimationDelay, () => car.PlayCarPieceAnimation(piece, OnCarPieceAnimationFinish))
            .SetTarget(car);
    }
}
