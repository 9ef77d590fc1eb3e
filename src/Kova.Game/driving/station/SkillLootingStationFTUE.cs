/*
 * Runs two routines side by side once the drive is won: EndCutscene handles the camera, while
 * WormIntroCoroutine moves the car and starts the worm's attack. EndCutscene then loops until
 * OnWormHitGround has led, through WormOutroCoroutine, to _endCutSceneEvent. From there the
 * dialogues drive the order: the first one's end moves the camera to the station and opens the
 * second, whose end finishes the game's driving part.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>The end of the first drive: a worm takes the car, and the hero goes on into the station on foot.</summary>
public sealed class SkillLootingStationFTUE : SkillLootingStation
{
    private const float PauseBeforeLastDialog = 0.5f;

    [Authored]
    internal DrivingIntroWorm _drivingIntroWorm = null!;

    /// <summary>Where the car is put for the worm's attack.</summary>
    [Authored]
    internal Transform? _carDestoryLocationTransform;

    [Authored]
    internal float _wormIntroDelay = 1f;

    [Authored]
    internal float _shakeDelay = 1f;

    [Authored]
    internal float _stationOutroTime = 1f;

    [Authored]
    internal AuthoredEvent _onPreShake = new();

    /// <summary>Where the camera goes after the first dialogue.</summary>
    [Authored]
    internal Transform? _stationCameraAimTransform;

    [Authored]
    internal float _skillLootingStationFOV = 7f;

    [Authored]
    internal float _wormOutroDelay = 1.5f;

    /// <summary>The camera's size by the seconds since the zoom began, and then again since the shake.</summary>
    [Authored]
    internal Curve _zoomCurve = new();

    [Authored]
    internal AuthoredEvent _onFinishDriving = new();

    /// <summary>
    /// Set as soon as the worm's intro begins, but read only in EndCutscene's loop, after the zoom
    /// and the shake delay.
    /// </summary>
    private bool _keepCameraTrackingTarget;
    private bool _endCutSceneEvent;

    public override void OnFinishDriving()
    {
        if (_gameManager.Exists())
        {
            _gameManager.MetaSaveData.initialDrivingSequenceFinished = true;
            _gameManager.UI.GarageContext.InUpgradeMode = false;
            _gameManager.UI.GameDriving.ShowDrivingCinematic(true);
            base.OnFinishDriving();
            _gameManager.Analytics.TrackFtueDrivingCompleted();
        }
        else
        {
            // Without a game manager the cutscene runs on this behaviour instead of being handed
            // to the current level.
            StartRoutine(EndCutscene());
        }
        StartRoutine(WormIntroCoroutine());
    }

    /// <summary>Must be wired to the worm's hit-ground event, or the cutscene never ends.</summary>
    public void OnWormHitGround()
    {
        // Stops the loop in EndCutscene from writing the camera's position on each frame; its size
        // goes on following the curve.
        _keepCameraTrackingTarget = false;
        ShakeCamera();
        StartRoutine(WormOutroCoroutine());
    }

    public void OnDialogFinish()
    {
        // The routine runs on CoroutineRunner rather than on this behaviour, which is why it
        // checks again that this still exists before it opens the last dialogue.
        if (this.Exists())
            CoroutineRunner.Start(AfterDialogCoroutine());
    }

    public void OnDialogFinishLootingStation()
    {
        if (this.Exists())
            _gameManager.OrNull()?.OnGameEndedDriving(true);
    }

    protected override IEnumerator EndCutscene()
    {
        yield return ZoomToTarget(_zoomCurve.Evaluate);
        ShakeCamera();
        _onPreShake.Invoke();
        yield return Pause(_shakeDelay);

        var camera = Camera.Main!;
        while (!_endCutSceneEvent)
        {
            if (_keepCameraTrackingTarget)
                camera.Transform.Position2D = _settings.cameraTarget.Position2D;
            // MoveCamera left this at zero, so the curve plays from its start again here.
            _settings.elapsed += Time.DeltaTime;
            camera.Size = _zoomCurve.Evaluate(_settings.elapsed);
            yield return Wait.EndOfFrame;
        }
        ShowDialog("ftue_2", OnDialogFinish);
    }

    private IEnumerator WormIntroCoroutine()
    {
        _onFinishDriving.Invoke();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.DrivingWormIntroAttackRumble);
        _keepCameraTrackingTarget = true;
        yield return Pause(_wormIntroDelay);
        // Without a spot or a game manager the car stays where it is, and the attack starts all
        // the same.
        if (_carDestoryLocationTransform is { } spot && _gameManager.Exists())
            DrivingLevelState.currentCar.OrNull()?.Transform.SetPositionAndRotation(spot.Position, spot.Rotation);
        _drivingIntroWorm.StartWormIntroAttack();
    }

    private IEnumerator WormOutroCoroutine()
    {
        yield return Pause(_wormOutroDelay);
        _drivingIntroWorm.StopWormIntoAttack();
        _endCutSceneEvent = true;
    }

    private IEnumerator AfterDialogCoroutine()
    {
        // Without an aim transform the camera stays put, and the last dialogue still follows after
        // the pause.
        if (_stationCameraAimTransform.Exists())
            yield return MoveCamera(_stationCameraAimTransform, _stationOutroTime, _ => _skillLootingStationFOV);
        yield return Pause(PauseBeforeLastDialog);
        if (this.Exists())
            ShowDialog("ftue_3", OnDialogFinishLootingStation);
    }

    /// <summary>
    /// Without a game manager nothing is shown and onComplete is not called, so the sequence ends
    /// here.
    /// </summary>
    private void ShowDialog(string dialogID, Action onComplete) =>
        _gameManager.OrNull()?.UI.DialogPopup.ShowDialog(dialogID, onComplete, autoClose: true);

    private void ShakeCamera() => _gameManager.OrNull()?.CarCamera.GetComponent<Wiggle>()?.Play();
}
