using System.Collections;

namespace com.quorvane.KOVA;

public sealed partial class Level
{
    private Routine? _cutscene;

    /// <summary>The car has arrived: stops it and plays the cutscene, which hands the drive to the hub.</summary>
    public void OnFinishDriving(IEnumerator? endCutscene)
    {
        _failChecker!.Enabled = false;
        _car!.SuperBrake = true;
        _car.EngineStarted = false;
        TimeManager.GameplayTimeScale = 1f;
        _car.CarInput.Reset();
        _gameManager.CarCamera.Enabled = false;
        CancelAnyCutscene();
        if (endCutscene is null)
            _gameManager.OnGameEndedDriving(false);
        else
            _cutscene = StartRoutine(endCutscene);
    }

    public void CancelAnyCutscene()
    {
        StopRoutine(_cutscene);
        _cutscene = null;
    }

    public void OnLootingStationLoaded(float colliderWidth)
    {
        DrivingLevelState.distanceToLootingStation -= colliderWidth;
        DrivingLevelState.distanceBarMarkerDistances[^1] = DrivingLevelState.distanceToLootingStation;
        RefreshIndicators();
        _milestones.UpdateRewardInstance(false);
        _gameManager.UI.GameDriving.RefreshCollectableIndicators();
    }

    private void StopDriving(FailReason reason)
    {
        _inDriving = false;
        TimeManager.GameplayTimeScale = 1f;
        _car.OrNull()?.EngineStarted = false;
        if (_drivingGameStats.reachedLootingStation)
            return;

        _drivingGameStats.failReason = reason;
        _gameManager.OnGameEndedDriving(false);
        if (!_gameManager.MetaSaveData.initialDrivingSequenceFinished)
        {
            // Kept at once: a player who leaves now starts in the garage next time.
            _gameManager.MetaSaveData.ftueDrivingFailCount++;
            _gameManager.PlayerState.Save(SavingSlot.Meta);
        }
    }

    /// <summary>How the camera moves in the station's cutscene. Times are in seconds.</summary>
    public sealed class LootingEntrySettings
    {
        public Transform cameraTarget = null!;

        /// <summary>The camera's size at the end of the move.</summary>
        public float targetCameraRoom = 9f;
        public float cameraZoomTime = 1.5f;
        public float cameraZoomDelay = 0.8f;
        public float cameraZoomPostWaitTime = 1f;
        public Ease cameraZoomEase = Ease.InOutCubic;

        // Written by the cutscene as it runs.
        public float elapsed;
        public float startZoom;
        public Vector3 startPosition;
    }
}
